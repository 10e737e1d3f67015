/*
 * Follows the application through its large changes of screen, from the first login to a combat,
 * back to the menu and through a failed return, and checks services that live beside them:
 * singletons, quality settings and analytics. The tests boot as far as they need, subscribe to
 * static events or swap in a recorder, then let the game run until a state is reached. Boot comes
 * first because the instances and device values they touch are set up or changed after it.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Platform;
using Emberlane.Model;

namespace Emberlane.Game.Tests.Foundation;

public sealed class AppFlowTests : GameTest
{
    [Fact]
    public void ANewPlayerGoesFromTheLoginStraightIntoTheFirstCombat()
    {
        Boot();
        // A detour through the menu would set menuStarted before the combat starts, so the flag
        // has to be still false when the run ends.
        var (menuStarted, combatStarted) = (false, false);
        Helper_MenuEvents.OnMainMenuStart += _ => menuStarted = true;
        Helper_Matchmaker.OnStartCombat += () => combatStarted = true;

        Game.RunUntil(() => combatStarted);

        Assert.Equal((FirstMap, false), (Matchmaker.Instance.NextMapId, menuStarted));
    }

    [Fact]
    public void ANewPlayerWhoFindsNoCombatCanTurnBack()
    {
        Boot().Step();
        // The override makes matchmaking ask for a build called "unknown", for which no combat is
        // found. The player then gets a prompt to confirm and a button to cancel.
        Matchmaker.Instance.MatchmakeSettings.OverrideBuildVersion = true;
        Matchmaker.Instance.MatchmakeSettings.BuildVersion = "unknown";

        Game.Click("misc/ok");
        Game.Click("combat/cancel");

        Game.WaitForMenu();
    }

    [Fact]
    public void AReturnLoadsOneMenuHoweverOftenThePlayerIsRead()
    {
        BootToMenu();
        List<string> loaded = [];
        Scenes.Loaded += loaded.Add;
        // The gold changes without any purchase by the client, so the last assertion also shows
        // that the return has brought the client's figure up to date.
        Game.Arrange(player => player.Wallet.Add(GlobalStrings.SC_CURRENCY, 123));

        // The second request and the extra read of the account both fall into a return already
        // under way. Neither may start another load.
        GameController.Instance.RequestMainMenuStart();
        GameController.Instance.RequestMainMenuStart();
        Helper_PlayerData.GetUserAccountInfo();
        Game.WaitForMenu();

        // The filter drops other scenes but keeps repeats, so a second LoadingScreen or MainMenu
        // would make the list too long.
        Assert.Equal(["LoadingScreen", "MainMenu"], loaded.Where(scene => scene is "LoadingScreen" or "MainMenu"));
        Assert.Equal(Game.Player.Wallet.Gold, Helper_PlayerData.GetPlayerGold());
    }

    [Fact]
    public void AFailedReturnLogsInAgainWithTheSameServices()
    {
        BootToMenu();
        Game.Errors.Expect("Main menu reload fail", "CALLBACK ERROR: Generic");
        var (game, dialogs) = (GameController.Instance, DialogCanvasController.Instance);

        // Without credentials the requests of the return fail. Confirming the error must lead
        // through a new login to the menu.
        PlayFabClientAPI.ForgetAllCredentials();
        game.RequestMainMenuStart();
        Game.WaitFor(Locator.Text("CALLBACK ERROR: Generic"));
        Game.Click("misc/ok");
        Game.WaitForMenu();

        Assert.Same(game, Assert.Single(Scenes.FindComponents<GameController>()));
        Assert.Same(dialogs, DialogCanvasController.Instance);
        // A return after the recovery must work too, which it would not if the failed one had left
        // the controller in a halfway state.
        game.RequestMainMenuStart();
        Game.WaitForMenu();
    }

    [Fact]
    public void ASingletonIsMadeOnDemandAndKeepsOutCopies()
    {
        BootServices();
        var first = Service.Instance;
        // The copy comes second, so it is the one that has to go, together with the object that
        // carries it, while the first outlives the load of a scene.
        var copy = SceneObject.Create("Copy").Add<Service>();
        Scenes.Load(nameof(GameController.GameScenes._StartGame));
        Game.Run(seconds: 0.1f);
        Assert.Same(first, Service.Instance);
        Assert.True(copy.Owner.IsDestroyed);

        first.Owner.Destroy();
        Game.Step();
        // Asking for the instance after its object was destroyed must give a live one instead of
        // the dead reference.
        Assert.False(Service.Instance.IsDestroyed);
    }

    /// <summary>
    /// The two rows for API-28 differ in the shader level alone: 50 gives level 4, while 45 drops
    /// the device to level 0. The Linux row gets level 4 with merely 1200 MHz, less than the
    /// Android phone that gets 0. Realtime shadows are expected from level 2 upwards.
    /// </summary>
    [Theory]
    [InlineData("Android OS 10 / API-29 (QP1A)", 1400, 4096, 50, 0, 0.4f)]
    [InlineData("Android OS 6 / API-23 (M)", 1600, 1500, 50, 1, 0.5f)]
    [InlineData("Android OS 8 / API-26 (O)", 2700, 3000, 50, 3, 0.75f)]
    [InlineData("Android OS 9 / API-28 (P)", 3900, 4000, 50, 4, 0.8f)]
    [InlineData("Android OS 9 / API-28 (P)", 3900, 4000, 45, 0, 0.4f)]
    [InlineData("Linux 6.1.0-18-amd64", 1200, 4000, 50, 4, 0.8f)]
    public void QualityFollowsTheDevice(string system, int megahertz, int memory, int shaderLevel, int level, float resolution)
    {
        Boot(new BootOptions { DevMode = true });
        // The device is described before the step, because the results are read from the
        // controller right after it.
        Device.Platform = system.StartsWith("Android") ? DevicePlatform.Android : DevicePlatform.Desktop;
        (Device.OperatingSystem, Device.ProcessorMegahertz) = (system, megahertz);
        (Device.MemoryMegabytes, Device.ShaderLevel) = (memory, shaderLevel);

        Game.Step();

        var quality = QualityController.Instance;
        Assert.Equal((level, resolution, level >= 2), (Quality.Level, quality.ResolutionScaling, quality.RealtimeShadows));
    }

    /// <summary>
    /// Init and the first activation happen on both platforms, and resuming from the pause
    /// activates again. The difference is the event sent in between, which reaches Facebook on the
    /// phone alone.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Desktop, "init activate activate")]
    [InlineData(DevicePlatform.Ios, "init activate kx_dr_test activate")]
    public void AnalyticsReachFacebookOnlyOnAPhone(DevicePlatform platform, string calls)
    {
        var facebook = new RecordingFacebook();
        Boot(new BootOptions { DevMode = true, Platform = platform });
        // The recorder has to be in place before the first step, or the init call would go
        // elsewhere and be missing from the list.
        PhoneServices.Facebook = facebook;
        Game.Step();

        AnalyticsController.Instance.SendEvent(GlobalStrings.ANALYTICS_TEST);
        Loop.SetPaused(true);
        Loop.SetPaused(false);

        Assert.Equal(calls, string.Join(' ', facebook.Calls));
    }

    private sealed class Service : Singleton<Service>;

    private sealed class RecordingFacebook : IFacebook
    {
        public List<string> Calls { get; } = [];

        public bool IsInitialized => Calls.Contains("init");

        public bool IsLoggedIn => false;

        public string? AccessToken => null;

        /// <summary>
        /// The call is recorded before the callback runs, so IsInitialized, which is read from the
        /// list, is already true inside the callback.
        /// </summary>
        public void Init(Action onInitialized, Action<bool>? onGameShown = null)
        {
            Calls.Add("init");
            onInitialized();
        }

        public void ActivateApp() => Calls.Add("activate");

        public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onResult) => Calls.Add("login");

        public void LogOut() => Calls.Add("logout");

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Calls.Add(name);
    }
}
