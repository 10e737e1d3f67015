using Emberlane.Engine.Core;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

// PENDING
public static partial class Helper_CombatClient
{
    public static Dictionary<string, Template?> CachedEffects { get; } = [];

    public static void OnUnitSpawned(UnitInstance unit, int myTeam, MapDefinition map)
    {
    }
}
