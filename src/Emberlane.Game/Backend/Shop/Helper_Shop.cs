/*
 * Buys an item for virtual currency in a single request, then applies the same change to the local
 * player data without a reload. A card pack needs a second round: a script opens it, the answer is
 * parked in a static field, and a listener on the bridge's success event reveals the cards. Such
 * listeners are subscribed just ahead of the success they wait for and take themselves off when it
 * comes. The helpers at the end, which announce, raise and report, serve the order and receipt
 * code as well.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Game.Backend.Shop;

/// <summary>Buys things from the backend, and mirrors what it granted in the player's store.</summary>
public static partial class Helper_Shop
{
    /// <summary>
    /// The last pack's answer, waiting to be revealed. OnPackOpened fills it and PurchaseInfoCards
    /// empties it, so null means that no pack is ready to show.
    /// </summary>
    private static object? _lastFunctionResult;

    public static void Buy(string itemId, string storeId, int price, string currency) => PurchaseItem(itemId, storeId, price, currency);

    /// <summary>
    /// The price is used twice: it goes out with the request, and OnPurchased takes the same amount
    /// off the local balance after success.
    /// </summary>
    public static void PurchaseItem(string itemId, string storeId, int price, string currency)
    {
        Log.Info($"<color=grey>Buying {itemId} in {storeId}</color>");
        DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.MakePurchase);
        var request = new PurchaseItemRequest
        {
            CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME,
            StoreId = storeId,
            ItemId = itemId,
            Price = price,
            VirtualCurrency = currency,
        };
        PlayFabClientAPI.Send(request, result => OnPurchased(result, price, currency), error => ReportFailure("", error));
    }

    public static void OpenCardBundle(ItemInstance cardBundle)
    {
        DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.ExecuteCloudScript);
        // Subscribed before the script is sent, so that the listener is in place when the answer
        // comes. The failure callback has to take it off again, or it would stay behind and react
        // to a later pack.
        Helper_Bridge.OnPlayfabCallbackSuccess += PurchaseInfoCards;
        CloudScript.Run(CloudScripts.OpenCardPack, new { PackId = cardBundle.ItemInstanceId }, OnPackOpened, error =>
        {
            Helper_Bridge.OnPlayfabCallbackSuccess -= PurchaseInfoCards;
            CloudScript.ShowFailure(CloudScripts.OpenCardPack, error, "Open card pack error");
        });
        Log.Info($"<color=grey>Opening {cardBundle.ItemId}</color>");
    }

    /// <summary>Listens to the bus until a purchase succeeds, and tells the player.</summary>
    public static void PurchaseInfoGeneric(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        // Successes of other methods pass by and leave the listener subscribed. The first matching
        // one removes it, so each subscription shows one message.
        if (method == PlayFabAPIMethods.MakePurchase)
        {
            Helper_Bridge.OnPlayfabCallbackSuccess -= PurchaseInfoGeneric;
            DialogCanvasController.Instance.RequestInfo("¡Purchase", "¡Purchase successful!");
        }
    }

    /// <summary>Listens to the bus until a script answers, and reveals the cards of the pack.</summary>
    public static void PurchaseInfoCards(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        // Without a result the success belongs to some other script, and the pack is still on its way.
        if (method == PlayFabAPIMethods.ExecuteCloudScript && _lastFunctionResult is { } opened)
        {
            Helper_Bridge.OnPlayfabCallbackSuccess -= PurchaseInfoCards;
            // Emptied before the reveal, so that a later script success cannot show the same cards
            // again.
            _lastFunctionResult = null;
            MenuDialogsController.Instance.RequestGachaReveal(opened, null);
        }
    }

    private static void OnPurchased(PurchaseItemResult result, int price, string currency)
    {
        Log.Info("<color=green>PurchaseItem success</color>");
        // When nothing was granted, the method stops here and the local balance stays as it was.
        if (result.Items is not [var item, ..])
        {
            return;
        }

        switch (item.ItemClass)
        {
            case GlobalStrings.ITEMCLASS_SCBUNDLE or GlobalStrings.ITEMCLASS_HCBUNDLE or GlobalStrings.ITEMCLASS_ENBUNDLE:
                AnnouncePurchase();
                Helper_PlayerData.AddItem(item);
                break;
            // The pack itself is not added to the player's items; OnPackOpened adds the cards
            // drawn from it.
            case GlobalStrings.ITEMCLASS_CARDBUNDLE:
                OpenCardBundle(item);
                break;
        }

        // Mirrors the charge that the backend has already made. A price of 250 in SC_CURRENCY
        // calls SubtractGold(250); a currency not listed here changes neither balance.
        switch (currency)
        {
            case GlobalStrings.SC_CURRENCY:
                Helper_PlayerData.SubtractGold(price);
                break;
            case GlobalStrings.HC_CURRENCY:
                Helper_PlayerData.SubtractGems(price);
                break;
        }
    }

    private static void OnPackOpened(ExecuteCloudScriptResult result)
    {
        // Has to be stored before the success is raised, because PurchaseInfoCards passes over a
        // script success while this field is null.
        _lastFunctionResult = result.FunctionResult;
        Log.Info($"<color=green>Result: {result.FunctionResult}</color>");
        CloudScript.RaiseSuccess("Open card pack result");
        RaisePurchaseSuccess(PlayFabAPIMethods.MakePurchase);
        // An answer that parses to nothing counts as an empty list and adds no cards. An id drawn
        // twice is added twice.
        foreach (var cardId in CloudScript.Parse<ResultData>(result.FunctionResult)?.Cards ?? [])
        {
            Helper_PlayerData.AddItem(cardId);
        }
    }

    /// <summary>
    /// Subscribes first and raises straight after, so that the message answers this purchase and
    /// not a later one.
    /// </summary>
    private static void AnnouncePurchase()
    {
        Helper_Bridge.OnPlayfabCallbackSuccess += PurchaseInfoGeneric;
        RaisePurchaseSuccess(PlayFabAPIMethods.MakePurchase);
    }

    private static void RaisePurchaseSuccess(PlayFabAPIMethods method) =>
        Helper_Bridge.RaiseCallbackSuccess("Purchase success", method);

    private static void ReportFailure(string logPrefix, PlayFabError error)
    {
        Log.Error(logPrefix + error.ErrorMessage);
        Helper_Bridge.PlayFabErrorCallback(error);
    }

    /// <summary>What the backend drew from a pack.</summary>
    public sealed class ResultData
    {
        public int[] Cards = [];
    }
}
