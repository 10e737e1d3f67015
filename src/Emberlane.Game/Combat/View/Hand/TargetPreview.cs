using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>Follows the card that the player holds, and tells whom it would reach from a lane.</summary>
internal sealed class TargetPreview
{
    private UnitInstance? _caster;
    private SkillInstance? _skill;

    public bool IsAttack => _skill?.SkillDefinition.Target == Target.Attack;

    public void Hold(int casterId, int skillId)
    {
        _caster = Helper_CombatClient.FindUnit(casterId);
        _skill = _caster is null || skillId < 0 ? null : Helper_Combat.GetSkillInstanceById(skillId, _caster.Skills);
    }

    public bool Reaches(int combatId, int lane)
    {
        if (lane < 0 || _caster is null || _skill is null || Helper_CombatClient.UnitsList is not { } units)
        {
            return false;
        }

        var target = Helper_Combat.GetTargetByLaneAndType(units, _caster, _skill, lane);
        var area = _skill.SkillDefinition.TargetAoe;
        var reached = IsAttack
            ? Helper_Combat.GetTargets(units, _caster, target, area)
            : Helper_Combat.GetFriends(units, _caster, target, area);
        return reached.Exists(unit => unit.CombatId == combatId);
    }
}
