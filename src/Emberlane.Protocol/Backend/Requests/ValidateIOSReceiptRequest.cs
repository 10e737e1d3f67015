using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Trades in a receipt of the iOS store.</summary>
public sealed class ValidateIOSReceiptRequest : IRequest<EmptyResult>
{
    public string ReceiptData = "";
    public string CurrencyCode = "";

    /// <summary>In hundredths of the currency.</summary>
    public int PurchasePrice;
}
