namespace Emberlane.Server.Accounts;

/// <summary>What the matchmaker promised a player.</summary>
public sealed record MatchTicket(string PlayerId, bool IsPvp, DateTimeOffset ExpiresAt);
