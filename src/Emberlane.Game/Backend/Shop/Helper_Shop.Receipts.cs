using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Emberlane.Game.Backend.Shop;

// Trading in store receipts. A receipt is worth money to whoever reads it, so the log names it by its id alone.
public static partial class Helper_Shop
{
    private const string PurchaseCompletesLater = "store/completes_later";

    private static readonly HashSet<Guid> ReceiptsInFlight = [];

    /// <summary>Sends one receipt. The reload that follows its success comes back here for the next.</summary>
    public static void TradeInReceipts()
    {
        var queue = Helper_PlayerData.PlayerPrefsGetReceipts();
        Log.Info($"Receipts to trade in: {queue.Count}");
        foreach (var receipt in queue.Where(receipt => !ReceiptsInFlight.Contains(receipt.Guid)))
        {
            switch (receipt.IAPProvider)
            {
                case IAPProvider.Google:
                    TradeInGoogleReceipt(receipt);
                    return;
                case IAPProvider.Apple:
                    TradeInAppleReceipt(receipt);
                    break;
                default:
                    Log.Error($"Trying to trade in receipt from invalid provider: {receipt.IAPProvider}");
                    break;
            }
        }
    }

    public static void TradeInGoogleReceipt(IAPReceipt receipt)
    {
        if (!ReceiptsInFlight.Add(receipt.Guid))
        {
            return;
        }

        Log.Info($"<color=yellow>Trying to trade in Google receipt {receipt.Guid}</color>");
        var request = new ValidateGooglePlayPurchaseRequest
        {
            CurrencyCode = receipt.CurrencyCode,
            PurchasePrice = receipt.PurchasePrice,
            ReceiptJson = receipt.ReceiptJson,
            Signature = receipt.Signature,
        };
        PlayFabClientAPI.Send(request, _ => OnReceiptAccepted(receipt), error => OnReceiptFailed(receipt, error));
    }

    /// <summary>The game makes no such receipts and cannot trade them in; one that is queued stays so.</summary>
    public static void TradeInAppleReceipt(IAPReceipt receipt) =>
        Log.Info($"<color=yellow>Trying to trade in Apple receipt {receipt.Guid}");

    private static void OnReceiptAccepted(IAPReceipt receipt)
    {
        ReceiptsInFlight.Remove(receipt.Guid);
        Log.Info("<color=green>Receipt validation successful!</color>");
        Helper_PlayerData.PlayerPrefsRemoveReceipt(receipt);
        Helper_PlayerData.GetUserAccountInfo();
        AnnouncePurchase();
        RaisePurchaseSuccess(PlayFabAPIMethods.ValidateIAP);
    }

    private static void OnReceiptFailed(IAPReceipt receipt, PlayFabError error)
    {
        ReceiptsInFlight.Remove(receipt.Guid);
        var text = $"<color=orange>Receipt validation failed: {error.GenerateErrorReport()}</color>";
        if (error.Error is PlayFabErrorCode.InvalidReceipt or PlayFabErrorCode.ReceiptAlreadyUsed)
        {
            Log.Info(text);
            Helper_PlayerData.PlayerPrefsRemoveReceipt(receipt);
            Helper_Bridge.RaiseCallbackError(text, PlayFabAPIMethods.Generic, reason: Reason.Of(error));
            return;
        }

        // The backend has not judged the receipt, and the next load sends it again: the purchase is late, not lost. The report
        // stays in the log, since it names the server and means nothing to the player.
        Log.Warning(text);
        DialogCanvasController.Instance.CloseLoadingPrompt(PlayFabAPIMethods.GetAccountInfo);
        DialogCanvasController.Instance.RequestInfo("¡Purchase", PurchaseCompletesLater);
    }
}
