/*
 * Works out from a list of units who can act, which unit a skill aims at and which units it
 * reaches. GetTargetByLaneAndType picks one unit from a lane; GetTargets and GetFriends turn such
 * a target and a TargetAoe into the list of units reached. A lane is a PositionColumn, and the
 * highest PositionRow in it counts as first. Sides are judged relative to the caster, by team, and
 * the units themselves are only read.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Model.Rules;

/// <summary>Who may act and whom a skill reaches. The server decides by these rules and the client previews by them.</summary>
public static class Targeting
{
    /// <summary>
    /// Only LastTargetInLane applies this limit; units in row 99 or beyond are passed over there.
    /// </summary>
    private const int RowLimit = 99;

    public static bool IsFriend(UnitInstance me, UnitInstance him) => me.Team == him.Team;

    /// <summary>
    /// Presence of an entry is enough, whatever its Count.
    /// </summary>
    public static bool HasStatusEffect(UnitInstance unit, StatusEffectName id) => unit.StatusEffects.Exists(effect => effect.Id == id);

    /// <summary>
    /// Several entries may share an id: counts of 2 and 3 give 5, and no entry gives 0.
    /// </summary>
    public static int CountStatusEffect(UnitInstance unit, StatusEffectName id) =>
        unit.StatusEffects.Where(effect => effect.Id == id).Sum(effect => effect.Count);

    /// <summary>
    /// Evaluated lazily, so a unit that dies before the sequence is walked drops out. GetTargets
    /// and GetFriends copy theirs into a list.
    /// </summary>
    public static IEnumerable<UnitInstance> LivingEnemies(IEnumerable<UnitInstance> units, UnitInstance caster) =>
        units.Where(unit => unit.Alive && !IsFriend(caster, unit));

    /// <summary>The caster is its own friend.</summary>
    public static IEnumerable<UnitInstance> LivingFriends(IEnumerable<UnitInstance> units, UnitInstance caster) =>
        units.Where(unit => unit.Alive && IsFriend(caster, unit));

    public static bool UnitIsAllowedTurn(UnitInstance unit) =>
        unit is { HealthCurrent: > 0, Alive: true }
        && !HasStatusEffect(unit, StatusEffectName.Stun)
        && !HasStatusEffect(unit, StatusEffectName.Sleep);

    /// <summary>Only heroes are held to this rule: enemies pay no mana.</summary>
    public static bool CheckIfUnitCanUseSkill(UnitInstance caster, UnitInstance? target, SkillInstance? skill) =>
        caster.UnitDefinition.Group != Group.Hero
        || (skill is not null && UnitIsAllowedTurn(caster) && target is { Alive: true }
            && caster.ManaCurrent >= skill.SkillDefinition.ManaCost);

    /// <summary>
    /// Null when the lane holds no living enemy; on equal rows the earlier unit in the list wins.
    /// </summary>
    public static UnitInstance? FirstTargetInLane(IEnumerable<UnitInstance> units, int lane, UnitInstance caster) =>
        InLane(LivingEnemies(units, caster), lane).MaxBy(unit => unit.PositionRow);

    public static UnitInstance? FirstFriendInLane(IEnumerable<UnitInstance> units, int lane, UnitInstance caster) =>
        InLane(LivingFriends(units, caster), lane).MaxBy(unit => unit.PositionRow);

    public static UnitInstance? LastTargetInLane(IEnumerable<UnitInstance> units, int lane, UnitInstance caster) =>
        InLane(LivingEnemies(units, caster), lane).Where(unit => unit.PositionRow < RowLimit).MinBy(unit => unit.PositionRow);

    /// <summary>The unit that a skill played on the lane aims at. A skill that reaches all finds one from any lane.</summary>
    public static UnitInstance? GetTargetByLaneAndType(
        IReadOnlyList<UnitInstance> units, UnitInstance caster, SkillDefinition skill, int lane)
    {
        if (skill.TargetAoe == TargetAoe.All)
        {
            var side = skill.Target == Target.Attack ? LivingEnemies(units, caster) : LivingFriends(units, caster);
            // The lane becomes the column of the first living unit on that side: played on lane 0
            // with that unit in column 2, the skill looks in 2. With nobody alive the lane stays,
            // and the search below finds null.
            lane = side.FirstOrDefault()?.PositionColumn ?? lane;
        }

        // The SingleBack case must stand before the plain attack, which would otherwise take it.
        // Taunts are not considered here; GetTargets checks them for a single target and returns
        // an empty list when the aim is refused.
        return skill.Target switch
        {
            Target.Attack when skill.TargetAoe == TargetAoe.SingleBack => LastTargetInLane(units, lane, caster),
            Target.Attack => FirstTargetInLane(units, lane, caster),
            Target.Support => FirstFriendInLane(units, lane, caster),
            _ => null,
        };
    }

    /// <summary>The units that an attack reaches.</summary>
    public static List<UnitInstance> GetTargets(
        IReadOnlyList<UnitInstance> units, UnitInstance caster, UnitInstance? target, TargetAoe aoe, Random random) =>
        aoe switch
        {
            TargetAoe.SingleRandomEnemy => [.. LivingEnemies(units, caster).OrderBy(_ => random.Next()).Take(1)],
            TargetAoe.SingleSelf => [caster],
            TargetAoe.All => [.. LivingEnemies(units, caster)],
            TargetAoe.AllFriends => [.. LivingFriends(units, caster)],
            _ => target is not null && TauntCheck(units, caster, target) ? [target] : [],
        };

    /// <summary>The units that a support skill reaches.</summary>
    public static List<UnitInstance> GetFriends(
        IEnumerable<UnitInstance> units, UnitInstance caster, UnitInstance? target, TargetAoe aoe) =>
        aoe switch
        {
            TargetAoe.SingleSelf => [caster],
            TargetAoe.All or TargetAoe.AllFriends => [.. LivingFriends(units, caster)],
            _ => target is null ? [] : [target],
        };

    /// <summary>Whether the caster may aim at the target: while enemies taunt, only they may be aimed at.</summary>
    public static bool TauntCheck(IEnumerable<UnitInstance> units, UnitInstance caster, UnitInstance? target)
    {
        var taunters = LivingEnemies(units, caster).Where(unit => HasStatusEffect(unit, StatusEffectName.Taunt)).ToList();
        // With nobody taunting, even a null target passes. If A and B taunt, aiming at either
        // passes, while C or null fails.
        return taunters.Count == 0 || taunters.Exists(taunter => taunter == target);
    }

    private static IEnumerable<UnitInstance> InLane(IEnumerable<UnitInstance> units, int lane) =>
        units.Where(unit => unit.PositionColumn == lane);
}
