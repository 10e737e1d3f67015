using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Platform;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Kestrune;

/// <summary>Signs in with Google Play Games, and links it to the account. Only Android has the service.</summary>
public static class Helper_LoginGoogle
{
    private const string LinkFailure = "Couldn't link account.";
    private const float SecondsBeforeAuthenticating = 0.2f;
    private const float SecondsBeforeReadingCode = 0.5f;

    private static string _authCode = "";
    private static bool _firstLogin = true;
    private static bool _createAccount;

    internal static bool IsAvailable => Device.Platform == DevicePlatform.Android && PhoneServices.PlayGames is not null;

    private static string PlatformCode => PhoneServices.PlayGames?.ServerAuthCode ?? "";

    public static void SetupGooglePlayGames()
    {
        PhoneServices.PlayGames?.Activate(
            new PlayGamesOptions("profile", RequestsServerAuthCode: true, ForcesRefresh: false, WritesDebugLog: true));
        Log.Info("GooglePlayGames activated");
    }

    public static void LoginGoogle(bool createAccount)
    {
        _createAccount = createAccount;
        Login();
    }

    public static void Login()
    {
        if (Device.Platform == DevicePlatform.Android)
        {
            LoginController.Instance.StartRoutine(AuthenticateGooglePlayGames());
        }
        else
        {
            Helper_Login.Fail("This login method is not supported on this platform.", Reason.Named("SignInUnsupported"));
        }
    }

    public static IEnumerable<Wait> AuthenticateGooglePlayGames()
    {
        yield return Wait.Seconds(SecondsBeforeAuthenticating);
        Authenticate(
            () => LoginController.Instance.StartRoutine(WaitForGoogleAuthToken()),
            () => Helper_Login.FailOrUseDevice(
                "GPG", "Can't authenticate with GooglePlayGames", _createAccount, Reason.Named("GooglePlayGamesRefused")));
    }

    public static IEnumerable<Wait> WaitForGoogleAuthToken()
    {
        Log.Info("Short wait for PlayGamesPlatform to catch up");
        yield return Wait.Seconds(SecondsBeforeReadingCode);
        _authCode = PlatformCode;
        if (_authCode.Length == 0)
        {
            TryAnonymousLoginOnFail("AuthCode is empty", _createAccount);
        }
        else
        {
            LoginAuthCheck();
        }
    }

    /// <summary>A code counts once, so every sign-in but the first asks for a fresh one.</summary>
    public static void LoginAuthCheck()
    {
        if (_firstLogin && !PlayFabClientAPI.IsClientLoggedIn)
        {
            LoginFromGoogle();
            return;
        }

        PhoneServices.PlayGames?.GetAnotherServerAuthCode(reAuthenticateIfNeeded: false, code =>
        {
            if (code.Length == 0)
            {
                Log.Error("Google gave no further authorisation code");
                Helper_Login.Fail("Can't retrieve authentication token. Please close the app and try again.");
                return;
            }

            _authCode = code;
            LoginFromGoogle();
        });
    }

    public static void LoginFromGoogle()
    {
        if (PlayFabClientAPI.IsClientLoggedIn)
        {
            Log.Info("Already signed in: the Google sign-in is skipped");
            Helper_PlayerData.GetUserAccountInfo(
                () => Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.GenericLogin),
                () => Helper_Login.Fail("LoginFromGoogle.GetUserAccountInfo fail"));
            return;
        }

        var request = new LoginWithGoogleAccountRequest { ServerAuthCode = _authCode, CreateAccount = _createAccount };
        Helper_Login.SignIn(request, UserLoginMethod.GooglePlayGames, OnError, OnSuccess);

        static void OnSuccess()
        {
            Log.Info("Google login successful");
            _firstLogin = false;
        }

        static void OnError(PlayFabError error)
        {
            Log.Info(error.GenerateErrorReport());
            Helper_Login.OnLoginError(error, null);
        }
    }

    public static void TryAnonymousLoginOnFail(string error, bool createAccount) =>
        Helper_Login.FailOrUseDevice("GPG", error, createAccount);

    public static void LinkGoogle(Action? successCallback = null, Action? errorCallback = null) =>
        LinkPlayfabWithGoogle(successCallback, errorCallback);

    public static void LinkPlayfabWithGoogle(Action? successCallback, Action? errorCallback)
    {
        if (PhoneServices.PlayGames is { IsAuthenticated: true })
        {
            Link(successCallback, errorCallback);
        }
        else
        {
            Authenticate(
                () => Link(successCallback, errorCallback),
                () =>
                {
                    errorCallback?.Invoke();
                    Helper_Bridge.RaiseCallbackError(LinkFailure, PlayFabAPIMethods.Generic, reason: Reason.Named("LinkFailed"));
                });
        }
    }

    public static void Link(Action? successCallback, Action? errorCallback)
    {
        _authCode = _authCode.Length > 0 ? _authCode : PlatformCode;
        if (_authCode.Length == 0)
        {
            Log.Info("ServerAuthCode is null or empty");
            errorCallback?.Invoke();
            return;
        }

        PlayFabClientAPI.Send(
            new LinkGoogleAccountRequest { ServerAuthCode = _authCode, ForceLink = true },
            _ => OnLinked(),
            OnError);

        void OnLinked()
        {
            Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.GooglePlayGames;
            Log.Info("Google link successful");
            successCallback?.Invoke();
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.LinkGoogleId);
        }

        void OnError(PlayFabError error)
        {
            Log.Info("Google link failed");
            errorCallback?.Invoke();
            Helper_Bridge.RaiseCallbackError(LinkFailure, PlayFabAPIMethods.Generic, reason: Reason.Of(error, otherwise: "LinkFailed"));
        }
    }

    public static void Unlink(Action? successCallback = null, Action? errorCallback = null)
    {
        Helper_Login.Unlink(new UnlinkGoogleAccountRequest(), PlayFabAPIMethods.UnlinkGoogleId, Forget, successCallback, errorCallback);

        static void Forget()
        {
            LogoutFromGoogle();
            Helper_PlayerData.AccountInfo?.GoogleInfo = null;
        }
    }

    public static void LogoutFromGoogle()
    {
        Log.Info("GPG logout");
        PhoneServices.PlayGames?.SignOut();
    }

    public static bool GetAuthStatus() => Helper_PlayerData.AccountInfo?.GoogleInfo is not null;

    private static void Authenticate(Action onSuccess, Action onFailure)
    {
        if (PhoneServices.PlayGames is { } service)
        {
            service.Authenticate(OnResult);
        }
        else
        {
            OnResult(false);
        }

        void OnResult(bool success)
        {
            Log.Info(success ? "GooglePlayGames authenticated" : "GooglePlayGames refused, and gives no reason");
            (success ? onSuccess : onFailure)();
        }
    }
}
