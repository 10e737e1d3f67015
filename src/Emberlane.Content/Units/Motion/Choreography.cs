/*
 * Builds the animation graph of one unit: clips are sequenced from the rig's poses, overlaid with
 * waves, and added as states named after the clip. For runs the steps on a fresh instance, and
 * they all fill the same graph. AddResting makes the idle and run states to which the later steps
 * link back. Flags hold a state for as long as they are set, while triggers start a reaction,
 * attack or flourish from any state. Clip methods change the clip they are called on, so each
 * state needs a clip of its own.
 */
using Emberlane.Engine.Animation;
using Emberlane.Game.Combat.View;
using Emberlane.Model.Definitions;
using static Emberlane.Content.Units.Joints;
using Parameters = Emberlane.Game.Combat.View.AnimatorParameters;

namespace Emberlane.Content.Units.Motion;

/// <summary>Makes all of a unit's clips from its rig's key poses, and links them by the parameters that the game sets.</summary>
internal sealed class Choreography
{
    // The game waits for a clip with "idle" in its name before it sends an attacker home.
    private const string Idle = "idle";
    /// <summary>
    /// This name and the next three contain "idle" as well, so the game's wait also accepts a unit
    /// that settles into one of these states; keep that word when renaming.
    /// </summary>
    private const string Ready = "idle_ready";
    private const string Weary = "idle_weary";
    private const string Dazed = "idle_dazed";
    private const string OnShow = "idle_menu";
    private const string Greeting = "greeting";
    private const string Run = "run";

    private const float BreathSeconds = 1.9f;
    private const float StrideSeconds = 0.38f;
    private const float AttackSeconds = 0.75f;
    /// <summary>
    /// Times both the Strike key and the Hit event, so damage shows as the blow lands: 0.44 * 0.75
    /// = 0.33 seconds in, at normal speed.
    /// </summary>
    private const float ImpactShare = 0.44f;
    private const float FollowThroughShare = 0.62f;
    private const float RestFade = 0.22f;

    private readonly AnimationGraph _graph = new();
    private readonly Rig _rig;

    private Choreography(Rig rig) => _rig = rig;

    public static AnimationGraph For(Rig rig)
    {
        var choreography = new Choreography(rig);
        choreography.AddResting();
        choreography.AddReactions();
        choreography.AddAttack(AnimationType.Projectile, rig.Projectile);
        choreography.AddAttack(AnimationType.Summon, rig.Summon);
        choreography.AddAttack(AnimationType.Slam, rig.Slam);
        choreography.AddFlourishes();
        return choreography._graph;
    }

    private static Clip Once(string name, float seconds, params (float, KeyPose)[] keys) => KeyPose.Sequence(name, seconds, false, keys);

    private static Clip Trembling(Clip clip, int cycles) => clip.Wave(Body, Channel.Turn, new(0, 0, 1.6f), cycles: cycles);

    private void AddResting()
    {
        _graph.Flags(Parameters.Move, Parameters.Menu, Parameters.Selected, Parameters.Danger, Parameters.Disabled, Parameters.AttackHold);
        _graph.Number(Parameters.IdleSpeed);
        var run = _rig.Running.Held(Run, StrideSeconds);
        // The gait goes on before Add, which lays the breathing over it and hands the clip to the
        // graph.
        _rig.Stride(run);
        Add(Blinking(_rig.Idle.Held(Idle, BreathSeconds * 2)).Wave(Head, Channel.Turn, new(0, 7, 0)), Parameters.IdleSpeed);
        Add(Blinking(_rig.Ready.Held(Ready, BreathSeconds * 2)).Wave(Base, Channel.Scale, new(0, 0.025f, 0), cycles: 6));
        // Half a breath long, yet CyclesIn never gives less than one cycle, so a weary unit
        // breathes twice as fast.
        Add(_rig.Weary.Held(Weary, BreathSeconds / 2).Wave(Body, Channel.Turn, new(3, 0, 0)), Parameters.IdleSpeed);
        Add(_rig.Dazed.Held(Dazed, BreathSeconds).Wave(Body, Channel.Turn, new(0, 0, 8)).Wave(Head, Channel.Turn, new(8, 0, 8), 0.25f));
        Add(run);

        // The most pressing mood wins: each gives way to those before it, and passes when its flag drops.
        (string State, string Flag)[] moods =
            [(Run, Parameters.Move), (Dazed, Parameters.Disabled), (Ready, Parameters.Selected), (Weary, Parameters.Danger)];
        foreach (var (rank, (state, flag)) in moods.Index())
        {
            var fade = state == Run ? RestFade / 3 : RestFade;
            // Links lead only from a lesser mood, or from Idle, up to a more pressing one. The way
            // down passes through Idle: a unit in danger that stops running goes from Run to Idle,
            // and from there to Weary because that flag is still set.
            foreach (var lesser in moods.Skip(rank + 1).Select(mood => mood.State).Append(Idle))
            {
                _graph.Link(lesser, state).When(flag).Fade(fade);
            }

            _graph.Link(state, Idle).Unless(flag).Fade(RestFade);
        }
    }

    private void AddReactions()
    {
        _graph.Triggers(Parameters.Hit, Parameters.Die);
        Add(Once(Parameters.Hit, 0.42f, (0, _rig.Idle), (0.2f, _rig.Flinch), (0.45f, _rig.Flinch), (1, _rig.Idle))
            .Event(0, HitFlash.ClipEvent)
            .Event(0.95f, nameof(UnitView.BeingHitFinished), always: true));
        // The Base keys peak at 0.35 of the clip, are back at 0 at 0.68, just as the Fallen pose
        // is reached, and then add a small bounce that ends at 0.94.
        var fall = Once(Parameters.Die, 0.95f, (0, _rig.Idle), (0.14f, _rig.Flinch), (0.3f, _rig.Flinch), (0.68f, _rig.Fallen))
            .Move(Base, (0.35f, 0, 0.35f, 0), (0.68f, 0, 0, 0), (0.8f, 0, 0.12f, 0), (0.94f, 0, 0, 0))
            .Event(0, HitFlash.ClipEvent)
            .Event(0.3f, DeathCry.ClipEvent);
        // Goes to the graph directly and not through Add, which would keep the body breathing and
        // its wings beating.
        _graph.State(fall, final: true);

        // A flinch and a death of the same frame play in that order.
        _graph.LinkAny(Parameters.Hit).When(Parameters.Hit).Fade(0.04f);
        _graph.LinkAny(Parameters.Die).When(Parameters.Die).Fade(0.04f);
        _graph.Link(Parameters.Hit, Idle).AtEnd();

        // Combat never hits the dead; the units viewer does, to stand them up again.
        _graph.Link(Parameters.Die, Parameters.Hit).When(Parameters.Hit).AtEnd().Fade(RestFade);
    }

    private void AddAttack(AnimationType type, Blow blow)
    {
        // An attack has four states. The start trigger loops the wind-up until execute is
        // triggered; solo plays the whole blow from rest without that hold. Either may pass into
        // the channel loop, which keeps the strike pose.
        var (start, execute) = (Parameters.AttackStart(type), Parameters.AttackExecute(type));
        var (solo, channel) = (Parameters.AttackExecute(type, solo: true), $"{execute}_channel");
        _graph.Triggers(start, execute, solo).Number(Parameters.AttackSpeed(type));
        Add(Trembling(blow.WindUp.Held(start), cycles: 3));
        Add(Trembling(blow.Strike.Held(channel), cycles: 8));
        foreach (var attack in new[] { execute, solo })
        {
            // A hero's wind-up is mostly held already, so it is faded into, not played from rest.
            var opening = attack == solo ? _rig.Idle : blow.WindUp;
            var clip = Once(
                attack, AttackSeconds, (0, opening), (0.28f, blow.WindUp), (ImpactShare, blow.Strike), (FollowThroughShare, blow.Strike),
                    (1, _rig.Idle));
            Add(clip.Event(ImpactShare, nameof(UnitView.Hit), always: true), Parameters.AttackSpeed(type));
            _graph.LinkAny(attack).When(attack).Fade(0.18f);
            // Leaves as the follow-through ends and before the return to Idle begins, so the
            // strike pose carries straight on into the channel loop.
            _graph.Link(attack, channel).When(Parameters.AttackHold).AtEnd(FollowThroughShare);
            _graph.Link(attack, Idle).AtEnd();
        }

        _graph.LinkAny(start).When(start).Fade(RestFade);
        foreach (var held in new[] { start, channel })
        {
            _graph.Link(held, Run).When(Parameters.Move);
            // The same flag holds the wind-up and the channel, so AttackHold has to be set during
            // the start state too, or the unit drops back to Idle before it strikes.
            _graph.Link(held, Idle).Unless(Parameters.AttackHold).Fade(RestFade);
        }
    }

    private void AddFlourishes()
    {
        var crouch = _rig.Summon.WindUp;
        // Shift and Stretch replace what Cheer had on Base and do not add to it: a Beast's cheer
        // is lifted by 0.22, its leap by 0.45.
        var leap = _rig.Cheer.Shift(0.45f).Stretch(1.07f);
        _graph.Triggers(Parameters.Roar, Parameters.ViewerRoar, Parameters.Victory);
        Add(Trembling(Once(Parameters.Roar, 1.1f, (0, _rig.Idle), (0.16f, crouch), (0.32f, _rig.Roar), (0.78f, _rig.Roar), (1, _rig.Idle)),
            9));
        // Starts and ends on the same pose, so the loop has no jump; the second half is a rest
        // between leaps. No link of its own leaves this state, only those that start from any
        // state.
        Add(KeyPose.Sequence(
            Parameters.Victory, 1.7f, loops: true,
            (0, _rig.Cheer), (0.12f, _rig.Ready.Stretch(0.88f)), (0.27f, leap), (0.4f, _rig.Cheer.Stretch(0.94f)), (0.5f, _rig.Cheer)));
        Add(Once(Greeting, 1.4f, (0, _rig.Idle), (0.15f, crouch), (0.33f, leap), (0.48f, _rig.Cheer), (0.75f, _rig.Cheer), (1, _rig.Idle)));
        Add(Blinking(_rig.Idle.Held(OnShow, BreathSeconds * 3)).Wave(Head, Channel.Turn, new(0, 14, 3)).Turn(Head, (0, 7, 0, 0)));
        _graph.LinkAny(Parameters.Roar).When(Parameters.Roar);
        _graph.LinkAny(Parameters.Roar).When(Parameters.ViewerRoar);
        _graph.LinkAny(Parameters.Victory).When(Parameters.Victory).Fade(RestFade);
        _graph.Link(Parameters.Roar, Run).When(Parameters.Move);
        _graph.Link(Parameters.Roar, Idle).AtEnd();
        // Menu is a flag, so the greeting plays once and OnShow then loops while it stays set. If
        // it drops during the greeting, the unit still finishes and passes through OnShow to Idle.
        _graph.Link(Idle, Greeting).When(Parameters.Menu);
        _graph.Link(Greeting, OnShow).AtEnd();
        _graph.Link(OnShow, Idle).Unless(Parameters.Menu);
    }

    /// <summary>
    /// One blink per loop, between 0.70 and 0.75 of the clip: about 0.19 seconds in the 3.8 seconds
    /// of Idle.
    /// </summary>
    private static Clip Blinking(Clip clip) => clip.Scale(Eyes, (0.7f, 1), (0.72f, 1, 0.1f, 1), (0.75f, 1));

    /// <summary>Adds the clip with the small motions of a living thing laid over it.</summary>
    private void Add(Clip clip, string? speed = null)
    {
        var breaths = CyclesIn(clip, BreathSeconds);
        // The growing phases make head, cape and tail follow the chest one after another instead
        // of moving as one block.
        clip.Wave(Body, Channel.Scale, new(0.012f, 0.028f, 0.012f), cycles: breaths)
            .Wave(Head, Channel.Turn, new(2, 0, 0), 0.15f, breaths)
            .Wave(Cape, Channel.Turn, new(4, 0, 3), 0.3f, breaths)
            .Wave(Tail, Channel.Turn, new(3, 9, 4), 0.4f, breaths)
            .Wave(Charm, Channel.Move, new(0, 0.05f, 0), 0.5f, breaths)
            .Wave(Charm, Channel.Turn, new(0, 40, 0), 0, breaths);
        WaveBoth(clip, Arm, 3, breaths);
        WaveBoth(clip, Ear, 5, breaths);
        if (_rig.WingBeat > 0)
        {
            var beats = CyclesIn(clip, _rig.WingBeat);
            WaveBoth(clip, Wing, 24, beats);
            clip.Wave(Base, Channel.Move, new(0, 0.07f, 0), 0.4f, beats);
        }

        _graph.State(clip, speed);
    }

    /// <summary>
    /// Whole cycles let a looping clip end where it began. With a wing beat of 0.5 seconds, the 3.8
    /// seconds of Idle give 7.6, rounded to 8; a clip shorter than one cycle still gets 1.
    /// </summary>
    private static int CyclesIn(Clip clip, float seconds) => Math.Max(1, (int)MathF.Round(clip.Length / seconds));

    /// <summary>
    /// The left side takes the opposite angle about z, so both limbs spread and close together.
    /// </summary>
    private static void WaveBoth(Clip clip, string pair, float degrees, int cycles) => clip
        .Wave(pair + Right, Channel.Turn, new(0, 0, degrees), cycles: cycles)
        .Wave(pair + Left, Channel.Turn, new(0, 0, -degrees), cycles: cycles);
}
