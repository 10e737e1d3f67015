using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;

namespace Kestrune;

// What the providers share: sending a sign-in, and turning its outcome into a session or a message.
public static partial class Helper_Login
{
    /// <summary>Success is told on the bus alone; the callback is not called.</summary>
    public static void OnLoginResult(LoginResult? result, Action? successCallback = null)
    {
        if (result is null)
        {
            Helper_Bridge.PlayFabErrorCallback(new PlayFabError());
            Fail("Login result is empty.");
            return;
        }

        Helper_PlayerData.PlayerId = result.PlayFabId;
        Helper_PlayerData.SessionTicket = result.SessionTicket;
        Helper_PlayerData.OnGetUserAccountInfoSuccess(result.InfoResultPayload, doCallback: false);
        Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.GenericLogin);
    }

    /// <summary>A callback takes the failure over; without one it is raised as an event, with the backend's reason or the game's.</summary>
    public static void OnLoginError(PlayFabError? error, Action? errorCallback, string errorMessage = "", Reason? reason = null)
    {
        if (errorCallback is null)
        {
            RaiseLoginFailedEvent(FailureText(error, errorMessage), MessageDisplayStyle.error, error is null ? reason : Reason.Of(error));
        }
        else
        {
            errorCallback();
        }

        ShowLightPanel();
    }

    internal static void Fail(string message, Reason? reason = null) => OnLoginError(null, null, message, reason);

    internal static void SignIn(
        LoginRequest request, UserLoginMethod method, Action<PlayFabError>? onError = null, Action? onSuccess = null)
    {
        request.TitleId = PlayFabClientAPI.TitleId;
        request.InfoRequestParameters = LoginCombinedParams;
        PlayFabClientAPI.Send(request, OnResult, onError ?? (error => OnLoginError(error, null)));

        void OnResult(LoginResult result)
        {
            onSuccess?.Invoke();
            Helper_PlayerData.CurrentLoginMethod = method;
            OnLoginResult(result);
        }
    }

    /// <summary>A social sign-in that the game chose by itself falls back to the device; one that the player chose is reported.</summary>
    internal static void FailOrUseDevice(string service, string problem, bool createAccount, Reason? reason = null)
    {
        Action? fallback = null;
        if (Helper_PlayerData.CurrentLoginMethod == UserLoginMethod.Undefined)
        {
            Log.Error($"{service} login failed. Trying to anonymous login now...");
            Log.Error($"Reason: {problem}");
            fallback = () => LoginDeviceId(createAccount);
        }

        OnLoginError(null, fallback, problem, reason);
    }

    /// <summary>
    /// Shows a failed link, unless the identity is only linked already. That answer may follow a link whose own answer was lost,
    /// so the account's links are then read again before <paramref name="onAnswered"/> runs, and the screens can show them as
    /// they are.
    /// </summary>
    internal static void ReportLinkFailure(PlayFabError error, Action? onAnswered, params PlayFabErrorCode[] alreadyLinked)
    {
        if (alreadyLinked.Contains(error.Error))
        {
            Log.Info($"Already linked: {error.Error}");
            Helper_PlayerData.ReadAccountInfo(onAnswered);
            return;
        }

        Helper_Bridge.RaiseCallbackError(
            $"{error.HttpCode}: Couldn't link account.", PlayFabAPIMethods.Generic, reason: Reason.Of(error, otherwise: "LinkRefused"));
        Log.Error(error.GenerateErrorReport());
        onAnswered?.Invoke();
    }

    /// <summary>Removes a social identity from the account. The player then has to sign in again.</summary>
    internal static void Unlink(IRequest<EmptyResult> request, PlayFabAPIMethods method, Action forget, Action? onSuccess, Action? onError)
    {
        PlayFabClientAPI.Send(request, OnResult, OnError);

        void OnResult(EmptyResult result)
        {
            Log.Info($"{method} successful");
            Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Unknown;
            forget();
            Helper_Bridge.RaiseCallbackSuccess("", method);
            onSuccess?.Invoke();
            GameController.Instance.LoadLoginScene();
        }

        void OnError(PlayFabError error)
        {
            Log.Info($"{method} failed");
            onError?.Invoke();
            Helper_Bridge.PlayFabErrorCallback(error);
        }
    }

    private static string FailureText(PlayFabError? error, string message) => error?.Error switch
    {
        null => string.IsNullOrEmpty(message) ? "Login error" : message,
        PlayFabErrorCode.InvalidParams when error.ErrorDetails?.ContainsKey("Password") == true => "Invalid Password",
        PlayFabErrorCode.InvalidParams when error.ErrorDetails?.ContainsKey("Username") == true => "Invalid Username",
        PlayFabErrorCode.AccountNotFound =>
            "Account Not Found, you must have a linked PlayFab account. Start by registering a new account or using your device id",
        PlayFabErrorCode.AccountBanned => "Account Banned",
        PlayFabErrorCode.InvalidUsernameOrPassword => "Invalid Username or Password",
        PlayFabErrorCode.InvalidUsername => "Invalid Username",
        _ => $"Error {error.HttpCode}: {error.ErrorMessage}",
    };
}
