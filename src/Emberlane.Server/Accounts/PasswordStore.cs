using Emberlane.Protocol.Backend;
using Emberlane.Server.Http;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Accounts;

/// <summary>The players who can sign in with a password. Names and addresses are unique within a title, whatever their case.</summary>
internal sealed class PasswordStore(Database database)
{
    public PasswordLogin? Find(string playerId) =>
        database.Row(
            "SELECT username, email, hash FROM passwords WHERE player_id = $0",
            row => new PasswordLogin(row.GetString(0), row.GetString(1), row.GetString(2)),
            playerId);

    public string? FindPlayerByUsername(string titleId, string username) =>
        database.Text("SELECT player_id FROM passwords WHERE title_id = $0 AND username = $1", titleId, username);

    public string? FindPlayerByEmail(string titleId, string email) =>
        database.Text("SELECT player_id FROM passwords WHERE title_id = $0 AND email = $1", titleId, email);

    /// <exception cref="BackendException">Another player of the title holds the name or the address.</exception>
    public void CheckFree(string titleId, string username, string email)
    {
        if (FindPlayerByUsername(titleId, username) is not null)
        {
            throw new BackendException(PlayFabErrorCode.UsernameTaken, "That user name is taken.");
        }

        if (FindPlayerByEmail(titleId, email) is not null)
        {
            throw new BackendException(PlayFabErrorCode.EmailTaken, "That e-mail address belongs to another account.");
        }
    }

    /// <summary>Whether the player may take the name and the address: asked before the slow hash, and again as it is stored.</summary>
    /// <exception cref="BackendException">The player has a password already, or another holds the name or the address.</exception>
    public void CheckAddable(string titleId, string playerId, string username, string email)
    {
        if (Find(playerId) is not null)
        {
            throw new BackendException(PlayFabErrorCode.AccountAlreadyLinked, "This account already has a user name and a password.");
        }

        CheckFree(titleId, username, email);
    }

    public void Add(string titleId, string playerId, PasswordLogin login) =>
        database.Transact(() =>
        {
            CheckAddable(titleId, playerId, login.Username, login.Email);
            return database.Execute(
                "INSERT INTO passwords (player_id, title_id, username, email, hash) VALUES ($0, $1, $2, $3, $4)",
                playerId,
                titleId,
                login.Username,
                login.Email,
                login.Hash);
        });
}
