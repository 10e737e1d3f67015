using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Charges an order and grants its items.</summary>
public sealed class ConfirmPurchaseRequest : IRequest<PurchaseItemResult>
{
    public string OrderId = "";
}
