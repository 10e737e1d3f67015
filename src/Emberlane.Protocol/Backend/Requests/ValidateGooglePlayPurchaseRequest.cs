using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Trades in a receipt of the Android store.</summary>
public sealed class ValidateGooglePlayPurchaseRequest : IRequest<EmptyResult>
{
    public string ReceiptJson = "";
    public string Signature = "";
    public string CurrencyCode = "";

    /// <summary>In hundredths of the currency.</summary>
    public uint PurchasePrice;
}
