using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Server.Combat;

/// <summary>A player who may fight on a map, with the line-up as the server's own records have it.</summary>
internal sealed record Contender(string PlayerId, string TitleId, MapDefinition Map, IReadOnlyList<HeroSetup> Heroes)
{
    public bool IsPvp => Map.MapType == MapType.Pvp;
}
