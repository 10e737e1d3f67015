namespace Emberlane.Server.Title;

/// <summary>What a season in one league pays.</summary>
public sealed record LeagueReward(int Gold, int Cards, int PlayerXp);
