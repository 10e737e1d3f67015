using System.Collections.Concurrent;

namespace Emberlane.Server.Accounts;

/// <summary>The tickets that the matchmaker hands out and the combat server takes back. A player holds only the latest.</summary>
public sealed class MatchTickets(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(2);

    private readonly ConcurrentDictionary<string, (string Digest, MatchTicket Match)> _byPlayer = new();

    public string Issue(string playerId, bool isPvp)
    {
        var ticket = Secrets.NewTicket();
        _byPlayer[playerId] = (Secrets.Digest(ticket), new MatchTicket(playerId, isPvp, time.GetUtcNow() + Lifetime));
        return ticket;
    }

    /// <summary>Answers once, and only to the ticket's own player. A wrong guess does not use up the real ticket.</summary>
    public MatchTicket? Redeem(string playerId, string ticket)
    {
        var redeemed = _byPlayer.TryGetValue(playerId, out var issued)
            && issued.Digest == Secrets.Digest(ticket)
            && _byPlayer.TryRemove(KeyValuePair.Create(playerId, issued));
        return redeemed && issued.Match.ExpiresAt > time.GetUtcNow() ? issued.Match : null;
    }
}
