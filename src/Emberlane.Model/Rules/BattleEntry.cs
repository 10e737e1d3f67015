using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Model.Rules;

/// <summary>
/// Who may start a battle on a map, and what it costs. The combat server admits and charges by these rules; the game asks them
/// before it sets out and when it shows the map, and books the charge until its next load of the player.
/// </summary>
public static class BattleEntry
{
    extension(MapRegion region)
    {
        /// <summary>The proving ground, which the game shows only in its developer mode.</summary>
        public bool IsForDevelopers => region == MapRegion.Test;
    }

    extension(MapDefinition map)
    {
        /// <summary>The map's energy and, in the arena, one of the league's matches.</summary>
        public BattleCost EntryCost => new(map.EnergyCost, map.MapType == MapType.Pvp ? 1 : 0);

        public bool IsAffordable(int energy) => energy >= map.EntryCost.Energy;
    }

    extension(TitleTables tables)
    {
        public int LeagueMatchesLeft(PvpProgress league) => tables.GetMaxPvpLeagueMatches() - league.CurrentMatches;

        public bool IsLeagueOver(PvpProgress league) => tables.LeagueMatchesLeft(league) <= 0;

        public bool IsArenaOpen(int playerLevel) => playerLevel >= tables.GetPvpLeagueUnlockLevel();

        public bool AreGrindMapsOpen(int playerLevel) => playerLevel >= tables.GetGrindMapsUnlockLevel();

        /// <summary>The whole rule, as the server applies it when a player joins and again when it charges.</summary>
        public bool MayStart(MapDefinition map, BattleEntrant entrant) =>
            map.IsUnlocked(entrant.Maps) && map.IsAffordable(entrant.Energy) && tables.IsOpenTo(map, entrant);

        private bool IsOpenTo(MapDefinition map, BattleEntrant entrant) => map.MapType switch
        {
            _ when map.MapRegion.IsForDevelopers => entrant.IsDeveloper,
            MapType.Pvp => (entrant.IsDeveloper || tables.IsArenaOpen(entrant.Level)) && !tables.IsLeagueOver(entrant.League),
            MapType.Grind => tables.AreGrindMapsOpen(entrant.Level),
            _ => true,
        };
    }
}
