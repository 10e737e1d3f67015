using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>
/// The session tickets. They outlive a restart of the server, so its players stay signed in. A player holds only the newest few,
/// and a device only its latest.
/// </summary>
public sealed class SessionStore(Database database, TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    /// <summary>A phone, a tablet, a computer or two and the sign-ins by password, with room to spare.</summary>
    public const int PerPlayer = 10;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Answers the new session's ticket. The device is the digest of its id, or null for a sign-in by password.</summary>
    public string Open(string playerId, string? device = null) =>
        database.Transact(() =>
        {
            var ticket = Secrets.NewTicket();
            database.Execute("DELETE FROM sessions WHERE expires_at <= $0", Now);
            if (device is not null)
            {
                database.Execute("DELETE FROM sessions WHERE player_id = $0 AND device_digest = $1", playerId, device);
            }

            database.Execute(
                "INSERT INTO sessions (ticket_digest, player_id, expires_at, device_digest) VALUES ($0, $1, $2, $3)",
                Secrets.Digest(ticket),
                playerId,
                Now + (long)Lifetime.TotalSeconds,
                (object?)device ?? DBNull.Value);
            database.Execute(
                """
                DELETE FROM sessions WHERE rowid IN (
                    SELECT rowid FROM sessions WHERE player_id = $0 ORDER BY expires_at DESC, rowid DESC LIMIT -1 OFFSET $1)
                """,
                playerId,
                PerPlayer);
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
