/*
 * Unwraps a receipt in three passes, each parsing a string that the pass before it produced, so
 * their order is fixed.
 */
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Shop;

/// <summary>A receipt of the Android store: JSON that holds JSON that holds JSON.</summary>
public sealed class GooglePurchase
{
    /// <summary>
    /// Filled by FromJson from Payload; an instance made without it holds null here.
    /// </summary>
    public PayloadData PayloadData = null!;
    public string Store = "";
    public string TransactionID = "";
    public string Payload = "";

    public static GooglePurchase FromJson(string json)
    {
        var purchase = BackendWire.Read<GooglePurchase>(json);
        purchase.PayloadData = BackendWire.Read<PayloadData>(purchase.Payload);
        purchase.PayloadData.JsonData = BackendWire.Read<JsonData>(purchase.PayloadData.json);
        return purchase;
    }
}
