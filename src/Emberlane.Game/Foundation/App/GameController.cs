using Emberlane.Engine.Audio;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Kestrune;

namespace Emberlane.Game.Foundation.App;

/// <summary>Boots the game, hands over to the login, and moves between the login, the main menu and combat.</summary>
public sealed class GameController : Singleton<GameController>
{
    /// <summary>The details of the generic success with which the main menu reports that its content is built.</summary>
    public const string MenuReadyDetails = "menu";

    private const int FramesPerSecond = 30;

    public bool DevMode;
    public bool ShowLoginScreen;
    public bool BlockMajorVersion;
    public DevLoginView.Backend Backend;

    /// <summary>Shared by the click sounds of all buttons and toggles.</summary>
    public AudioSource? AudioSource;

    public GameSettings GameSettings = new();

    private bool _isLoadingScene;
    private bool _hasRequestedMenuScene;
    private Routine? _menuOpening;

    /// <summary>The members' names are the names of the scenes.</summary>
    public enum GameScenes
    {
        Null,
        _StartGame,
        MainMenu,
        LoadingScreen,
        MatchmakerLoading,
    }

    public void Login() => LoginController.Instance.Initialize();

    public void LoginComplete()
    {
        AnalyticsController.Instance.SendEvent(GlobalStrings.ANALYTICS_LOGIN_COMPLETE);
        PrepareMenu();
        if (TutorialController.Instance.CurrentStep != TutorialStep.FirstCombat)
        {
            Helper_MenuEvents.RaiseMainMenuStartEvent(true);
            return;
        }

        Matchmaker.Instance.PrepareMatchmake(GameMode.Pve, TutorialController.Instance.FirstCombatMapId);
        Matchmaker.Instance.Matchmake();
    }

    /// <summary>Returns to the main menu behind the loading screen, reading the whole player state again on the way.</summary>
    public void RequestMainMenuStart()
    {
        if (_isLoadingScene)
        {
            return;
        }

        Log.Info("<color=magenta>RequestMainMenuStart</color>");
        if (!Helper_Login.HasInternetCapability())
        {
            LoadLoginScene();
            return;
        }

        LoadScene(GameScenes.LoadingScreen);
        BeginReload();
        Log.Info("<color=green>Login cloudscript...</color>");
        CloudScript.Run(CloudScripts.Login, null, _ => OnLoginScriptDone(), OnLoginScriptError);
    }

    public void LoadGameStart() => LoadLoginScene();

    /// <summary>Leaves whatever is on screen and runs the whole login again.</summary>
    public void LoadLoginScene()
    {
        // What is left behind must not go on under the login screen.
        _menuOpening?.Stop();
        EndReload();
        Matchmaker.Instance.DropMatch();

        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unload(Scenes.Active.Name);
        LoadScene(GameScenes._StartGame);
        LoginController.Instance.LoginView?.Open();
    }

    public void LoadScene(GameScenes scene) => Scenes.Load(scene.ToString());

    public void UnloadScene(GameScenes scene) => Scenes.Unload(scene.ToString());

    protected override void OnEnable() => Log.Info("GameController.OnEnable");

    protected override void OnStart() => StartRoutine(Boot());

    private static void PrepareMenu()
    {
        MenuController.Instance.MapController.CheckMapBuild();
        Helper_TitleData.GetAllStores();
    }

    private void OnLoginScriptDone()
    {
        // A login that has begun meanwhile would take this for the answer to its own script.
        if (!_isLoadingScene)
        {
            return;
        }

        Log.Info("<color=green>Login cloudscript complete</color>");
        CloudScript.RaiseSuccess("Login cloudscript result");
    }

    private static void OnLoginScriptError(PlayFabError error)
    {
        Log.Warning(error.ErrorMessage);
        Helper_Bridge.PlayFabErrorCallback(error);
    }

    private IEnumerable<Wait> Boot()
    {
        Log.Info($"GameController - Application.version: {Device.ApplicationVersion}");
        Scenes.Persist(Owner);
        if (Device.Platform == DevicePlatform.Android)
        {
            Helper_LoginGoogle.SetupGooglePlayGames();
        }

        Log.Info($"Screen {Screen.Width}x{Screen.Height}, Safe area {Screen.SafeArea.Width}x{Screen.SafeArea.Height}");
        Screen.VerticalSync = true;
        Screen.TargetFrameRate = FramesPerSecond;
        Screen.NeverSleeps = true;
        Device.RunsInBackground = true;
        AnalyticsController.Instance.StartFacebook();
        yield return Wait.NextFrame;

        if (!DevMode)
        {
            Login();
        }
    }

    private void BeginReload()
    {
        // The menu that was about to open is being unloaded.
        _menuOpening?.Stop();
        _isLoadingScene = true;
        _hasRequestedMenuScene = false;
        Helper_Bridge.OnPlayfabCallbackSuccess += OnMainMenuReloadSuccess;
        Helper_Bridge.OnPlayFabCallbackError += OnMainMenuReloadError;
    }

    private void EndReload()
    {
        _isLoadingScene = false;
        Helper_Bridge.OnPlayfabCallbackSuccess -= OnMainMenuReloadSuccess;
        Helper_Bridge.OnPlayFabCallbackError -= OnMainMenuReloadError;
    }

    private void OnMainMenuReloadSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        switch (method)
        {
            case PlayFabAPIMethods.ExecuteCloudScript:
                Log.Info("<color=green>GetUserAccountInfo request...</color>");
                Helper_PlayerData.GetUserAccountInfo();
                break;

            // A receipt or an energy tick may load the player a second time; one menu is enough.
            case PlayFabAPIMethods.GetAccountInfo when !_hasRequestedMenuScene:
                Log.Info("<color=green>GetAccountInfo success</color>");
                _hasRequestedMenuScene = true;
                Scenes.Load(nameof(GameScenes.MainMenu), additive: true);
                break;
            case PlayFabAPIMethods.Generic when details == MenuReadyDetails:
                Log.Info("<color=blue><b>MainMenu content loaded</b></color>");
                _menuOpening = StartRoutine(OpenLoadedMenu());
                break;
        }
    }

    private void OnMainMenuReloadError(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle, Reason? reason)
    {
        Log.Error("Main menu reload fail");
        LoadLoginScene();
    }

    private IEnumerable<Wait> OpenLoadedMenu()
    {
        Log.Info("<i>Main menu loaded. Doing coroutine now.</i>");
        EndReload();
        PrepareMenu();
        yield return Wait.NextFrame;

        MenuController.Instance.InitializeContent();
        yield return Wait.NextFrame;

        Log.Info("<i>RaiseMainMenuStartEvent</i>");
        Helper_MenuEvents.RaiseMainMenuStartEvent(false);
    }

    private void OnSceneLoaded(string scene)
    {
        if (scene == nameof(GameScenes._StartGame))
        {
            Scenes.Loaded -= OnSceneLoaded;
            Login();
        }
    }
}
