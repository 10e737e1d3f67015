using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Platform;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Kestrune;

/// <summary>Signs in with Facebook, and links it to the account.</summary>
public static class Helper_LoginFacebook
{
    private static readonly List<string> _facebookPermissionKeys = [];
    private static bool _createAccount;

    private static IFacebook Facebook => PhoneServices.Facebook;

    /// <summary>What a Facebook log-in is good for just now: with a session it can only link.</summary>
    private static PlayFabAPIMethods PossibleAction =>
        PlayFabClientAPI.IsClientLoggedIn ? PlayFabAPIMethods.LinkFacebookId : PlayFabAPIMethods.LoginWithFacebook;

    public static void LoginFacebook(bool createAccount)
    {
        _createAccount = createAccount;
        Login(FacebookLoginInitCallback);
    }

    /// <summary>Exactly one of the callbacks hears of the link's outcome, whether the player, Facebook or the backend ends it.</summary>
    public static void LinkFacebook(Action? successCallback = null, Action? errorCallback = null) =>
        Login(() => FacebookLinkInitCallback(successCallback, errorCallback));

    public static void Login(Action initCallback)
    {
        Log.Info("Facebook login");
        if (Facebook.IsInitialized)
        {
            initCallback();
        }
        else
        {
            Facebook.Init(initCallback);
        }
    }

    public static void FacebookLoginInitCallback() => AskPlayer(FacebookLoginCallback);

    public static void FacebookLinkInitCallback(Action? successCallback = null, Action? errorCallback = null) =>
        AskPlayer(result => FacebookLinkCallback(result, successCallback, errorCallback));

    public static void FacebookLoginCallback(FacebookLoginResult result)
    {
        if (ReportProblem(result, PlayFabAPIMethods.LoginWithFacebook, nameof(FacebookLoginCallback)) is { } problem)
        {
            // Facebook's own error is its words alone; only a cancel is the game's to say.
            var cancelled = string.IsNullOrEmpty(result.Error) ? Reason.Named("FacebookCancelled") : null;
            Helper_Login.FailOrUseDevice("FB", problem, _createAccount, cancelled);
        }
        else
        {
            PlayFabLoginWithFacebook(Facebook.AccessToken ?? "");
        }
    }

    public static void FacebookLinkCallback(FacebookLoginResult result, Action? successCallback = null, Action? errorCallback = null)
    {
        if (ReportProblem(result, PlayFabAPIMethods.LinkFacebookId, nameof(FacebookLinkCallback)) is null)
        {
            LinkPlayfabWithFacebook(successCallback, errorCallback);
        }
        else
        {
            errorCallback?.Invoke();
        }
    }

    public static void PlayFabLoginWithFacebook(string token)
    {
        Helper_Login.RaiseAuthStatusEvent("login/logging_in");
        Helper_Login.SignIn(new LoginWithFacebookRequest { AccessToken = token, CreateAccount = _createAccount }, UserLoginMethod.Facebook);
    }

    public static void LinkPlayfabWithFacebook(Action? successCallback = null, Action? errorCallback = null)
    {
        if (Facebook.AccessToken is not { Length: > 0 } token)
        {
            const string problem = "FB AccessToken is null or empty";
            Log.Info(problem);
            Helper_Bridge.RaiseCallbackError(problem, PlayFabAPIMethods.Generic, MessageDisplayStyle.none);
            errorCallback?.Invoke();
            return;
        }

        PlayFabClientAPI.Send(new LinkFacebookAccountRequest { AccessToken = token, ForceLink = true }, _ => OnLinked(), OnError);

        void OnLinked()
        {
            Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Facebook;
            Log.Info("Facebook link successful");
            successCallback?.Invoke();
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.LinkFacebookId);
        }

        void OnError(PlayFabError error)
        {
            Log.Info("Facebook link failed");
            Helper_Login.ReportLinkFailure(
                error, errorCallback, PlayFabErrorCode.LinkedAccountAlreadyClaimed, PlayFabErrorCode.AccountAlreadyLinked);
        }
    }

    public static void Unlink(Action? successCallback = null, Action? errorCallback = null)
    {
        Helper_Login.Unlink(new UnlinkFacebookAccountRequest(), PlayFabAPIMethods.UnlinkFacebookId, Forget, successCallback, errorCallback);

        static void Forget()
        {
            Preferences.SetInt(GlobalStrings.PREF_FB_KEY, 0);
            LogoutFromFacebook();
            Helper_PlayerData.AccountInfo?.FacebookInfo = null;
        }
    }

    public static void LogoutFromFacebook()
    {
        Log.Info("Facebook logout");
        if (Facebook.IsInitialized || Facebook.IsLoggedIn)
        {
            Facebook.LogOut();
        }
    }

    public static bool GetAuthStatus() => Helper_PlayerData.AccountInfo?.FacebookInfo is not null;

    public static void TryAnonymousLoginOnFail(string error, bool createAccount) =>
        Helper_Login.FailOrUseDevice("FB", error, createAccount);

    private static void AskPlayer(Action<FacebookLoginResult> onResult)
    {
        Log.Info($"Facebook initialised. Logged in: {Facebook.IsLoggedIn}");
        Facebook.ActivateApp();
        Facebook.LogInWithReadPermissions(_facebookPermissionKeys, onResult);
    }

    /// <summary>Puts on the bus why the wanted action cannot follow, and answers that text; null when it can.</summary>
    private static string? ReportProblem(FacebookLoginResult result, PlayFabAPIMethods wanted, string caller)
    {
        string problem;
        if (!string.IsNullOrEmpty(result.Error) || !Facebook.IsLoggedIn)
        {
            problem = "Facebook Error: " + (string.IsNullOrEmpty(result.Error) ? "Login cancelled by Player" : result.Error);
        }
        else if (PossibleAction != wanted)
        {
            problem = $"{caller}: fbAction=={PossibleAction} and that's wrong";
            Log.Error(problem);
        }
        else
        {
            return null;
        }

        Helper_Bridge.RaiseCallbackError(problem, PossibleAction, MessageDisplayStyle.none);
        return problem;
    }
}
