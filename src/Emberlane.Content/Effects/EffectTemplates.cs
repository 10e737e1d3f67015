/*
 * Registers one template for each builder method in a single table, with the method's own name as
 * the key, so Strike becomes "Effects/Strike". Register only hands the methods over and builds
 * nothing itself; it has to run before a skill's prefab name can be looked up.
 */
using static Emberlane.Content.Effects.Skills.Beams;
using static Emberlane.Content.Effects.Skills.Blessings;
using static Emberlane.Content.Effects.Skills.Blows;
using static Emberlane.Content.Effects.Skills.Calamities;
using static Emberlane.Content.Effects.Skills.Missiles;
using static Emberlane.Content.Effects.Skills.Standards;

namespace Emberlane.Content.Effects;

/// <summary>The templates under "Effects/". Each is named after the method that builds it, and a skill names it as its prefab.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// An entry has to be a named method without parameters, since a lambda has no name that a
    /// skill could use. Renaming a builder renames its template too, so the skills that name it
    /// must follow.
    /// </summary>
    private static readonly Func<SceneObject>[] Builders =
    [
        Strike, Cleave, Shieldsplitter, TwinFangs, Hammerfall, Bump, Maul, Stampede, FrozenFist, DoomSting,
        EmberBolt, CinderSpit, WispLight, FrostShard, ThornDart, VenomSpit, Longshot, LeechVine, FrailtyHex, WitheringHex, ForkedStorm,
        SearingRay, FireflySwarm, Sunlance, InfernoBreath,
        CinderRain, TidalSurge, BogDeluge, SporeCloud, Lullaby, FallingStar, GlacierTomb, ScouringWind, Eruption, RootQuake, Whiteout,
        Mend, Buckler, BattleHorn, Regrowth, ManaSpring, StandFirm, BrambleMail, HealingRain, WildfireHeart, AegisOfDawn,
        MarshBalm, Challenge, Howl,
        Charge, StandardShield, PlaceholderProjectile, PlaceholderSummon, PlaceholderSlam,
    ];

    public static void Register() => Array.ForEach(Builders, build => Templates.Register($"Effects/{build.Method.Name}", build));
}
