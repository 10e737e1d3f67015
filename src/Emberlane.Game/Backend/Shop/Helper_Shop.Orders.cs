/*
 * Sends an order through the backend as a chain of requests, each one started from the success
 * callback of the one before. The order id that the first request returns is handed along to the
 * payment and the confirmation. A failure at any step ends the chain in ReportFailure. Once the
 * order is confirmed, the class of its first item decides whether the purchase is announced, a
 * card pack is opened, or a plain success is raised.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Game.Backend.Shop;

// The purchase in three steps: order, pay, confirm.
public static partial class Helper_Shop
{
    public static void DefinePurchase(string itemId, string storeId, string currency)
    {
        DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.GetAccountInfo);
        var request = new StartPurchaseRequest
        {
            CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME,
            StoreId = storeId,
            Items = [new ItemPurchase { ItemId = itemId, Quantity = 1 }],
        };
        PlayFabClientAPI.Send(
            request,
            order =>
            {
                // The options are logged and have no say in the payment, whose provider is built
                // from the title id.
                order.PaymentOptions.ForEach(option => Log.Info($"Payment option: {option.ProviderName}"));
                DefinePaymentCurrency(order.OrderId, currency);
            },
            error => ReportFailure("StartPurchase failed: ", error));
    }

    /// <summary>
    /// For a title id of AB12 the provider name is TitleAB12. The order must already have been
    /// started, as its id is what ties this request to it.
    /// </summary>
    public static void DefinePaymentCurrency(string orderId, string currency) =>
        PlayFabClientAPI.Send(
            new PayForPurchaseRequest { OrderId = orderId, ProviderName = $"Title{PlayFabClientAPI.TitleId}", Currency = currency },
            _ => FinishPurchase(orderId),
            error => ReportFailure("PayForPurchase failed: ", error));

    public static void FinishPurchase(string orderId) =>
        PlayFabClientAPI.Send(
            new ConfirmPurchaseRequest { OrderId = orderId },
            OnOrderConfirmed,
            error => ReportFailure("ConfirmPurchase failed: ", error));

    // The announcement listens only to this order's own success, so that it cannot be left waiting for the next purchase's.
    private static void OnOrderConfirmed(PurchaseItemResult result)
    {
        // The first item alone is looked at. An empty list matches neither pattern, so it takes
        // the default branch and still raises the success.
        switch (result.Items)
        {
            case [{ ItemClass: GlobalStrings.ITEMCLASS_SCBUNDLE or GlobalStrings.ITEMCLASS_HCBUNDLE }, ..]:
                AnnouncePurchase();
                // Reloads the account from the backend, where OnPurchased adds the item and
                // subtracts the price locally.
                Helper_PlayerData.GetUserAccountInfo();
                break;
            case [{ ItemClass: GlobalStrings.ITEMCLASS_CARDBUNDLE } pack, ..]:
                RaisePurchaseSuccess(PlayFabAPIMethods.MakePurchase);
                OpenCardBundle(pack);
                break;
            default:
                RaisePurchaseSuccess(PlayFabAPIMethods.MakePurchase);
                break;
        }
    }
}
