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
    private int _lane = CombatCardView.NoLane;
    private List<UnitInstance> _reached = [];

    public bool IsAttack => _skill?.SkillDefinition.Target == Target.Attack;

    public void Hold(int casterId, int skillId)
    {
        _caster = Helper_CombatClient.FindUnit(casterId);
        _skill = _caster is null || skillId < 0 ? null : Helper_Combat.GetSkillInstanceById(skillId, _caster.Skills);
        (_lane, _reached) = (CombatCardView.NoLane, []);
    }

    /// <summary>Asked every frame by every unit's views, so the answer is kept until the lane changes.</summary>
    public bool Reaches(UnitInstance? unit, int lane)
    {
        if (lane != _lane)
        {
            (_lane, _reached) = (lane, FindReached(lane));
        }

        return unit is not null && _reached.Contains(unit);
    }

    private List<UnitInstance> FindReached(int lane)
    {
        if (lane < 0 || _caster is null || _skill is null || Helper_CombatClient.UnitsList is not { } units)
        {
            return [];
        }

        var target = Helper_CombatClient.FindTarget(_caster, _skill, lane);
        var area = _skill.SkillDefinition.TargetAoe;
        return IsAttack ? Helper_Combat.GetTargets(units, _caster, target, area) : Helper_Combat.GetFriends(units, _caster, target, area);
    }
}
