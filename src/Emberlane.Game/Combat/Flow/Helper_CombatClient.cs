using Emberlane.Engine.Core;
using Emberlane.Model.Combat;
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
    public static UnitInstance? FindUnit(int combatId) => UnitsList?.Find(unit => unit.CombatId == combatId);

    /// <summary>Whether the team has a card to play. The base attack does not count.</summary>
    public static bool PlayerCanMove(int team) => UnitsList?.Exists(unit => unit.Team == team && CanPlayACard(unit)) ?? false;

    public static bool CanPlayACard(UnitInstance unit) =>
        Targeting.UnitIsAllowedTurn(unit)
        && unit.Skills.Exists(skill => !skill.SkillDefinition.BaseSkill && Targeting.CheckIfUnitCanUseSkill(unit, unit, skill));
}
