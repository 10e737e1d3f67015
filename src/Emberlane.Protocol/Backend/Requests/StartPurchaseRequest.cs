using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Opens an order: the first step of a purchase in three steps.</summary>
public sealed class StartPurchaseRequest : IRequest<StartPurchaseResult>
{
    public string CatalogVersion = "";
    public string StoreId = "";
    public List<ItemPurchase> Items = [];
}
