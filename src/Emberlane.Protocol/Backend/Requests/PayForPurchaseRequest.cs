using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Chooses the currency of an order.</summary>
public sealed class PayForPurchaseRequest : IRequest<PayForPurchaseResult>
{
    public string OrderId = "";
    public string ProviderName = "";
    public string Currency = "";
}
