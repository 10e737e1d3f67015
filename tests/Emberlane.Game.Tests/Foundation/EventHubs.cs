using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Bridge;
using Kestrune;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>The static hubs through which views talk; the tutorial's one event is apart.</summary>
internal static class EventHubs
{
    public static readonly Type[] All =
        [typeof(Helper_Bridge), typeof(Helper_Login), typeof(Helper_MenuEvents), typeof(Helper_Matchmaker), typeof(Helper_CombatEvents)];
}
