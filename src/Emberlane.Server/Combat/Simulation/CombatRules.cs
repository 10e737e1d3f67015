using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>The numbers of combat that are no part of the title's tables, and what scales a blow.</summary>
public static class CombatRules
{
    /// <summary>A combat that reaches this round goes to the side with the greater share of its health left.</summary>
    public const int RoundLimit = 80;

    /// <summary>The last turn of an effect that never expires. Clients show no duration from 50 on.</summary>
    public const int Lasting = 99;

    public const float DefaultCritFactor = 1.5f;

    /// <summary>The strength of one stack of a status effect whose card names none.</summary>
    public const float DefaultStackStrength = 0.25f;

    private const float ElementAdvantage = 1.5f;

    // However many debuffs and defences pile up, a blow keeps this share.
    private const float LeastFactor = 0.25f;

    private const float HighShare = 0.4f;
    private const float MediumShare = 0.2f;
    private const float LowShare = 0.08f;

    public static bool Beats(Elements attacker, Elements defender) =>
        (attacker, defender) is (Elements.Red, Elements.Green) or (Elements.Green, Elements.Blue) or (Elements.Blue, Elements.Red);

    /// <summary>A skill without an element of its own takes its caster's.</summary>
    public static Elements ElementOf(UnitInstance caster, SkillDefinition skill) =>
        skill.Element == Elements.None ? caster.UnitDefinition.Element : skill.Element;

    /// <summary>What elements and status effects make of the caster's damage to the target.</summary>
    public static float DamageFactor(UnitInstance caster, SkillDefinition skill, UnitInstance target)
    {
        var dealt = 1 + caster.Strength(StatusEffectName.DamageBuff) + caster.Strength(StatusEffectName.Enrage)
            - caster.Strength(StatusEffectName.DamageDebuff);
        var taken = 1 + target.Strength(StatusEffectName.DefenseDebuff) - target.Strength(StatusEffectName.DefenseBuff);
        var element = Beats(ElementOf(caster, skill), target.UnitDefinition.Element) ? ElementAdvantage : 1;
        return MathF.Max(LeastFactor, dealt) * MathF.Max(LeastFactor, taken) * element;
    }

    /// <summary>How many hits the skill's visual effect reports.</summary>
    public static int HitsOf(SkillDefinition skill)
    {
        var effect = skill.Effects?.Find(effect => effect.EffectType == EffectType.Damage)
            ?? skill.Effects?.Find(effect => effect.EffectType == EffectType.Heal);
        return Math.Max(1, effect?.Count ?? 1);
    }

    /// <summary>How hard a blow feels, by the share of its target's full health that it takes.</summary>
    public static ParameterQuality QualityOf(float share) => share switch
    {
        >= HighShare => ParameterQuality.High,
        >= MediumShare => ParameterQuality.Medium,
        >= LowShare => ParameterQuality.Low,
        _ => ParameterQuality.SuperLow,
    };

    /// <summary>The status effect that an effect leaves on its targets; None for one that acts at once.</summary>
    public static StatusEffectName StatusOf(EffectDefinition effect) => effect.EffectType switch
    {
        EffectType.Shield => StatusEffectName.NeutralShield,
        EffectType.DamageOverTime => StatusEffectName.DamageOverTime,
        EffectType.HealOverTime => StatusEffectName.HealOverTime,
        EffectType.ManaOverTime => StatusEffectName.ManaOverTime,
        EffectType.StatusEffect => effect.SeName,
        _ => StatusEffectName.None,
    };

    public static bool Disables(StatusEffectName status) => status is StatusEffectName.Stun or StatusEffectName.Sleep;

    public static bool IsImmune(UnitInstance unit, StatusEffectName status) =>
        (Disables(status) && unit.UnitDefinition.Group == Group.Boss)
        || (status == StatusEffectName.NeutralShield && unit.Status(StatusEffectName.Breaker) is not null);

    /// <summary>What a dispel removes: the harm on a friend, the help on an enemy.</summary>
    public static List<StatusEffect> Dispellable(UnitInstance caster, UnitInstance target) =>
        target.StatusEffects.FindAll(held =>
            (held.GetBeneficial() || held.Id == StatusEffectName.NeutralShield) != (caster.Team == target.Team));

    extension(UnitInstance unit)
    {
        /// <summary>Only heroes pay for their skills.</summary>
        public bool UsesMana => unit.UnitDefinition.Group == Group.Hero;

        public StatusEffect? Status(StatusEffectName name) => unit.StatusEffects.Find(effect => effect.Id == name);

        /// <summary>The value of all stacks of a status effect together; 0 without it.</summary>
        public float Strength(StatusEffectName name) => unit.Status(name)?.Value ?? 0;
    }
}
