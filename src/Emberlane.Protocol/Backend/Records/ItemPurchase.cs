namespace Emberlane.Protocol.Backend.Records;

/// <summary>One line of an order.</summary>
public sealed class ItemPurchase
{
    public string ItemId = "";
    public uint Quantity;
}
