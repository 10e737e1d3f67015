using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>A skill pointed at a unit, in a lane in which a client finds a target too.</summary>
public sealed record Aim(IReadOnlyList<UnitInstance> Units, UnitInstance Caster, SkillInstance Skill, UnitInstance MainTarget)
{
    public SkillDefinition Definition => Skill.SkillDefinition;

    public Move Move => new(Caster.CombatId, Definition.Id, MainTarget.PositionColumn);

    /// <summary>Null when the caster may not use the skill, or the lane offers nothing that it may aim at.</summary>
    public static Aim? Take(IReadOnlyList<UnitInstance> units, UnitInstance caster, SkillInstance skill, int lane, Random random) =>
        FindTarget(units, caster, skill.SkillDefinition, lane, random) is { } target
        && Targeting.UnitIsAllowedTurn(caster)
        && Targeting.CheckIfUnitCanUseSkill(caster, target, skill)
            ? new Aim(units, caster, skill, target)
            : null;

    /// <summary>Each effect of the skill with each unit that it reaches. An effect on a single unit follows the skill's own area.</summary>
    public List<(EffectDefinition Effect, UnitInstance Unit)> Reach(Random random) =>
        [.. (Definition.Effects ?? []).SelectMany(effect => Reach(effect.TargetAoe, random).Select(unit => (effect, unit)))];

    private static UnitInstance? FindTarget(
        IReadOnlyList<UnitInstance> units, UnitInstance caster, SkillDefinition skill, int lane, Random random)
    {
        var enemies = Targeting.LivingEnemies(units, caster).ToList();
        var taunters = enemies.FindAll(enemy => enemy.Status(StatusEffectName.Taunt) is not null);
        switch (skill.Target, skill.TargetAoe)
        {
            case (Target.Support, TargetAoe.SingleSelf or TargetAoe.AllFriends):
                return caster;
            case (Target.Attack, TargetAoe.SingleRandomEnemy) when enemies.Count > 0:
                // The effect flies to the front of a lane, so that is where it has to land.
                return Targeting.FirstTargetInLane(units, enemies[random.Next(enemies.Count)].PositionColumn, caster);
            case (Target.Attack, TargetAoe.Single or TargetAoe.SingleBack) when taunters.Count > 0:
                // The base attack's button cannot aim.
                return Targeting.GetTargetByLaneAndType(taunters, caster, skill, lane)
                    ?? (skill.Id == SkillDefinition.BaseAttackId ? taunters[0] : null);
            default:
                return Targeting.GetTargetByLaneAndType(units, caster, skill, lane);
        }
    }

    private List<UnitInstance> Reach(TargetAoe effectArea, Random random)
    {
        var area = effectArea is TargetAoe.Single or TargetAoe.SingleBack ? Definition.TargetAoe : effectArea;
        return area switch
        {
            TargetAoe.SingleRandomEnemy when area == Definition.TargetAoe => [MainTarget],
            _ when area == TargetAoe.SingleRandomEnemy || Definition.Target == Target.Attack =>
                Targeting.GetTargets(Units, Caster, MainTarget, area, random),
            _ => Targeting.GetFriends(Units, Caster, MainTarget, area),
        };
    }
}
