/*
 * Holds the key poses and gaits from which Choreography makes a unit's clips. Every pose starts
 * from Standing or Crouching and replaces single joints, so whatever it doesn't mention stays as
 * in that base. Archer and Brawler copy Biped, and Flier and Blob copy Beast, each with a few
 * members swapped; a change to Biped or Beast reaches its copies wherever they don't override it.
 * Static initialisers run from top to bottom, so the base poses must stay above the rigs, and each
 * rig above its copies, or they would be read while still null.
 */
using Emberlane.Engine.Animation;
using static Emberlane.Content.Units.Joints;

namespace Emberlane.Content.Units.Motion;

/// <summary>The four kinds of body, and the variations that a weapon or a build calls for.</summary>
internal static class Rigs
{
    /// <summary>
    /// The arms hang a little forward and apart. Reach turns the wrist against the arm: the right
    /// arm is raised by 26 and the hand turned by 26 + 12 = 38, so a weapon leans 12 degrees
    /// forward. A later Reach for the same side replaces all of this, spread included.
    /// </summary>
    private static readonly KeyPose Standing = KeyPose.Rest.Reach(Right, 26, 12, 14, -14).Reach(Left, 24, 0, 14, -10).Turn(Head, -5);
    /// <summary>
    /// The body stays as it was modelled, with only the head tipped back by 10 degrees.
    /// </summary>
    private static readonly KeyPose Crouching = KeyPose.Rest.Turn(Head, -10);

    /// <summary>
    /// Head turns about y roughly undo those of Body, which carries the head: the Projectile
    /// wind-up has 42 and -36, so the face stays within 6 degrees of the front. In the stride each
    /// arm swings against the leg on its own side, -24 to 42.
    /// </summary>
    public static Rig Biped { get; } = new()
    {
        Idle = Standing,
        Ready = Standing.Turn(Body, 6, 14).Turn(Head, -12, -12).Reach(Right, 62, 22, 24).Reach(Left, 55, 0, 10).Step(16).Stretch(0.97f),
        Weary = Standing.Turn(Body, 20).Turn(Head, -8).Reach(Right, 26, 40, 8).Reach(Left, 22).Squint(0.65f).Stretch(0.96f),
        Dazed = Standing.Turn(Body, 12).Turn(Head, 16).Reach(Right, 8, 75).Reach(Left, 8).Squint(0.15f).Stretch(0.95f),
        Running = Standing.Turn(Body, 16).Turn(Head, -16).Turn(Cape, 38).Reach(Right, 30, 15, 20).Reach(Left, 20, -10, 20),
        Flinch = Standing.Shift(0.08f, -0.3f).Turn(Body, -22).Turn(Head, -20).ReachBoth(60, -10, 35).Step(20).Squint(0.15f).Stretch(0.92f),
        Fallen = Standing.Shift(0.34f, 0.45f).Turn(Base, -86).Turn(Head, 6, 28).Turn(Cape, -16).ReachBoth(0, 0, 55).Step(9).Squint(0.12f),
        Roar = Standing.Turn(Body, -12).Turn(Head, -16).Turn(Jaw, 30).ReachBoth(130, 0, 45).TurnBoth(Leg, 0, 0, 12).Stretch(1.07f),
        Cheer = Standing.Turn(Body, -5, -8, 6).Turn(Head, -10, 8, 4).Turn(Cape, 18).Reach(Right, 150, 0, 32).Reach(Left, 40, 0, 30),
        Projectile = new(
            Standing.Shift(0, -0.12f).Turn(Body, -8, 42).Turn(Head, -4, -36).Reach(Right, 115, -25, 45).Reach(Left, 75).Step(16),
            Standing.Shift(0, 0.22f).Turn(Body, 12, -30).Turn(Head, -14, 26).Turn(Cape, 30).Reach(Right, 98, 62, 0, -14).Step(-24)),
        Summon = new(
            Standing.Turn(Body, 16).Turn(Head, 6).ReachBoth(62, -6, 0, 28).Squint(0.2f).Stretch(0.9f),
            Standing.Shift(0.3f).Turn(Body, -12).Turn(Head, -20).Turn(Cape, 40).Turn(Jaw, 20).ReachBoth(150, 8, 38).Stretch(1.08f)),
        Slam = new(
            Standing.Shift(0.14f, -0.18f).Turn(Body, -16, 28).Turn(Head, 4, -24).Reach(Right, 165, -55, 30).Reach(Left, 65).Step(20),
            Standing.Shift(0, 0.42f).Turn(Body, 24, -24).Turn(Head, -20, 20).Turn(Cape, 36).Reach(Right, 72, 76).Step(-30).Stretch(0.92f)),
        Stride = clip => Trot(clip).Wave(Arm + Right, Channel.Turn, new(-24, 0, 0)).Wave(Arm + Left, Channel.Turn, new(24, 0, 0)),
    };

    /// <summary>Shoots with the bow in its left hand.</summary>
    public static Rig Archer { get; } = Biped with
    {
        Projectile = new(
            Standing.Turn(Body, -4, 55).Turn(Head, -4, -50).Reach(Left, 92, 0, 0, -30).Reach(Right, 88, 90, 0, 70).Step(18),
            Standing.Shift(0, -0.1f).Turn(Body, -8, 60).Turn(Head, -4, -54).Reach(Left, 96, 0, 0, -35).Reach(Right, 80, 0, 60).Step(18)),
    };

    /// <summary>Brings both arms down at once.</summary>
    public static Rig Brawler { get; } = Biped with
    {
        Slam = new(
            Standing.Shift(0.25f, -0.15f).Turn(Body, -18).Turn(Jaw, 25).ReachBoth(165, -50, 22).Stretch(1.06f),
            Standing.Shift(0, 0.4f).Turn(Body, 32).Turn(Head, -26).Turn(Cape, 30).ReachBoth(75, 70, 0, 18).Stretch(0.88f)),
    };

    /// <summary>
    /// The hind legs swing against the front ones, so diagonal pairs move together as in a trot.
    /// Flier takes Roar and Summon from here unchanged, which is where their Wing turns come into
    /// play; Blob replaces both.
    /// </summary>
    public static Rig Beast { get; } = new()
    {
        Idle = Crouching,
        Ready = Crouching.Turn(Body, 7).Turn(Head, -14).Turn(Jaw, 12).Turn(Tail, 16).Stretch(0.95f),
        Weary = Crouching.Turn(Head, 6).Turn(Jaw, 16).Turn(Tail, -20).Squint(0.6f).Stretch(0.93f),
        Dazed = Crouching.Turn(Head, 16).Turn(Tail, -28).TurnBoth(Leg, 0, 0, 20).Squint(0.15f).Stretch(0.88f),
        Running = Crouching.Turn(Body, 5),
        Flinch = Crouching.Shift(0.1f, -0.35f).Turn(Body, -12).Turn(Head, -20, 14).Turn(Jaw, 22).Squint(0.15f).Stretch(0.86f),
        Fallen = Crouching.Shift(0.5f).Turn(Base, 0, 0, 88).Turn(Jaw, 18).TurnBoth(Leg, -25).TurnBoth(HindLeg, 25).Squint(0.12f),
        Roar = Rear(20).Turn(Head, -16).Turn(Jaw, 36).TurnBoth(Arm, -35, 25).TurnBoth(Wing, 0, 0, 25),
        Cheer = Rear(26).Turn(Jaw, 24),
        Projectile = new(
            Rear(14).Shift(0.08f, -0.25f).Turn(Head, -20).Turn(Tail, -20),
            Crouching.Shift(0, 0.25f).Turn(Body, 8).Turn(Head, -12).Turn(Jaw, 38).Turn(Tail, 30).Stretch(0.92f)),
        Summon = new(
            Crouching.Turn(Body, 8).Turn(Head, 14).Squint(0.2f).Stretch(0.86f),
            Rear(28).Turn(Head, -26).Turn(Jaw, 34).TurnBoth(Arm, -45, 20).TurnBoth(Wing, 0, 0, 25)),
        Slam = new(
            Rear(24).Shift(0.18f, -0.35f).Turn(Jaw, 30).Turn(Tail, -22).TurnBoth(Arm, -30, 30),
            Crouching.Shift(0, 0.6f).Turn(Body, 12).Turn(Head, 10).Turn(Tail, 42).TurnBoth(Leg, -35).TurnBoth(Arm, 0, -22).Stretch(0.9f)),
        Stride = clip => Trot(clip).Wave(HindLeg + Right, Channel.Turn, new(-38, 0, 0)).Wave(HindLeg + Left, Channel.Turn, new(38, 0, 0)),
    };

    /// <summary>Modelled in the air, so it has a way to drop when it dies.</summary>
    public static Rig Flier { get; } = Beast with
    {
        Running = Crouching.Turn(Body, 26).Turn(Head, -26),
        Fallen = Crouching.Shift(0.35f, 1).Turn(Base, -84).Turn(Tail, -60).TurnBoth(Wing, 0, -30, -30).Turn(Jaw, 20).Squint(0.12f),
        Slam = Beast.Slam with { Strike = Crouching.Shift(-0.3f, 0.8f).Turn(Body, 34).Turn(Jaw, 30).TurnBoth(Wing, 0, 40) },
        Stride = _ => { },
        WingBeat = 0.5f,
    };

    /// <summary>
    /// Has its own stride of one hop: the sine runs over half a turn, from 0 up to 0.4 at mid-clip
    /// and back to 0 at the seam. In death it isn't tipped over but sinks where it stands:
    /// Stretch(0.5f) halves its height and widens it by 1.41 both ways, which keeps its bulk.
    /// </summary>
    public static Rig Blob { get; } = Beast with
    {
        Fallen = Crouching.Turn(Head, 14, 0, 16).Turn(Jaw, 14).Squint(0.12f).Stretch(0.5f),
        Roar = Crouching.Shift(0.2f).Turn(Body, -10).Turn(Jaw, 28).TurnBoth(Arm, 0, 0, 55).Stretch(1.18f),
        Summon = new(Crouching.Squint(0.2f).Stretch(0.72f), Crouching.Shift(0.5f).Turn(Jaw, 24).TurnBoth(Arm, 0, 0, 60).Stretch(1.22f)),
        Slam = new(
            Crouching.Shift(0.7f, -0.1f).Turn(Body, -16).TurnBoth(Arm, 0, 0, 60).Stretch(1.2f),
            Crouching.Shift(0, 0.7f).Turn(Body, 24).Squint(0.3f).Stretch(0.72f)),
        Stride = clip => clip
            .Track(Base, Channel.Move, time => new(0, 0.4f * MathF.Sin(time * MathF.PI), 0))
            .Wave(Base, Channel.Scale, new(0.08f, -0.14f, 0.08f), phase: 0.25f),
    };

    /// <summary>
    /// The lift grows with the angle: 24 degrees give 0.2. A Shift after this replaces that lift,
    /// as in the Slam wind-up, where 0.18 takes its place; the head keeps Crouching's tilt unless
    /// it is turned again.
    /// </summary>
    private static KeyPose Rear(float degrees) =>
        Crouching.Shift(degrees / 120).Turn(Body, -degrees).TurnBoth(Leg, -degrees).TurnBoth(HindLeg, degrees).Stretch(1.05f);

    /// <summary>
    /// Lays the gait over the clip it is given and returns that clip, so callers can chain the
    /// other limbs. The absolute sine over a full turn gives two bounces per stride, 0.14 high at a
    /// quarter and at three quarters, one for each step; it is 0 at both ends, so the loop closes.
    /// </summary>
    private static Clip Trot(Clip clip) => clip
        .Wave(Leg + Right, Channel.Turn, new(42, 0, 0))
        .Wave(Leg + Left, Channel.Turn, new(-42, 0, 0))
        .Wave(Body, Channel.Turn, new(0, 7, 0))
        .Track(Base, Channel.Move, time => new(0, 0.14f * Math.Abs(MathF.Sin(time * MathF.Tau)), 0));
}
