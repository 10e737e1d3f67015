namespace Emberlane.Game.Backend.Shop;

/// <summary>A paid store purchase that the backend has yet to honour.</summary>
public sealed class IAPReceipt(IAPProvider iapProvider, string currencyCode, uint purchasePrice, string receiptJson, string signature)
{
    public Guid Guid = Guid.NewGuid();
    public IAPProvider IAPProvider = iapProvider;
    public string CurrencyCode = currencyCode;

    /// <summary>In hundredths of the currency.</summary>
    public uint PurchasePrice = purchasePrice;

    public string ReceiptJson = receiptJson;
    public string Signature = signature;
}
