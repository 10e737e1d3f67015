using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>Chooses the moves of the sides that the server plays, by weighing each effect in points of health.</summary>
public sealed class Tactician(TitleTables tables, Random random)
{
    // Each option is misjudged by up to this share, so that fights differ and no hero is hounded.
    private const float Whim = 0.35f;

    private const float KillFactor = 1.6f;
    private const float VictoryFactor = 100f;
    private const float DelayedFactor = 0.75f;
    private const float RepeatFactor = 0.25f;

    // Of an effect's part of the skill's power, for effects that have no amount of health to count.
    private const float StatusShare = 0.6f;
    private const float ManaShare = 0.25f;

    /// <summary>The most promising use of one of the skills; null when none can be used.</summary>
    public Aim? Choose(IReadOnlyList<UnitInstance> units, IEnumerable<(UnitInstance Caster, SkillInstance Skill)> options)
    {
        var lanes = units.Where(unit => unit.Alive).Select(unit => unit.PositionColumn).Distinct().ToList();
        return options
            .SelectMany(option => lanes.Select(lane => Aim.Take(units, option.Caster, option.Skill, lane, random)))
            .OfType<Aim>()
            .Distinct()
            .MaxBy(aim => Weigh(aim) * (1 - Whim * random.NextSingle()));
    }

    private float Weigh(Aim aim) => aim.Reach(random).Sum(reached => Weigh(aim, reached.Effect, reached.Unit));

    private float Weigh(Aim aim, EffectDefinition effect, UnitInstance unit)
    {
        var skillPower = tables.GetPowerValue(aim.Skill);
        var value = effect.GetEffectValueScaled(skillPower);
        var power = skillPower / aim.Definition.Effects!.Count;
        return effect.EffectType switch
        {
            EffectType.Damage => WeighDamage(aim, value, unit),
            EffectType.Heal => MathF.Min(value, MissingHealth(unit)),
            EffectType.ShieldBreaker => unit.Strength(StatusEffectName.NeutralShield),
            EffectType.Dispel => CombatRules.Dispellable(aim.Caster, unit).Count * power * StatusShare,
            _ => WeighStatus(CombatRules.StatusOf(effect), value, power, unit),
        };
    }

    private static float WeighDamage(Aim aim, float value, UnitInstance unit)
    {
        var damage = value * CombatRules.DamageFactor(aim.Caster, aim.Definition, unit);
        var left = unit.HealthCurrent + unit.Strength(StatusEffectName.NeutralShield);
        var isLastEnemy = Targeting.LivingEnemies(aim.Units, aim.Caster).All(enemy => enemy == unit);
        var worth = damage < left ? damage : (damage + left) / 2 * (isLastEnemy ? VictoryFactor : KillFactor);
        return Targeting.IsFriend(aim.Caster, unit) ? -worth : worth;
    }

    private float WeighStatus(StatusEffectName status, float value, float power, UnitInstance unit)
    {
        var worth = status switch
        {
            _ when CombatRules.IsImmune(unit, status) => 0,
            _ when CombatRules.Disables(status) && unit.ChargeReady => power * KillFactor,
            StatusEffectName.NeutralShield => value * DelayedFactor,
            StatusEffectName.DamageOverTime => MathF.Min(value, unit.HealthCurrent) * DelayedFactor,
            StatusEffectName.HealOverTime => MathF.Min(value, MissingHealth(unit)) * DelayedFactor,
            StatusEffectName.ManaOverTime => power * ManaShare,
            _ => power * StatusShare,
        };
        return unit.Status(status) is null ? worth : worth * RepeatFactor;
    }

    private float MissingHealth(UnitInstance unit) => tables.GetMaxHealth(unit) - unit.HealthCurrent;
}
