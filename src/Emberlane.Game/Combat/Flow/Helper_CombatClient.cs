using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Combat.Flow;

/// <summary>The client's copy of the running combat: its units, and what the server's events do to them.</summary>
public static partial class Helper_CombatClient
{
    private const string PersistentObjectName = "GameController";

    /// <summary>The units of the running combat; null outside one.</summary>
    public static List<UnitInstance>? UnitsList =>
        Scenes.Persistent.Roots.FirstOrDefault(root => root.Name == PersistentObjectName)?.Get<IUnitsList>()?.GetUnitsList();

    /// <summary>The unit of the running combat with that id, if there is one.</summary>
    public static UnitInstance? FindUnit(int combatId) => Helper_Combat.GetUnitInstanceByCombatId(UnitsList, combatId);

    /// <summary>
    /// The unit that the skill lands on. A lane alone would name its front unit, which is not always the server's choice.
    /// </summary>
    public static UnitInstance? FindTarget(UnitInstance caster, SkillInstance skill, int lane)
    {
        var (units, definition) = (UnitsList ?? [], skill.SkillDefinition);
        if (definition.Target == Target.Support)
        {
            var isForItself = definition.Effects is [_, ..] effects
                && effects.TrueForAll(effect => effect.TargetAoe == TargetAoe.SingleSelf);
            return isForItself ? caster : Targeting.GetTargetByLaneAndType(units, caster, definition, lane);
        }

        // A taunting unit draws an attack even from the back of its lane.
        return Targeting.GetTargetByLaneAndType(units.FindAll(unit => Targeting.TauntCheck(units, caster, unit)), caster, definition, lane);
    }

    /// <summary>Whether the team has a card to play. The base attack does not count.</summary>
    public static bool PlayerCanMove(int team) => UnitsList?.Exists(unit => unit.Team == team && CanPlayACard(unit)) ?? false;

    public static bool CanPlayACard(UnitInstance unit) =>
        Targeting.UnitIsAllowedTurn(unit)
        && unit.Skills.Exists(skill => !skill.SkillDefinition.BaseSkill && Targeting.CheckIfUnitCanUseSkill(unit, unit, skill));
}
