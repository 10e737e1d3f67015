using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>The session tickets. They outlive a restart of the server, so its players stay signed in.</summary>
public sealed class SessionStore(Database database, TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers the new session's ticket.</summary>
    public string Open(string playerId) =>
        database.Transact(() =>
        {
            var ticket = Secrets.NewTicket();
            database.Execute("DELETE FROM sessions WHERE expires_at <= $0", Now);
            database.Execute(
                "INSERT INTO sessions (ticket_digest, player_id, expires_at) VALUES ($0, $1, $2)",
                Secrets.Digest(ticket),
                playerId,
                Now + (long)Lifetime.TotalSeconds);
            return ticket;
        });

    /// <summary>Null for a ticket that is unknown or has expired.</summary>
    public Session? Find(string ticket) =>
        database.Row(
            "SELECT id, title_id FROM sessions JOIN players ON id = player_id WHERE ticket_digest = $0 AND expires_at > $1",
            row => new Session(row.GetString(0), row.GetString(1)),
            Secrets.Digest(ticket),
            Now);

    public bool IsSessionOf(string playerId, string ticket) => Find(ticket)?.PlayerId == playerId;
}
