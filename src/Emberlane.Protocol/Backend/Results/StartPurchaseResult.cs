using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>An open order and the ways to pay for it.</summary>
public sealed class StartPurchaseResult
{
    public string OrderId = "";
    public List<PaymentOption> PaymentOptions = [];
}
