/*
 * Sends the requests that load or change the player's data and feeds the answers into the local
 * store. GetUserAccountInfo and ReadAccountInfo talk to PlayFabClientAPI directly, because they
 * need their own handling of failure. The narrower requests go through Request, which logs,
 * applies the result and then announces the success. Failures on either path reach
 * Helper_Bridge.PlayFabErrorCallback.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Kestrune;

namespace Emberlane.Game.Backend.Player;

// Asking the backend for the player's state.
public static partial class Helper_PlayerData
{
    /// <summary>Loads the whole state. Screens hear of it through the bus, as a success of <c>GetAccountInfo</c>.</summary>
    public static void GetUserAccountInfo(Action? successCallback = null, Action? errorCallback = null)
    {
        Log.Info("<color=grey>Requesting the player's state</color>");
        PlayFabClientAPI.Send(
            new GetPlayerCombinedInfoRequest { InfoRequestParameters = Helper_Login.AccountCombinedParams },
            result =>
            {
                // The result is handled before successCallback runs, and errorCallback likewise
                // waits for the bridge.
                OnGetUserAccountInfoSuccess(result, doCallback: true);
                successCallback?.Invoke();
            },
            error =>
            {
                Helper_Bridge.PlayFabErrorCallback(error);
                errorCallback?.Invoke();
            });
    }

    /// <summary>Reads again which sign-ins the account has, and nothing else of the player's state.</summary>
    public static void ReadAccountInfo(Action? onRead = null) =>
        PlayFabClientAPI.Send(
            new GetPlayerCombinedInfoRequest { InfoRequestParameters = new() { GetUserAccountInfo = true } },
            result =>
            {
                // An answer without account info keeps the earlier value instead of setting it to
                // null.
                AccountInfo = result.InfoResultPayload.AccountInfo ?? AccountInfo;
                Guard.Run(onRead);
            },
            error =>
            {
                // onRead runs after a failure too, so it means that the attempt has ended, not
                // that AccountInfo is fresh.
                Helper_Bridge.PlayFabErrorCallback(error);
                Guard.Run(onRead);
            });

    /// <summary>
    /// Leaves UserData untouched, so the caller must mirror the change itself. The permission must
    /// be the exact name of a UserDataPermission value, or Enum.Parse throws before anything is
    /// sent. The callback runs only on success.
    /// </summary>
    public static void UpdateUserData(
        Dictionary<string, string> updates,
        string permission,
        Action<UpdateUserDataResult>? callback = null) =>
        Request(
            new UpdateUserDataRequest { Data = updates, Permission = Enum.Parse<UserDataPermission>(permission) },
            PlayFabAPIMethods.UpdateUserData,
            result => callback?.Invoke(result));

    public static void GetUserData(List<string> keys, Action<GetUserDataResult>? callback = null) =>
        Request(new GetUserDataRequest { Keys = keys, PlayFabId = PlayerId }, PlayFabAPIMethods.GetUserData, result =>
        {
            // Runs before the store is updated: the callback must take new values from the result,
            // as UserData still holds the old ones.
            callback?.Invoke(result);
            ApplyUserData(result.Data);
        });

    public static void GetUserReadOnlyData(List<string> keys, Action<GetUserDataResult>? callback = null) =>
        Request(new GetUserReadOnlyDataRequest { Keys = keys, PlayFabId = PlayerId }, PlayFabAPIMethods.GetUserReadOnlyData, result =>
        {
            callback?.Invoke(result);
            ApplyReadOnlyData(result.Data);
        });

    public static void GetUserInventory(Action? callback = null) =>
        Request(new GetUserInventoryRequest(), PlayFabAPIMethods.GetUserInventory, result =>
        {
            // The callback gets no result and runs while inventory and currencies are still the
            // old ones. Code that needs the new amounts should wait for the bus event.
            callback?.Invoke();
            ApplyInventory(result.Inventory);
            ApplyCurrencies(result.VirtualCurrency);
            ApplyRechargeTimes(result.VirtualCurrencyRechargeTimes);
        });

    private static void Request<TResult>(IRequest<TResult> request, PlayFabAPIMethods method, Action<TResult> apply) =>
        PlayFabClientAPI.Send(
            request,
            result =>
            {
                Log.Info($"{method} success");
                apply(result);
                // Comes last so that listeners read the updated store. If apply throws, no success
                // is announced.
                Helper_Bridge.RaiseCallbackSuccess("", method);
            },
            Helper_Bridge.PlayFabErrorCallback);
}
