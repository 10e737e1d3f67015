using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Buys one item for gold or gems, provided that it costs what the player was shown.</summary>
public sealed class PurchaseItemRequest : IRequest<PurchaseItemResult>
{
    public string CatalogVersion = "";
    public string StoreId = "";
    public string ItemId = "";
    public string VirtualCurrency = "";
    public int Price;
}
