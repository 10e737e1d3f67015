using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects that belong to no one skill.</summary>
internal static class Standards
{
    /// <summary>
    /// Serves both as the time given to Timed and as the delay of the impact, so changing it moves
    /// the two together.
    /// </summary>
    private const float PlaceholderHitDelay = 0.2f;

    /// <summary>An enemy readies its great attack.</summary>
    public static SceneObject Charge() => Together(
        Sounding(Sounds.Charge),
        Sigil(Hue.Rage, 5, 1.6f),
        AtChest(Emblem(Pictures.Get("icons/warning"), Hue.Rage, 1.6f, 1.5f).Aside()),
        Gather(Hue.Fire, 0.9f, 2.8f).Raised(1.5f).InFront(),
        Stream(SoftShapes.Flame, Hue.Rage.Cooling, 45, 1.5f, 1).Solid().Whirling(1.7f),
        Later(1, Shockwave(Hue.Rage, 7), AtChest(Sparks(Hue.Fire))));

    /// <summary>Stays around a unit for as long as it has a shield.</summary>
    public static SceneObject StandardShield() => Together(
        Glass(Props.Bubble, rim: 0.95f).Owner.With(new Rotate()),
        Shining(Glyphs.Hoop, Hue.Ice.Main.WithAlpha(0.7f), 2.7f).Raised(1.2f));

    public static SceneObject PlaceholderProjectile() => StandIn(Hue.Fire);

    public static SceneObject PlaceholderSummon() => StandIn(Hue.Shadow);

    public static SceneObject PlaceholderSlam() => StandIn(Hue.Steel);

    /// <summary>
    /// The gathering starts at once; the hit sound and the impact share one Later, so they come
    /// together after 0.2.
    /// </summary>
    private static SceneObject StandIn(Hue hue) =>
        Timed(PlaceholderHitDelay, Gather(hue).InFront(), Later(PlaceholderHitDelay, Sounding(Sounds.Hit), Impact(hue)))
            .With(new Placeholder());
}
