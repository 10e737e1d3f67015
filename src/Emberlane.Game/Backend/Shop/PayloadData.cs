using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Game.Backend.Shop;

/// <summary>The signed part of a <see cref="GooglePurchase"/>. The lower-case names are the store's.</summary>
public sealed class PayloadData
{
    public JsonData JsonData = null!;
    public string signature = "";
    public string json = "";
}
