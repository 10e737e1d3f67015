namespace Emberlane.Model.Rules;

/// <summary>What starting a battle takes from the player. The league's match is counted then, so that leaving loses it.</summary>
public readonly record struct BattleCost(int Energy, int LeagueMatches);
