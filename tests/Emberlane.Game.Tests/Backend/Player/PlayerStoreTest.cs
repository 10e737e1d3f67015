using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Model;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;
using Newtonsoft.Json;

namespace Emberlane.Game.Tests.Backend.Player;

/// <summary>An empty player's store over the shipped title, fed with payloads written by hand.</summary>
public abstract class PlayerStoreTest : TitleTest
{
    protected PlayerStoreTest()
    {
        Helper_PlayerData.PlayerId = Guid.NewGuid().ToString();
        Helper_TitleData.OnGetCatalogSuccess(new GetCatalogItemsResult { Catalog = [.. Title.Catalog] });
    }

    protected static ItemInstance Hero(int id) => new() { ItemId = $"{id}", ItemClass = "hero" };

    protected static ItemInstance Card(int id, int copies = 1) => new() { ItemId = $"{id}", ItemClass = "card", RemainingUses = copies };

    /// <summary>Each property becomes a key; a value that is not a text is stored as its JSON.</summary>
    protected static Dictionary<string, UserDataRecord> Data(object keys) =>
        keys.GetType().GetProperties().ToDictionary(
            key => key.Name,
            key => new UserDataRecord { Value = key.GetValue(keys) as string ?? JsonConvert.SerializeObject(key.GetValue(keys)) });

    protected static void Load(GetPlayerCombinedInfoResultPayload payload) =>
        Helper_PlayerData.OnGetUserAccountInfoSuccess(payload, doCallback: false);

    protected static void LoadWins(params int[] mapIds) =>
        Load(new() { UserReadOnlyData = Data(new { MapProgress = mapIds.Select(id => new { MapId = id, TimesCompleted = 1 }) }) });
}
