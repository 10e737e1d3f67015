namespace Emberlane.Protocol.Backend.Records;

/// <summary>One way to pay for an order.</summary>
public sealed class PaymentOption
{
    public string ProviderName = "";
    public string Currency = "";
    public uint Price;
}
