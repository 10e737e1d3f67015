/*
 * Builds the close-range attacks. Plain blows pass a sound and a function for the pieces to Blow;
 * those with several hits, or with a swing before the hit, use Timed and keep their timing in
 * constants that the sounds, the pieces and the hits share. In the timed ones the sounds stand
 * outside OnTargets, so they play once whatever the number of targets. Pieces that belong on the
 * body go through AtChest, while rings, cracks and dust are left at ground level.
 */
using Emberlane.Content.Effects.Behaviours;
using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects of attacks at arm's length.</summary>
internal static class Blows
{
    public static SceneObject Strike() => Blow(Sounds.Hit, () => [AtChest(Cut(Hue.Steel, 3.2f, 40), Impact(Hue.Steel, 1.9f))]);

    public static SceneObject Cleave() => Blow(Sounds.Crit, () =>
        [AtChest(Cut(Hue.Ice, 5.5f, -15), Impact(Hue.Steel), Twinkles(Hue.Steel, 5)), Shockwave(Hue.Steel, 4.5f)]);

    public static SceneObject Shieldsplitter() => Blow(Sounds.ShieldBreak, () =>
    [
        AtChest(Cut(Hue.Holy, 4.2f, 80), Impact(Hue.Holy), Debris(SoftShapes.Shard, Hue.Water.Cooling, 16, 0.9f).InFront()),
        AtChest(Emblem(508, Hue.Holy, 2, 0.9f).Aside()),
        Shockwave(Hue.Water, 4.5f),
    ]);

    /// <summary>
    /// Bites at 0 and 0.2 seconds with crossing cuts, first at 45 degrees and then at -45. The
    /// caster's motes wait one interval, so they come with the second bite.
    /// </summary>
    public static SceneObject TwinFangs()
    {
        const int hits = 2;
        const float interval = 0.2f;
        return Timed(
            0,
            Series(hits, interval, _ => Sounding(Sounds.Hit)),
            OnTargets(() => [AtChest(Series(hits, interval, hit => Fang(hit == 0 ? 45 : -45)))]),
            Later(interval, AtCaster(Motes(Hue.Holy, 0.4f)))).Hitting(hits, interval);

        static SceneObject Fang(float angle) => Together(Cut(Hue.Shadow, 4, angle), Impact(Hue.Steel, 1.7f));
    }

    public static SceneObject Hammerfall()
    {
        // The hammer's envelope lasts three swings, 0.6 seconds, and the square in its angle makes
        // the fall gather speed. At a share of one third, which is 0.2 seconds, 9 * share * share
        // reaches 1, so the hammer lies at -20 + 105 = 85 degrees just as the impact appears, and
        // stays there. If the 3 changes, the 9 has to become its square.
        const float swing = 0.2f;
        return Timed(swing, Sounding(Sounds.Swing), Later(swing, Sounding(Sounds.Slam), Sounding(Sounds.Stun)), OnTargets(() =>
        [
            Together(Prop(Props.Hammer).Owner.With(new Envelope(swing * 3)
            {
                Width = new((0, 0.5f), (0.15f, 1), (0.8f, 1), (1, 0)),
                Height = new((0, 0.5f), (0.15f, 1), (0.8f, 1), (1, 0)),
                AnglesAt = share => new Vector3(0, 0, -20 + 105 * Math.Min(1, 9 * share * share)),
            })).Moved(2.4f, 2),
            Later(swing, AtChest(Impact(Hue.Holy, 3.2f)), Cracks(Soil, 4.5f), Shockwave(Hue.Holy, 6), Dust(), DizzyStars(5)),
        ]));
    }

    public static SceneObject Bump() => Blow(Sounds.Hit, () =>
        [AtChest(Impact(Hue.Holy, 2), Debris(Pictures.Get("icons/star"), Color.White, 4, 0.65f).InFront()), Dust(7, 5)]);

    public static SceneObject Maul()
    {
        const int hits = 2;
        const float interval = 0.22f;
        return Timed(
            0,
            Series(hits, interval, _ => Sounding(Sounds.Hit)),
            OnTargets(() => [AtChest(Series(hits, interval, hit => Claws(hit == 0 ? 1 : -1)))])).Hitting(hits, interval);

        // With side 1 the three cuts lie at (-0.5, 0.35), (0, 0) and (0.5, -0.35), 0.02 seconds
        // apart. Side -1 mirrors the row and the slant, so the second swipe crosses the first.
        static SceneObject Claws(int side) => Together(
            Series(3, 0.02f, claw => Cut(Hue.Rage, 2.7f, side * 55).Moved(side * (claw - 1) * 0.5f, (1 - claw) * 0.35f)), Sparks(Hue.Rage));
    }

    public static SceneObject Stampede() => Blow(Sounds.Slam, () =>
    [
        AtChest(Impact(Hue.Fire, 3.4f)),
        Cracks(Soil, 4.5f),
        Shockwave(Hue.Sand, 7),
        Dust(18, 11),
        Debris(SoftShapes.Shard, Soil, 12),
    ]);

    public static SceneObject FrozenFist() => Blow(Sounds.IceImpact, () =>
    [
        AtChest(Impact(Hue.Ice, 3), Debris(SoftShapes.Shard, Hue.Ice.Cooling, 14, 0.7f)),
        Prop(Props.IceCrown).Sprouting(0.9f),
        Shockwave(Hue.Ice, 5.5f),
        DizzyStars(4),
    ]);

    public static SceneObject DoomSting()
    {
        // How long the stinger travels down, and so also the delay of the sounds and the burst.
        // The mover sits on a group around the stinger, which leaves the prop itself to Sprouting.
        const float plunge = 0.14f;
        return Timed(plunge, Sounding(Sounds.Swing), Later(plunge, Sounding(Sounds.ShieldBreak), Sounding(Sounds.Debuff)), OnTargets(() =>
        [
            Together(Prop(Props.Stinger).Sprouting(0.6f))
                .With(new EffectMoveAB { StartPosition = new(1, 5, 0), EndPosition = new(0, 1.6f, -0.5f), TravelTime = plunge }),
            Later(plunge, AtChest(Impact(Hue.Venom, 3.4f), Splash(Hue.Venom)), Cracks(Hue.Venom.Cooling, 4.5f), Shockwave(Hue.Venom, 5.5f)),
        ]));
    }
}
