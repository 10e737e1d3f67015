/*
 * Builds the area attacks: things that fall, waves that roll through, and eruptions from the
 * ground. Most go through Timed, whose first argument matches the delay of the impact pieces, and
 * pass the same count and interval to Series and to Hitting when they strike more than once. What
 * the cast shows once, such as its sounds, a meteor or a snowfall, stands outside OnTargets, and
 * what each target needs for itself is made inside it. TidalSurge and BogDeluge share Flood, and
 * GlacierTomb gets its animation from Entombing.
 */
using Emberlane.Content.Effects.Behaviours;
using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects of attacks that come down on their targets, or up from under them.</summary>
internal static class Calamities
{
    /// <summary>
    /// Whiteout's snow falls over this radius, and SporeCloud spreads its spores one unit further,
    /// to 4.8.
    /// </summary>
    private const float FieldRadius = 3.8f;
    /// <summary>
    /// Both the cloud of CinderRain and the start of its falling embers use this height, so that
    /// the embers come out of the cloud.
    /// </summary>
    private const float CloudHeight = 4.4f;
    /// <summary>
    /// How far below ground the tomb starts and how far its clip lifts it. The two have to be equal
    /// for the tomb to end at ground level.
    /// </summary>
    private const float TombDepth = 3.6f;

    public static SceneObject CinderRain()
    {
        const int hits = 3;
        const float interval = 0.24f;
        const float first = 0.4f;
        // The impacts come at 0.4, 0.64 and 0.88 seconds. The same Series stands here twice, once
        // for the shared sounds and once for the pieces at each target. The embers start at 0.12
        // so that they are already falling when the first impact shows.
        return Timed(
            first,
            Sounding(Sounds.FireCast),
            AtCaster(Gather(Hue.Fire)),
            Lamp(Hue.Fire, 6, 1.4f),
            Later(first, Series(hits, interval, _ => Sounding(Sounds.FireImpact, 0.6f))),
            OnTargets(() =>
            [
                Prop(Props.DarkCloud).Sprouting(1.4f).Raised(CloudHeight),
                Later(0.12f, Stream(SoftShapes.Flame, Hue.Fire.Cooling, 26, 1.4f, 0.75f).Solid().Falling(0.9f, CloudHeight, 0.34f)),
                Later(first, Series(hits, interval, _ => Together(AtChest(Impact(Hue.Fire, 1.9f)), Shockwave(Hue.Fire, 3)))),
            ])).Hitting(hits, interval);
    }

    public static SceneObject TidalSurge() => Flood(Hue.Water, Props.TidalWave);

    /// <summary>
    /// Adds bubbles to the finished flood. At 0.5 seconds they follow the wave, which arrives at
    /// 0.42.
    /// </summary>
    public static SceneObject BogDeluge() =>
        Flood(Hue.Marsh, Props.BogWave)
            .Holding(OnTargets(() => [Later(0.5f, Stream(Glyphs.Bubble, Hue.Venom.Main, 14, 0.8f, 0.7f).Rising(1, 3))]));

    /// <summary>
    /// The spores spread at once, the puffs follow at 0.25 seconds and the debuff sound at 0.4,
    /// just ahead of the 0.45 given to Timed. The second toadstool is the same prop at 0.65 of its
    /// size.
    /// </summary>
    public static SceneObject SporeCloud() => Timed(
        0.45f,
        Sounding(Sounds.NatureCast),
        AtCaster(Gather(Hue.Venom)),
        Later(0.4f, Sounding(Sounds.Debuff)),
        Stream(SoftShapes.Dot, Hue.Venom.Cooling, 70, 0.28f, 0.8f).Rising(0.5f, 3).Widening(FieldRadius + 1),
        OnTargets(() =>
        [
            Prop(Props.Toadstool).Sprouting(1.4f).Moved(0.8f, 0, -0.8f),
            Prop(Props.Toadstool).Sprouting(1.3f).Moved(-0.9f, 0, -0.5f).Enlarged(0.65f),
            Later(0.25f, Stream(SoftShapes.Puff, Hue.Venom.Cooling, 16, 1.8f, 0.6f).Solid().Tumbling().Rising(1, 2).Raised(0.8f).InFront()
                .Set(p => p.AlphaOverLife = Curve.Line(0.85f, 0.3f))),
        ]));

    public static SceneObject Lullaby() => Spell(Hue.Shadow, Sounds.Sleep, () =>
    [
        AtChest(Emblem(522, Hue.Shadow, 2.2f, 1.3f).Aside()),
        Stream(SoftShapes.Star, Hue.Shadow.Cooling, 26, 0.7f, 0.9f).Falling(1.2f, 3.4f, 0.9f)
            .Set(p => (p.Swirl, p.SizeOverLife) = (160, Curve.Pop)),
        Puffs(Hue.Shadow.Cooling, 8, 1.2f).Raised(0.4f),
    ]);

    public static SceneObject FallingStar()
    {
        // Both the length of the meteor's fall and the delay of its landing, so that the blast
        // does not show before the meteor is down.
        const float fall = 0.55f;
        // One meteor and one crater serve the whole cast; only the lingering flames are made per
        // target. The tail's offset has the same signs as the starting point, so it trails on the
        // side the meteor came from.
        return Timed(
            fall,
            Sounding(Sounds.FireCast),
            Sounding(Sounds.EarthFlight),
            AtCaster(Gather(Hue.Fire)),
            Sigil(Hue.Fire, 8, 0.9f),
            Moving(new(6.5f, 9, -4), new(0, 0.6f, 0), fall, Prop(Props.Meteor), FireTail(Hue.Fire, 2).Moved(0.5f, 0.6f, -0.3f)),
            Later(
                fall,
                Sounding(Sounds.FireImpact),
                Sounding(Sounds.Slam),
                AtChest(Explosion(Hue.Fire, 5.5f)),
                Cracks(new Gradient(Hue.Fire.Core, Hue.Fire.Deep, Soil), 9),
                Shockwave(Hue.Fire, 13, 0.6f),
                Debris(SoftShapes.Shard, Soil, 16).Enlarged(1.5f)),
            OnTargets(() => [Later(fall, Flames(Hue.Fire, 0.7f, 3.5f, 0.5f).Set(p => p.Rate = 30))]));
    }

    public static SceneObject GlacierTomb()
    {
        // The stop script waits this long before it breaks the tomb, and the cracking sound and
        // the debris come at the same moment. The crown gets 0.15 seconds more, 1 second in all,
        // so it outlasts the tomb.
        const float frozenFor = 0.85f;
        // The clips find the tomb by the name "Tomb", so that name has to match the one in
        // Entombing. The group around it carries the animator and has the tomb as its child.
        return Spell(Hue.Ice, Sounds.IceCast, () =>
        [
            Together(Glass(Props.IceTomb, rim: 0.6f).Named("Tomb").Raised(-TombDepth))
                .With(new Animator { Graph = Entombing() }, new EffectStopAnimation { InitialDelay = frozenFor }),
            Prop(Props.IceCrown).Sprouting(frozenFor + 0.15f).Enlarged(1.25f),
            Sounding(Sounds.IceImpact),
            Shockwave(Hue.Ice, 6.5f),
            AtChest(Twinkles(Hue.Ice), Lamp(Hue.Ice, 4.5f, 1)),
            Later(frozenFor, Sounding(Sounds.ShieldBreak, 0.6f), AtChest(Debris(SoftShapes.Shard, Hue.Ice.Cooling, 24, 1).InFront())),
        ]);
    }

    /// <summary>
    /// Strikes at 0.35 and 0.65 seconds. The 0.35 is repeated in Timed, the dispel sound and the
    /// impacts, and the 0.3 in the last Series and in Hitting, so change them together.
    /// </summary>
    public static SceneObject ScouringWind() => Timed(
        0.35f,
        Series(3, 0.25f, _ => Sounding(Sounds.EarthFlight)),
        Later(0.35f, Sounding(Sounds.Dispel)),
        AtCaster(Gather(Hue.Sand)),
        OnTargets(() =>
        [
            Stream(SoftShapes.Puff, Hue.Sand.Cooling, 30, 1.2f, 0.7f).Solid().Whirling(0.7f, 9).Set(p => p.Speed = 0.8f),
            Stream(Glyphs.Cut, Hue.Sand.Cooling, 20, 3.6f, 0.8f).Solid().Rising(0.1f, 5)
                .Set(p => (p.Facing, p.Angle, p.Spin) = (Facing.Ground, (0, 360), 900)),
            Later(0.35f, Series(2, 0.3f, _ => AtChest(Impact(Hue.Sand, 1.8f)))),
        ])).Hitting(2, 0.3f);

    /// <summary>
    /// The cracks show at once and give warning, the flames break out at 0.3 seconds and the impact
    /// follows at 0.35, so the fire is already up when the blow lands.
    /// </summary>
    public static SceneObject Eruption() => Timed(
        0.35f,
        Sounding(Sounds.EarthCast),
        AtCaster(Shockwave(Hue.Fire, 6), Dust()),
        Later(0.35f, Sounding(Sounds.FireImpact), Lamp(Hue.Fire, 7, 0.9f)),
        OnTargets(() =>
        [
            Cracks(new Gradient(Hue.Fire.Deep, Hue.Fire.Core, Hue.Fire.Deep), 3.8f),
            Later(0.3f, Flames(Hue.Fire, 0.55f, 11, 0.5f).InFront(), Shaft(Hue.Holy, 1.8f, 0.7f), Shockwave(Hue.Fire, 4)),
            Later(0.35f, Debris(SoftShapes.Shard, Soil, 8), AtChest(Impact(Hue.Fire))),
        ]));

    public static SceneObject RootQuake()
    {
        const int hits = 2;
        const float interval = 0.35f;
        const float first = 0.3f;
        // The roots start 0.05 seconds ahead of their sounds, at 0.25 and 0.6 against 0.3 and
        // 0.65, which gives them time to come up. The second set is turned by 36 degrees so that
        // it does not simply cover the first.
        return Timed(
            first,
            Sounding(Sounds.EarthCast),
            AtCaster(Shockwave(Hue.Nature, 8), Dust()),
            Later(first, Series(hits, interval, _ => Sounding(Sounds.EarthImpact))),
            OnTargets(() =>
            [
                Cracks(Soil, 3.8f),
                Later(first - 0.05f, Series(hits, interval, hit => Together(
                    Prop(Props.Roots).Sprouting(0.6f).Turned(0, hit * 36, 0), AtChest(Impact(Hue.Nature, 1.8f), Leaves(6)), Dust(6, 5)))),
            ])).Hitting(hits, interval);
    }

    public static SceneObject Whiteout()
    {
        const int hits = 3;
        const float interval = 0.28f;
        const float first = 0.35f;
        // The impacts come at 0.35, 0.63 and 0.91 seconds, inside the 1.1 second channel. The
        // snowfall is tilted by 40 degrees as one group, so that shards and puffs slant alike.
        return Timed(
            first,
            Sounding(Sounds.IceCast),
            AtCaster(Gather(Hue.Ice, 0.9f, 2.2f)),
            Later(first, Series(hits, interval, _ => Sounding(Sounds.IceImpact, 0.6f))),
            Together(
                Stream(SoftShapes.Shard, Hue.Ice.Cooling, 130, 0.34f, 1.1f).Falling(FieldRadius, 8, 0.45f).Streaking(3),
                Stream(SoftShapes.Puff, Color.White.WithAlpha(0.6f), 18, 2.6f, 1).Solid().Falling(FieldRadius, 6, 0.5f)
                    .Set(p => p.SizeOverLife = Curve.Pop)).Turned(0, 0, 40),
            OnTargets(() =>
            [
                Later(first, Prop(Props.IceCrown).Sprouting(1), Series(hits, interval, _ => AtChest(Impact(Hue.Ice, 1.8f)))),
            ])).Hitting(hits, interval).Channeled(1.1f);
    }

    /// <summary>
    /// Rolls a wave along +z from 6.5 units before the goal to 5.5 beyond it, away from the caster.
    /// At an even pace it stands at -6.5 + 12 * 0.42, about -1.5, when the impacts show, so it is
    /// just reaching the target.
    /// </summary>
    private static SceneObject Flood(Hue hue, Mesh wave)
    {
        const float arrival = 0.42f;
        const float seconds = 1;
        // The wave rises from nearly flat, is full at a quarter of its time, swells to 1.1 and
        // sinks again. The envelope and the motion share the same duration, so it has sunk by the
        // time it stops.
        var body = Prop(wave).Owner.With(new Envelope(seconds) { Height = new((0, 0.05f), (0.25f, 1), (0.75f, 1.1f), (1, 0.05f)) });
        // An interval of 0 starts the four jets together. Subtracting 1.5 centres them on the
        // wave, at -2.7, -0.9, 0.9 and 2.7 across.
        var foam = Series(4, 0, i => Stream(SoftShapes.Dot, hue.Cooling, 30, 0.45f, 0.7f).Solid().Rising(1, 5).Set(p => p.Gravity = 12)
            .Moved((i - 1.5f) * 1.8f, 1.8f, 0.4f));
        return Timed(
            arrival,
            Sounding(Sounds.Whoosh),
            Sounding(Sounds.EarthFlight),
            Later(arrival, Sounding(Sounds.NatureImpact), Sounding(Sounds.EarthImpact, 0.6f)),
            AtCaster(Gather(hue)),
            AtGoal(Moving(new(0, 0, -6.5f), new(0, 0, 5.5f), seconds, body, foam)),
            OnTargets(() => [Later(arrival, AtChest(Impact(hue, 2), Splash(hue)), Series(2, 0.3f, _ => Shockwave(hue, 3.6f, 0.7f)))]));
    }

    /// <summary>
    /// The first number of a key is a share of the clip's length. Rise lifts the tomb from -3.6 to
    /// 0 within 0.14 seconds. Shatter begins with the same lift, without which the tomb would drop
    /// below ground again, then swells it to 1.15 and shrinks it to nothing.
    /// </summary>
    private static AnimationGraph Entombing()
    {
        var graph = new AnimationGraph().Triggers(EffectStopAnimation.Trigger)
            .State(new Clip("rise", 0.14f).Move("Tomb", (1, 0, TombDepth, 0)))
            .State(new Clip("shatter", 0.1f).Move("Tomb", (0, 0, TombDepth, 0)).Scale("Tomb", (0.5f, 1.15f), (1, 0)));
        // The trigger comes from the EffectStopAnimation placed beside the animator; without it
        // the tomb would stay standing.
        graph.Link("rise", "shatter").When(EffectStopAnimation.Trigger);
        return graph;
    }
}
