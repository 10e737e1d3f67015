/*
 * Connects the phone's store with the backend. The product ids come from the backend's store list,
 * so starting is tried once at the beginning and again whenever store items have loaded. When the
 * store has started, it hands over a controller, through which prices, currency symbols and
 * purchases then go. A paid purchase comes back through ProcessPurchase, which turns it into a
 * queued receipt and lets Helper_Shop trade it in.
 */
using System.Diagnostics.CodeAnalysis;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Platform;
using Emberlane.Game.Platform.Purchasing;
using Emberlane.Model;

namespace Emberlane.Game.Backend.Shop;

/// <summary>Sells the gem packs through the phone's store, and queues each receipt for the backend.</summary>
public sealed class IAPController : Singleton<IAPController>, IStoreListener
{
    private const decimal UnknownPrice = -1;
    /// <summary>
    /// Turns a price into the whole number that a receipt carries: 4.99 becomes 499.
    /// </summary>
    private const decimal HundredthsPerUnit = 100;

    /// <summary>
    /// Null until OnInitialized hands it over; until then no product can be found.
    /// </summary>
    private IStoreController? _storeController;

    /// <summary>Only a phone's store takes money; elsewhere its stand-in quotes prices but sells nothing.</summary>
    public static bool SellsOnThisDevice => Device.IsMobile;

    /// <summary>
    /// Needs both the phone's store and the backend's list. The attribute tells the compiler that
    /// the controller is not null after a true answer, which BuyProductID relies on.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_storeController))]
    public bool IsInitialized => _storeController is not null && Helper_TitleData.Stores.ContainsKey(GlobalStrings.STORE_HC);

    public void StoreLoaded(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.GetStoreItems)
        {
            InitializePurchasing();
        }
    }

    /// <summary>Does nothing until the backend has named the products.</summary>
    public void InitializePurchasing()
    {
        // Once the store has started, further loads of store items end here, so StoreLoaded need
        // not tell the first load from later ones.
        if (IsInitialized || Helper_TitleData.GetStoreContent(GlobalStrings.STORE_HC) is not { } items)
        {
            return;
        }

        Log.Info($"Starting the purchase store with {items.Count} products");
        // Where the device has no store service, nothing starts and the controller stays null.
        PhoneServices.Store?.Initialize(this, [.. items.Select(item => item.ItemId)]);
    }

    public void BuyProductID(string productId)
    {
        if (!SellsOnThisDevice)
        {
            RaiseError("Purchases are not supported on this platform.", Reason.Named("PurchasesUnsupported"));
        }
        else if (IsInitialized)
        {
            // This only begins the purchase. The outcome arrives later, in ProcessPurchase or
            // OnPurchaseFailed.
            _storeController.InitiatePurchase(productId);
            // Uses the GetAccountInfo key, the same one that Helper_Shop closes when a receipt
            // fails without having been judged.
            DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.GetAccountInfo);
        }
        else
        {
            const string Text = "IAP Service is not initialized!";
            Log.Error(Text);
            DialogCanvasController.Instance.RequestError(Text);
        }
    }

    /// <summary>-1 for a product that the store does not know.</summary>
    public decimal GetRealMoneyPrice(string itemId) => FindProduct(itemId)?.LocalizedPrice ?? UnknownPrice;

    public string? GetRealMoneySymbol(string itemId)
    {
        if (FindProduct(itemId) is { } product)
        {
            return Helper_General.GetCurrencySymbol(product.IsoCurrencyCode);
        }

        Log.Error($"IAPController.GetRealMoneySymbol not found for {itemId}");
        return "?";
    }

    public void OnInitialized(IStoreController controller)
    {
        Log.Info("<color=green>The purchase store has started</color>");
        // Must be set before the loop, since GetRealMoneySymbol finds products through this field.
        // Otherwise each product would log an error and show a question mark.
        _storeController = controller;
        foreach (var product in controller.Products)
        {
            Log.Info($"{product.Id}: {product.IsoCurrencyCode} {GetRealMoneySymbol(product.Id)} {product.LocalizedPrice}");
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason) => Log.Error($"The purchase store did not start: {reason}");

    public PurchaseProcessingResult ProcessPurchase(Product? purchased)
    {
        // Pending tells the store that the purchase has not been dealt with. Nothing is queued on
        // this path.
        if (!IsInitialized)
        {
            return PurchaseProcessingResult.Pending;
        }

        // A missing product or an empty receipt leaves nothing to trade in. Both raise an error
        // and still return Complete.
        if (purchased is null)
        {
            Ignore("Attempted to process purchasewith unknown product. Ignoring");
        }
        else if (string.IsNullOrEmpty(purchased.Receipt))
        {
            Ignore("Attempted to process purchase with no receipt: ignoring");
        }
        else
        {
            Log.Info($"Processing transaction: {purchased.TransactionId}");
            var payload = GooglePurchase.FromJson(purchased.Receipt).PayloadData;
            // The cast cuts off whatever is smaller than a hundredth, so 4.999 gives 499. The
            // factor is the same for each currency: a price of 500 in one without a smaller unit
            // gives 50000.
            var price = (uint)(purchased.LocalizedPrice * HundredthsPerUnit);
            // Queued before the trade-in, which reads its work from that queue, and before
            // Complete is returned. If the backend cannot be reached, the receipt is still there
            // for a later attempt.
            Helper_PlayerData.PlayerPrefsAddReceipt(
                new IAPReceipt(IAPProvider.Google, purchased.IsoCurrencyCode, price, payload.json, payload.signature));
            Helper_Shop.TradeInReceipts();
        }

        return PurchaseProcessingResult.Complete;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        var text = $"OnPurchaseFailed: FAIL. Product: '{product.StoreSpecificId}', PurchaseFailureReason: {reason}";
        Log.Info(text);
        // A cancelled purchase gets a named reason, so that listeners can tell it from a real
        // failure; other failures pass null.
        RaiseError(text, reason == PurchaseFailureReason.UserCancelled ? Reason.Named("PurchaseCancelled") : null);
    }

    protected override void OnStart()
    {
        // Covers the case where the store items had loaded before this object started. The
        // subscription on the next line covers the case where they load afterwards.
        InitializePurchasing();
        Helper_Bridge.OnPlayfabCallbackSuccess += StoreLoaded;
    }

    protected override void OnDestroy() => Helper_Bridge.OnPlayfabCallbackSuccess -= StoreLoaded;

    /// <summary>
    /// Null both before the store has started and for an unknown id, so callers fall back to -1 or
    /// a question mark in either case.
    /// </summary>
    private Product? FindProduct(string itemId) => _storeController?.Products.FirstOrDefault(product => product.Id == itemId);

    private static void Ignore(string why)
    {
        Log.Warning(why);
        RaiseError(why);
    }

    private static void RaiseError(string text, Reason? reason = null) =>
        Helper_Bridge.RaiseCallbackError(text, PlayFabAPIMethods.Generic, reason: reason);
}
