/*
 * Carries the outcome of backend calls to subscribers through two static events, one for success
 * and one for failure, each labelled with a method and a display style. Request code raises them
 * through the two Raise methods, which give Guard.RunEach the event and its arguments. The shared
 * failure callback and the script check both turn backend errors into the failure event. Purchase
 * validation and event logging send requests of their own and report on the same bus.
 */
using Emberlane.Game.Backend;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Game.Foundation.Bridge;

/// <summary>
/// The bus on which most backend calls announce their answer; their callers raise it, and a few views too. Screens and
/// controllers listen here rather than to their own requests.
/// </summary>
public static class Helper_Bridge
{
    /// <summary>
    /// Goes with IAB_Price into the iOS receipt request and is read at the moment of the call, so
    /// both must be set before ValidateIosPurchase runs. The Google Play request carries neither.
    /// </summary>
    public static string IAB_CurrencyCode = "";
    public static int IAB_Price;

    public delegate void CallbackSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle);

    /// <summary><paramref name="reason"/>, where the failure has one, is what the player reads of it.</summary>
    public delegate void PlayFabErrorHandler(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle, Reason? reason);

    public static event PlayFabErrorHandler? OnPlayFabCallbackError;

    public static event CallbackSuccess? OnPlayfabCallbackSuccess;

    /// <summary>
    /// The member names are sent as the event names, so renaming one changes what the backend
    /// receives.
    /// </summary>
    public enum CustomEventTypes
    {
        none,
        Client_LevelUp,
        Client_LevelComplete,
        Client_PlayerDied,
        Client_BossKill,
        Client_CaptiveFreed,
        Client_StoreVisit,
        Client_SaleClicked,
        Client_BattleAborted,
        Client_RegisteredAccount,
        Client_FriendAdded,
        Client_AdWatched,
    }

    /// <summary>
    /// The arguments travel as a tuple so that the static lambda captures nothing.
    /// </summary>
    public static void RaiseCallbackSuccess(
        string details, PlayFabAPIMethods method, MessageDisplayStyle style = MessageDisplayStyle.none) =>
        Guard.RunEach(
            OnPlayfabCallbackSuccess,
            (details, method, style),
            static (handler, args) => handler(args.details, args.method, args.style));

    public static void RaiseCallbackError(
        string details, PlayFabAPIMethods method, MessageDisplayStyle style = MessageDisplayStyle.error, Reason? reason = null) =>
        Guard.RunEach(
            OnPlayFabCallbackError,
            (details, method, style, reason),
            static (handler, args) => handler(args.details, args.method, args.style, args.reason));

    /// <summary>The shared failure callback of backend requests.</summary>
    public static void PlayFabErrorCallback(PlayFabError error) =>
        RaiseCallbackError(error.ErrorMessage, PlayFabAPIMethods.Generic, reason: Reason.Of(error));

    /// <summary>
    /// A request can succeed while the script it ran failed, so a success callback has to ask here.
    /// When this returns false, the error event has already been raised, without a reason.
    /// </summary>
    public static bool VerifyErrorFreeCloudScriptResult(ExecuteCloudScriptResult result)
    {
        if (result.Error is not { } error)
        {
            return true;
        }

        RaiseCallbackError($"{result.FunctionName}: ERROR: [{error.Error}] -- {error.Message}", PlayFabAPIMethods.ExecuteCloudScript);
        return false;
    }

    public static void ValidateAndroidPurcahse(string json, string sig) =>
        Validate(new ValidateGooglePlayPurchaseRequest { ReceiptJson = json, Signature = sig });

    public static void ValidateIosPurchase(string receipt) =>
        Validate(new ValidateIOSReceiptRequest { CurrencyCode = IAB_CurrencyCode, PurchasePrice = IAB_Price, ReceiptData = receipt });

    /// <summary>
    /// The success callback is null, so the bus hears of a logged event only when it fails.
    /// </summary>
    public static void LogCustomEvent(CustomEventTypes eventName, Dictionary<string, object> eventData) =>
        PlayFabClientAPI.Send(new WritePlayerEventRequest { EventName = $"{eventName}", Body = eventData }, null, PlayFabErrorCallback);

    /// <summary>
    /// Success goes out as ValidateIAP with empty details, failure as Generic through the shared
    /// callback.
    /// </summary>
    private static void Validate(IRequest<EmptyResult> request) =>
        PlayFabClientAPI.Send(request, _ => RaiseCallbackSuccess("", PlayFabAPIMethods.ValidateIAP), PlayFabErrorCallback);
}
