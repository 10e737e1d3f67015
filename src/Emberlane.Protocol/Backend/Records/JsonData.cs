namespace Emberlane.Protocol.Backend.Records;

/// <summary>The purchase data in a store's receipt. The lower-case names are the store's.</summary>
public sealed class JsonData
{
    /// <summary>The <see cref="purchaseState"/> of a purchase that has been paid.</summary>
    public const int Purchased = 0;

    public string orderId = "";
    public string packageName = "";
    public string productId = "";
    public long purchaseTime;
    public int purchaseState;
    public string purchaseToken = "";
}
