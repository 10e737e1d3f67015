using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>The items that a purchase granted.</summary>
public sealed class PurchaseItemResult
{
    public List<ItemInstance> Items = [];
}
