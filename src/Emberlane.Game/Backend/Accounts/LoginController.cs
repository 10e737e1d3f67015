using Emberlane.Game.Backend.Player;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Kestrune;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>Runs the login: the sign-in and the loads that follow it, with the main menu coming up beside them.</summary>
public sealed class LoginController : Singleton<LoginController>
{
    private const string MainMenuScene = nameof(GameController.GameScenes.MainMenu);

    public LoginView? LoginView;

    private Dictionary<LoginStatus, bool> _loginStatus = AllPending();

    public enum LoginStatus
    {
        MainMenu,
        Authentication,
        LoginCloudscript,
        Account,
        Catalog,
    }

    public void Initialize()
    {
        Log.Info($"Title id: {PlayFabClientAPI.TitleId}, game server build: {Helper_TitleData.GameConstants.GameserverBuild}");
        PlayFabClientAPI.ForgetAllCredentials();

        // The flags of the login before would let any late result end this one.
        ResetLoginStatus();

        // An unfinished login has left its handlers on the bus.
        LeaveBus();
        Helper_Bridge.OnPlayfabCallbackSuccess += LoginStatusMethod;
        Login();
    }

    public void Login()
    {
        AnalyticsController.Instance.SendEvent(GlobalStrings.ANALYTICS_LOGIN);
        StartRoutine(Run());
    }

    public IEnumerable<Wait> Run()
    {
        MusicController.Instance.PlayLoginMusic();
        yield return Wait.NextFrame;
        Log.Info($"Stored device id: {DeviceIdentificationSystem.Abridge(Helper_PlayerData.DeviceId)}");
        while (Scenes.IsLoaded(MainMenuScene))
        {
            Log.Info("Waiting for MainMenu scene unload...");
            yield return Wait.NextFrame;
        }

        ResetLoginStatus();
        Helper_Login.Login(LoginView);
        Scenes.Load(MainMenuScene, additive: true);
        Scenes.Loaded += OnMainMenuFinishedLoading;
    }

    public void ResetLoginStatus() => _loginStatus = AllPending();

    /// <summary>Each result sets its flag and asks for the next; only the menu's may come at any time.</summary>
    public void LoginStatusMethod(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        Log.Info($"LoginStatusMethod: {method}");
        switch (method)
        {
            case PlayFabAPIMethods.Generic when details == GameController.MenuReadyDetails:
                Scenes.Loaded -= OnMainMenuFinishedLoading;
                _loginStatus[LoginStatus.MainMenu] = true;
                break;
            case PlayFabAPIMethods.Generic:
            case PlayFabAPIMethods.UpdateUserData: // The menu of the account before saves its team as it goes.
                break;
            case PlayFabAPIMethods.GenericLogin when IsOutdated():
                Log.Info("Major version is too low!");
                MajorVersionFail();
                return;
            case PlayFabAPIMethods.GenericLogin:
                OnAuthenticated();
                break;
            case PlayFabAPIMethods.ExecuteCloudScript:
                OnLoginScriptDone();
                break;
            case PlayFabAPIMethods.GetAccountInfo:
                OnAccountLoaded();
                break;
            case PlayFabAPIMethods.GetCatalog:
                _loginStatus[LoginStatus.Catalog] = true;
                Helper_Login.RaiseAuthStatusEvent("login/loading_menu");
                break;
            default:
                Log.Error($"LoginStatusMethod: default - method={method} What? Shoudn't happen...");
                break;
        }

        LoginStatusCheck();
    }

    public void LoginStatusCheck()
    {
        if (!_loginStatus.ContainsValue(false))
        {
            LoginComplete();
        }
    }

    public void LoginComplete()
    {
        LeaveBus();
        GameController.Instance.LoginComplete();
    }

    public void OnGetUserAccountError(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle, Reason? reason)
    {
        Helper_Bridge.OnPlayFabCallbackError -= OnGetUserAccountError;
        Helper_Login.Fail("Get user account fail. Please try again.", Reason.Named("AccountNotLoaded"));
    }

    public void MajorVersionFail() => DialogCanvasController.Instance.RequestInfo("login/login_text", "login/please_update", Loop.Quit);

    public void GetCatalogInfo()
    {
        PlayFabClientAPI.Send(new GetCatalogItemsRequest { CatalogVersion = GlobalStrings.PRIMARY_CATALOG_NAME }, OnResult, OnError);

        static void OnResult(GetCatalogItemsResult result)
        {
            Helper_TitleData.OnGetCatalogSuccess(result);
            Log.Info("GetCatalogItems success");
            Helper_Bridge.RaiseCallbackSuccess("Title catalog loaded", PlayFabAPIMethods.GetCatalog);
        }

        static void OnError(PlayFabError error)
        {
            Helper_Bridge.PlayFabErrorCallback(error);
            Helper_Login.ShowLightPanel();
        }
    }

    public void OnMainMenuFinishedLoading(string scene)
    {
        if (scene == MainMenuScene)
        {
            Log.Info("MainMenu scene loaded");
            Scenes.Loaded -= OnMainMenuFinishedLoading;
        }
    }

    public void SwitchAccount()
    {
        Helper_LoginGoogle.LogoutFromGoogle();
        Helper_LoginFacebook.LogoutFromFacebook();
        Helper_LoginEmail.Logout();
        Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Unknown;
        GameController.Instance.LoadLoginScene();
    }

    private static Dictionary<LoginStatus, bool> AllPending() => Enum.GetValues<LoginStatus>().ToDictionary(status => status, _ => false);

    private static bool IsOutdated() =>
        GameController.Instance.BlockMajorVersion
        && Helper_TitleData.GameConstants.CurrentMajorVersion < Helper_TitleData.GameConstants.MinimumMajorVersion;

    private static void CheckDevMode()
    {
        var game = GameController.Instance;
        if (game.DevMode
            || string.Equals(Helper_PlayerData.GetDataText(GlobalStrings.USERDATA_DEV), "true", StringComparison.OrdinalIgnoreCase))
        {
            DebugConsole.Launch();
            game.DevMode = true;
            Log.Info("<color=orange>Dev mode activated by data</color>");
            DialogCanvasController.Instance.SetDevMode(true);
        }
    }

    private void OnAuthenticated()
    {
        // After a failed attempt, flags that are still up would end this one before its own player is loaded.
        _loginStatus[LoginStatus.Account] = _loginStatus[LoginStatus.Catalog] = false;
        _loginStatus[LoginStatus.Authentication] = true;
        Helper_LoginDeviceId.LinkDeviceId(silent: true);
        Helper_Login.ReportStep("login/logging_in", GlobalStrings.ANALYTICS_LOGIN_SCRIPT);
        if (Helper_PlayerData.IsNewPlayer())
        {
            Helper_PlayerData.ResetLocalAccount();
        }

        CloudScript.Run(CloudScripts.Login, null, _ => CloudScript.RaiseSuccess("Login cloudscript result"), error =>
        {
            Log.Error(error.ErrorMessage);
            Helper_Bridge.PlayFabErrorCallback(error);
            Helper_Login.Fail("Login cloudscript fail. Please try again.", Reason.Named("LoginScriptFailed"));
        });
    }

    private void OnLoginScriptDone()
    {
        _loginStatus[LoginStatus.LoginCloudscript] = true;
        Helper_Login.ReportStep("login/get_account", GlobalStrings.ANALYTICS_LOGIN_ACC);
        Helper_Bridge.OnPlayFabCallbackError += OnGetUserAccountError;
        Helper_PlayerData.GetUserAccountInfo();
    }

    private void OnAccountLoaded()
    {
        Helper_Bridge.OnPlayFabCallbackError -= OnGetUserAccountError;
        _loginStatus[LoginStatus.Account] = true;
        Helper_Login.ReportStep("login/loading_items", GlobalStrings.ANALYTICS_LOGIN_CATALOG);
        GetCatalogInfo();
        CheckDevMode();
    }

    private void LeaveBus()
    {
        Helper_Bridge.OnPlayfabCallbackSuccess -= LoginStatusMethod;
        Helper_Bridge.OnPlayFabCallbackError -= OnGetUserAccountError;
    }
}
