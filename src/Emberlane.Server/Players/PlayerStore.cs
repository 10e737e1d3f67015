using System.Security.Cryptography;
using Emberlane.Server.Storage;
using Newtonsoft.Json;

namespace Emberlane.Server.Players;

/// <summary>Reads and changes players, from any thread. A player always comes with the energy earned until now.</summary>
public sealed class PlayerStore(Database database, EnergyRules energy, TimeProvider time)
{
    private const int IdLength = 16;

    public string Create(string titleId)
    {
        var id = RandomNumberGenerator.GetHexString(IdLength);
        var state = JsonConvert.SerializeObject(new PlayerState());
        database.Execute("INSERT INTO players (id, title_id, state) VALUES ($0, $1, $2)", id, titleId, state);
        return id;
    }

    /// <summary>A copy: changing it changes nothing in the store.</summary>
    /// <exception cref="KeyNotFoundException">There is no such player.</exception>
    public PlayerState Read(string playerId)
    {
        var (titleId, state) = database.Row(
            "SELECT title_id, state FROM players WHERE id = $0",
            row => (row.GetString(0), row.GetString(1)),
            playerId);
        if (state is null)
        {
            throw new KeyNotFoundException($"There is no player {playerId}.");
        }

        var player = JsonConvert.DeserializeObject<PlayerState>(state)!;
        player.Id = playerId;
        player.TitleId = titleId;
        player.Wallet.Recharge(energy, time.GetUtcNow().UtcDateTime);
        return player;
    }

    /// <summary>Changes a player in one transaction. If the change throws, nothing is kept. Updates may nest, for other players.</summary>
    public T Update<T>(string playerId, Func<PlayerState, T> change) =>
        database.Transact(() =>
        {
            var player = Read(playerId);
            var result = change(player);
            database.Execute("UPDATE players SET state = $1 WHERE id = $0", playerId, JsonConvert.SerializeObject(player));
            return result;
        });

    public void Update(string playerId, Action<PlayerState> change) =>
        Update(playerId, player =>
        {
            change(player);
            return player;
        });
}
