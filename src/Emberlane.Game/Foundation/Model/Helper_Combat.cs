/*
 * Answers look-up and targeting questions about the units of a combat, for the most part by
 * passing the call on to Targeting. It keeps no state: the caller hands in the units each time.
 * What it adds is the look-ups by id, the client's dice for random targets, an error in the log
 * when a random pick finds nobody, and the death check, which writes to the unit it is given.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The client's look-ups and targeting questions. The rules themselves are those of <see cref="Targeting"/>.</summary>
public static class Helper_Combat
{
    /// <summary>The list may be absent, as it is outside a combat.</summary>
    public static UnitInstance? GetUnitInstanceByCombatId(IEnumerable<UnitInstance>? unitsList, int combatId) =>
        unitsList?.FirstOrDefault(unit => unit.CombatId == combatId);

    /// <summary>
    /// Matches on the definition's id, so of two copies of a skill the first in the list is
    /// returned, and null if there is none. Unlike the list of units above, this list must not be
    /// null.
    /// </summary>
    public static SkillInstance? GetSkillInstanceById(int id, IEnumerable<SkillInstance> list) =>
        list.FirstOrDefault(skill => skill.SkillDefinition.Id == id);

    public static SkillDefinition? GetSkillDefinitionById(int id) => Helper_TitleData.GetSkillDefinitionById(id);

    public static bool UnitIsAllowedTurn(UnitInstance unit) => Targeting.UnitIsAllowedTurn(unit);

    public static bool CheckIfUnitCanUseSkill(UnitInstance caster, UnitInstance? target, SkillInstance? skill) =>
        Targeting.CheckIfUnitCanUseSkill(caster, target, skill);

    /// <summary>The unit's lane, or -1 for an unknown unit.</summary>
    public static int GetUnitsLane(IEnumerable<UnitInstance> unitsList, int combatId) =>
        GetUnitInstanceByCombatId(unitsList, combatId)?.PositionColumn ?? -1;

    public static bool IsFriend(UnitInstance me, UnitInstance him) => Targeting.IsFriend(me, him);

    public static UnitInstance? FirstTargetInLane(IEnumerable<UnitInstance> unitsList, int lane, UnitInstance caster) =>
        Targeting.FirstTargetInLane(unitsList, lane, caster);

    public static UnitInstance? FirstFriendInLane(IEnumerable<UnitInstance> unitsList, int lane, UnitInstance caster) =>
        Targeting.FirstFriendInLane(unitsList, lane, caster);

    public static UnitInstance? LastTargetInLane(IEnumerable<UnitInstance> unitsList, int lane, UnitInstance caster) =>
        Targeting.LastTargetInLane(unitsList, lane, caster);

    /// <summary>
    /// Only the definition is passed on, so the level of the skill instance cannot affect which
    /// target is chosen.
    /// </summary>
    public static UnitInstance? GetTargetByLaneAndType(
        IReadOnlyList<UnitInstance> unitsList, UnitInstance caster, SkillInstance skill, int lane) =>
        Targeting.GetTargetByLaneAndType(unitsList, caster, skill.SkillDefinition, lane);

    /// <summary>
    /// Random choices are drawn from the client's dice at each call, so a caller that needs the
    /// same targets twice should keep the list.
    /// </summary>
    public static List<UnitInstance> GetTargets(
        IReadOnlyList<UnitInstance> unitsList, UnitInstance caster, UnitInstance? target, TargetAoe aoe)
    {
        var targets = Targeting.GetTargets(unitsList, caster, target, aoe, Dice.Source);
        // Only the random pick logs an empty result. The empty list is still returned, so callers
        // must cope with having no target.
        if (aoe == TargetAoe.SingleRandomEnemy && targets.Count == 0)
        {
            Log.Error("No target for TargetAoe.SingleRandomEnemy found. This shouldn't happen.");
        }

        return targets;
    }

    public static List<UnitInstance> GetFriends(
        IEnumerable<UnitInstance> unitsList, UnitInstance caster, UnitInstance? target, TargetAoe aoe) =>
        Targeting.GetFriends(unitsList, caster, target, aoe);

    public static bool TauntCheck(IEnumerable<UnitInstance> unitsList, UnitInstance caster, UnitInstance? target) =>
        Targeting.TauntCheck(unitsList, caster, target);

    public static bool HasStatusEffect(UnitInstance unit, StatusEffectName statusEffectId) =>
        Targeting.HasStatusEffect(unit, statusEffectId);

    public static int CountStatusEffect(UnitInstance unit, StatusEffectName statusEffectId) =>
        Targeting.CountStatusEffect(unit, statusEffectId);

    /// <summary>Marks a unit without health as dead, and says whether it did.</summary>
    public static bool UnitDeathCheck(UnitInstance unit)
    {
        // Zero already counts as dead: at 1 health the unit is left as it is, at 0 or below it is
        // marked.
        if (unit.HealthCurrent > 0)
        {
            return false;
        }

        // Alive is only cleared here, never set, so a unit healed later is not revived by this
        // check. A unit already dead returns true again, so a caller that reacts to the death must
        // not repeat itself.
        unit.Alive = false;
        return true;
    }

    /// <summary>
    /// Turns a length into an absolute turn number: a duration of 3 on turn 5 gives 8.
    /// </summary>
    public static int CalculateStatusEffectDuration(int duration, int turn) => duration + turn;
}
