using Emberlane.Engine.Core;
using Emberlane.Engine.Host;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Platform.Purchasing;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Desktop.StandIns;

/// <summary>
/// Stands in for the phone's purchase store. It quotes the title's own prices, tells the player that no money moves, and writes
/// receipts that only a server which allows stand-ins will honour.
/// </summary>
internal sealed class LocalPurchaseStore : IPurchaseStore, IStoreController
{
    private const string StoreName = "LocalStandIn";
    private const string Currency = "USD";
    private const decimal CentsPerDollar = 100;

    private IStoreListener _listener = null!;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        _listener = listener;
        Products = [.. productIds.Select(Quote).OfType<Product>()];
        if (Products.Count == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
        }
        else
        {
            listener.OnInitialized(this);
        }
    }

    public void InitiatePurchase(string productId) => DialogCanvasController.Instance.StartRoutine(Checkout(productId));

    private static Product? Quote(string productId)
    {
        var offer = Helper_TitleData.GetStoreContent(GlobalStrings.STORE_HC)?.Find(item => item.ItemId == productId);
        return offer is not null && offer.VirtualCurrencyPrices.TryGetValue(GlobalStrings.REAL_MONEY_CURRENCY, out var cents)
            ? new Product(productId, productId, Currency, cents / CentsPerDollar)
            : null;
    }

    private IEnumerable<Wait> Checkout(string productId)
    {
        yield return Wait.NextFrame;
        if (Products.FirstOrDefault(offered => offered.Id == productId) is not { } product)
        {
            _listener.OnPurchaseFailed(new Product(productId, productId, Currency, 0), PurchaseFailureReason.ProductUnavailable);
            yield break;
        }

        // A phone's store pauses the game. This one cannot, so it lifts the loading prompt, which would time out while the player reads.
        var dialogs = DialogCanvasController.Instance;
        dialogs.CloseLoadingPrompt(PlayFabAPIMethods.GetAccountInfo);
        dialogs.RequestConfirmation("store/stand_in_title", "store/stand_in_question", isAccepted =>
        {
            if (isAccepted)
            {
                dialogs.RequestLoadingPrompt(PlayFabAPIMethods.GetAccountInfo);
                _listener.ProcessPurchase(WithReceipt(product));
            }
            else
            {
                _listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            }
        });
    }

    private static Product WithReceipt(Product product)
    {
        var orderId = Guid.NewGuid().ToString();
        var purchase = new JsonData
        {
            orderId = orderId,
            packageName = Device.ApplicationIdentifier,
            productId = product.Id,
            purchaseTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds(),
            purchaseState = JsonData.Purchased,
        };
        var payload = new PayloadData { json = BackendWire.Write(purchase), signature = StandInProof.ReceiptSignature };
        var receipt = new GooglePurchase { Store = StoreName, TransactionID = orderId, Payload = BackendWire.Write(payload) };
        return product with { TransactionId = orderId, Receipt = BackendWire.Write(receipt) };
    }
}
