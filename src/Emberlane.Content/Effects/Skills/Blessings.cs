/*
 * Builds the healing, shielding and rallying effects, each as one call to Spell with a colour, a
 * sound and a function that makes the pieces. The function makes fresh pieces whenever it is
 * called, while pieces passed after it are made once, when the builder runs. Heights add up
 * through the tree: AtChest lifts its whole group, and a piece inside may have an offset of its
 * own. Four of the effects share Healing for their rising plus signs.
 */
using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Particles;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects of skills that help the caster's side.</summary>
internal static class Blessings
{
    public static SceneObject Mend() => Spell(Hue.Nature, Sounds.Heal, () =>
        [Emblem(503, Hue.Nature, 2).Raised(OverHead), Shaft(Hue.Nature), Healing(Hue.Nature), Motes(Hue.Holy)]);

    public static SceneObject Buckler() => Spell(Hue.Water, Sounds.Shield, () =>
        [Emblem(507, Hue.Ice, 2.2f).Raised(OverHead), AtChest(Halo(Hue.Ice, 4.2f), Twinkles(Hue.Ice))]);

    /// <summary>
    /// Series counts from zero, so the three rings start at 0, 0.2 and 0.4 seconds and the first
    /// needs no wait.
    /// </summary>
    public static SceneObject BattleHorn() => Spell(
        Hue.Fire,
        Sounds.CombatStart,
        () => [Shaft(Hue.Fire), Tokens("inline/status_effect_damagebuff")],
        Emblem(509, Hue.Fire, 2.6f).Raised(OverHead),
        Series(3, 0.2f, _ => Shockwave(Hue.Fire, 10, 0.7f)),
        Stream(SoftShapes.Star, Hue.Fire.Cooling, 70, 0.6f, 0.7f).Whirling(0.5f).Widening(4));

    public static SceneObject Regrowth() => Spell(Hue.Nature, Sounds.Heal, () =>
    [
        Emblem(514, Hue.Nature, 2.2f).Raised(OverHead),
        Stream(SoftShapes.Leaf, Hue.Nature.Cooling, 40, 0.8f, 0.7f).Solid().Tumbling().Whirling(1.1f, 8),
        Shaft(Hue.Nature),
        Healing(Hue.Nature),
    ]);

    /// <summary>
    /// Gravity is set on top of the upward speed, so the drops shoot up and fall back like a
    /// fountain. The emblem hangs at 4 instead of 3.7, further above the spray.
    /// </summary>
    public static SceneObject ManaSpring() => Spell(
        Hue.Water,
        Sounds.Mana,
        () =>
        [
            Stream(SoftShapes.Dot, Hue.Water.Cooling, 55, 0.42f, 0.6f).Rising(0.4f, 11).Streaking(1.6f)
                .Set(p => (p.Spread, p.Gravity) = (18, 17)),
            Tokens("icons/mana"),
            Series(2, 0.3f, _ => Shockwave(Hue.Water, 3.6f, 0.7f)),
        ],
        Emblem(515, Hue.Water, 2.4f).Raised(OverHead + 0.3f));

    public static SceneObject StandFirm() => Spell(Hue.Holy, Sounds.Shield, () =>
    [
        Sounding(Sounds.Block),
        Emblem(516, Hue.Holy).Raised(OverHead),
        Shockwave(Hue.Holy, 6),
        Shaft(Hue.Holy),
        Tokens("inline/status_effect_defensebuff"),
        Dust(8),
    ]);

    /// <summary>
    /// The shield sound waits 0.2 seconds so that it follows the start of the cast sound instead of
    /// covering it.
    /// </summary>
    public static SceneObject BrambleMail() => Spell(
        Hue.Nature,
        Sounds.NatureCast,
        () => [Prop(Props.Brambles).Sprouting(1.1f, twist: 240), AtChest(Leaves(8))],
        Later(0.2f, Sounding(Sounds.Shield)),
        Emblem(523, Hue.Nature, 2.4f).Raised(OverHead + 0.3f));

    /// <summary>
    /// Heights step down from the cloud at 4.4 to the rain at 4.2 and the hearts at 4, so that both
    /// seem to come out of its underside. Keep that order when changing an offset.
    /// </summary>
    public static SceneObject HealingRain() => Spell(Hue.Water, Sounds.Heal, () =>
    [
        Prop(Props.Cloud).Sprouting(1.25f).Raised(OverHead + 0.7f),
        Stream(SoftShapes.Shard, Hue.Ice.Cooling, 45, 0.2f, 0.8f).Falling(1, OverHead + 0.5f, 0.4f).Streaking(3.5f),
        Stream(Pictures.Get("icons/heart"), Color.White, 7, 0.7f, 0.7f).Solid().Falling(0.9f, OverHead + 0.3f, 0.7f).InFront(),
        Healing(Hue.Nature),
    ]);

    public static SceneObject WildfireHeart() => Spell(Hue.Fire, Sounds.FireCast, () =>
    [
        Sounding(Sounds.Buff),
        Emblem(526, Hue.Fire).Raised(OverHead),
        Flames(Hue.Fire, 0.95f, 7, 0.8f),
        Shockwave(Hue.Fire, 5.5f),
        AtChest(Sparks(Hue.Fire), Lamp(Hue.Fire, 4.5f, 1.1f)),
    ]);

    /// <summary>
    /// The dome is made outside the function, so there is a single one however often the function
    /// is called. The second sound and the ring share one delay and arrive together.
    /// </summary>
    public static SceneObject AegisOfDawn() => Spell(
        Hue.Holy,
        Sounds.HolyCast,
        () => [Shaft(Hue.Holy), Motes(Hue.Holy, 0.8f)],
        Glass(Props.Dome, rim: 0.9f).Sprouting(1.4f),
        Emblem(530, Hue.Holy, 2.8f, 1.3f).Raised(OverHead + 0.6f),
        Later(0.2f, Sounding(Sounds.Shield), Shockwave(Hue.Holy, 11, 0.7f)));

    public static SceneObject MarshBalm() => Spell(Hue.Marsh, Sounds.Heal, () =>
        [Stream(Glyphs.Bubble, Hue.Marsh.Cooling, 22, 0.9f, 0.7f).Rising(1.1f, 3.5f).InFront(), Shaft(Hue.Marsh), Healing(Hue.Nature)]);

    /// <summary>
    /// Aside shifts the emblem by 1.7 across and 0.6 up, and AtChest lifts its group by 1.1, so the
    /// emblem ends up 1.7 across and 1.7 high.
    /// </summary>
    public static SceneObject Challenge() => Spell(Hue.Rage, Sounds.Roar, () =>
    [
        AtChest(Emblem(Pictures.Get("inline/status_effect_taunt"), Hue.Rage, 1.7f, 1.1f).Aside()),
        Series(2, 0.2f, _ => Shockwave(Hue.Rage, 6.5f)),
        Shaft(Hue.Rage),
        Dust(8),
    ]);

    /// <summary>
    /// The rate of the flames is replaced after they are built. The four rings start at 0, 0.14,
    /// 0.28 and 0.42 seconds and are anchored to the caster, apart from the pieces that the
    /// function makes.
    /// </summary>
    public static SceneObject Howl() => Spell(
        Hue.Rage,
        Sounds.Roar,
        () => [Flames(Hue.Rage, 0.8f, 4.5f, 0.5f).Set(p => p.Rate = 30), Tokens("inline/status_effect_enrage", 0.4f)],
        AtCaster(Series(4, 0.14f, _ => Halo(Hue.Rage, 6))));

    /// <summary>
    /// InFront brings the signs towards the viewer, so that the body they rise around does not hide
    /// them.
    /// </summary>
    private static ParticleSystem Healing(Hue hue) =>
        Stream(SoftShapes.Plus, hue.Cooling, 14, 0.65f, 0.7f).Rising(1.1f, 3).Raised(0.3f).InFront();
}
