namespace Emberlane.Protocol.Backend.Records;

/// <summary>A catalog item on offer, with its price in each currency that buys it.</summary>
public sealed class StoreItem
{
    public string ItemId = "";
    public Dictionary<string, uint> VirtualCurrencyPrices = [];
}
