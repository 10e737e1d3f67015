/*
 * Holds the queue as one JSON list under a single preference key, so adding or removing a receipt
 * reads the whole list and writes a new one back.
 */
using Emberlane.Game.Backend.Shop;
using Newtonsoft.Json;

namespace Emberlane.Game.Backend.Player;

// The receipts that wait for the backend. They stand for money paid, so every change goes to disk at once.
public static partial class Helper_PlayerData
{
    private const string ReceiptsKey = "Receipts";

    public static List<IAPReceipt> PlayerPrefsGetReceipts()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<IAPReceipt>>(Preferences.GetString(ReceiptsKey)) ?? [];
        }
        catch (JsonException)
        {
            Log.Error("Can't deserialize PlayerPrefs Receipts. Will return empty list instead.");
            // Replaces the unreadable text, so that the next read does not fail on it again.
            PlayerPrefsSaveReceipts([]);
            return [];
        }
    }

    public static void PlayerPrefsSaveReceipts(List<IAPReceipt> receipts)
    {
        Preferences.SetString(ReceiptsKey, JsonConvert.SerializeObject(receipts));
        Preferences.Save();
    }

    public static void PlayerPrefsAddReceipt(IAPReceipt receipt) => PlayerPrefsSaveReceipts([.. PlayerPrefsGetReceipts(), receipt]);

    /// <summary>
    /// Compares by Guid because each read creates new objects; a Guid that is not queued leaves the
    /// contents unchanged.
    /// </summary>
    public static void PlayerPrefsRemoveReceipt(IAPReceipt receipt) =>
        PlayerPrefsSaveReceipts(PlayerPrefsGetReceipts().FindAll(queued => queued.Guid != receipt.Guid));
}
