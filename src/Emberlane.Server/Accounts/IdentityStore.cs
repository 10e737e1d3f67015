using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>Which identity signs in to which player. Each title has its own.</summary>
internal sealed class IdentityStore(Database database)
{
    public string? FindPlayer(string titleId, Identity identity) =>
        database.Text(
            "SELECT player_id FROM identities WHERE title_id = $0 AND kind = $1 AND key_digest = $2",
            titleId,
            identity.Kind.ToString(),
            identity.KeyDigest);

    public bool Has(string playerId, IdentityKind kind) =>
        database.Text("SELECT kind FROM identities WHERE player_id = $0 AND kind = $1", playerId, kind.ToString()) is not null;

    /// <summary>Takes the identity away from any other player of the title.</summary>
    public void Attach(string titleId, string playerId, Identity identity) =>
        database.Execute(
            "REPLACE INTO identities (title_id, kind, key_digest, player_id) VALUES ($0, $1, $2, $3)",
            titleId,
            identity.Kind.ToString(),
            identity.KeyDigest,
            playerId);

    /// <summary>Answers whether there was anything to detach.</summary>
    public bool Detach(string playerId, IdentityKind kind) =>
        database.Execute("DELETE FROM identities WHERE player_id = $0 AND kind = $1", playerId, kind.ToString()) > 0;
}
