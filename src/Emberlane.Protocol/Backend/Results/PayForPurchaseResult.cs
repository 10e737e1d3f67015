namespace Emberlane.Protocol.Backend.Results;

/// <summary>An order that is ready to be confirmed.</summary>
public sealed class PayForPurchaseResult
{
    public string OrderId = "";
}
