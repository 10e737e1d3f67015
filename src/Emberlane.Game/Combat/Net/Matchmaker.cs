/*
 * Runs a match from the request for a server to the loaded map, and back to the menu. Matchmake
 * checks the build, opens the loading scene and asks the backend for a server, or connects
 * straight to the configured host. OnServerFound passes the address to Connect, whose message
 * handlers lead to OnLoadGame and LoadMap. The attempt counter ties these steps together: a
 * callback or routine from an earlier attempt finds a different number and stops. PrepareMatchmake
 * has to set mode and map before Matchmake. QuitCombat leaves for the menu, DropMatch leaves
 * without it.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Game.Combat.Net;

/// <summary>Takes the player from a menu into a loaded combat, and back.</summary>
public sealed partial class Matchmaker : Singleton<Matchmaker>
{
    private const int DefaultServerPort = 7777;
    private const string PlaceholderScene = "Map_placeholder";
    private const string UnknownBuildText = "GameserverBuild unknown!";

    public MatchmakeSettings MatchmakeSettings = null!;

    /// <summary>The map of the next or the running match.</summary>
    public int NextMapId;

    private string _sessionTicket = "";
    /// <summary>
    /// Null until the backend has named a server. Authenticate falls back to the session ticket
    /// while this is null or empty, as it is on a local connection.
    /// </summary>
    private string? _gameServerTicket;

    // Every start and every quit begins a new attempt, so that what an earlier one still waits for comes to nothing.
    private int _attempt;
    /// <summary>
    /// The attempt whose load-game message was accepted. It needs no reset, because the next start
    /// or quit changes the number it is compared with.
    /// </summary>
    private int? _loadedAttempt;

    public void PrepareMatchmake(GameMode gameMode, int mapId)
    {
        MatchmakeSettings.GameMode = gameMode;
        NextMapId = mapId;
    }

    /// <summary>
    /// The cast checks nothing, so the number has to be that of a GameMode: 0 for Pve, 1 for Pvp.
    /// </summary>
    public void PrepareMatchmake(int gameMode, int mapId) => PrepareMatchmake((GameMode)gameMode, mapId);

    /// <summary>Starts a match for the prepared mode and map. False when no game-server build is known.</summary>
    public bool Matchmake()
    {
        var build = MatchmakeSettings.OverrideBuildVersion
            ? MatchmakeSettings.BuildVersion
            : Helper_TitleData.GameConstants.GameserverBuild;
        // Checked before anything else happens, so a false result leaves the scene, the attempt
        // and the connection as they were. A local connection needs a build name too, although
        // only the backend request uses it.
        if (string.IsNullOrEmpty(build))
        {
            Log.Error($"{UnknownBuildText} IsNullOrEmpty");
            DialogCanvasController.Instance.RequestError(UnknownBuildText);
            return false;
        }

        if (TutorialController.Instance.CurrentStep != TutorialStep.FirstCombat)
        {
            DialogCanvasController.Instance.RequestLoadingPrompt(PlayFabAPIMethods.Generic);
        }

        GameController.Instance.LoadScene(GameController.GameScenes.MatchmakerLoading);
        RequestServer(build);
        AnalyticsController.Instance.SendEvent(GlobalStrings.ANALYTICS_COMBAT_REQUEST, new() { ["Map"] = NextMapId });
        return true;
    }

    public void LeaveMatchmaking() => QuitCombat(nameof(LeaveMatchmaking));

    public void AbortGame()
    {
        Log.Info($"Matchmaker.AbortGame() disconnecting:{_leaving.Count > 0}");
        QuitCombat(nameof(AbortGame));
    }

    /// <summary>Leaves the match, if there is one, without going to the menu.</summary>
    public void DropMatch()
    {
        // Raised first, so that callbacks still under way are void before the connection closes.
        // Unlike QuitCombat, this clears the combat at once and not a frame later.
        _attempt++;
        StartDisconnecting();
        ForgetCombat();
    }

    /// <summary>Loads the combat for a server that opens it with the start-game message. Ours sends load-game.</summary>
    public void OnStartGame(Envelope message) => OnLoadGame(message);

    public void SendMatchmakerStatus()
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Adds a settings component with its default values when none was assigned.
        MatchmakeSettings ??= Owner.GetOrAdd<MatchmakeSettings>();
    }

    protected override void OnStart()
    {
        Helper_Matchmaker.OnEndCombat += OnEndCombat;
        Helper_Matchmaker.OnEndGame += OnEndGame;
        Loop.Polling += PollClient;
    }

    protected override void OnDestroy()
    {
        Helper_Matchmaker.OnEndCombat -= OnEndCombat;
        Helper_Matchmaker.OnEndGame -= OnEndGame;
        Loop.Polling -= PollClient;
        // Closes the connection directly. The Disconnect routine would spread its farewell over
        // several seconds.
        Client?.Shutdown();
        base.OnDestroy();
    }

    private static void RaiseStatus(MatchmakerStatus status) => Helper_Matchmaker.RaiseMatchmakerStatusEvent(status);

    private void RequestServer(string build)
    {
        // Has to come before the callbacks are wrapped below, since they remember the number that
        // is current at that moment.
        _attempt++;
        _sessionTicket = Helper_PlayerData.SessionTicket;
        // The local path never sets this ticket, so one left from an earlier match would be sent
        // to the wrong server.
        _gameServerTicket = null;
        RaiseStatus(MatchmakerStatus.FindingGame);
        if (MatchmakeSettings.IsLocalNetwork)
        {
            Log.Info("Connect to local");
            Connect(MatchmakeSettings.Host, MatchmakeSettings.Port);
            return;
        }

        // The mode is sent as the name of its enum member, so renaming a member changes the
        // request. On the Dev backend the request does not ask for a new server when none is
        // found.
        var request = new MatchmakeRequest
        {
            BuildVersion = build,
            GameMode = MatchmakeSettings.GameMode.ToString(),
            Region = MatchmakeSettings.GameRegion,
            StartNewIfNoneFound = GameController.Instance.Backend != DevLoginView.Backend.Dev,
        };
        PlayFabClientAPI.Send(request, UnlessAbandoned<MatchmakeResult>(OnServerFound), UnlessAbandoned<PlayFabError>(OnMatchmakeError));
    }

    /// <summary>The handler, for as long as the present attempt lasts.</summary>
    private Action<T> UnlessAbandoned<T>(Action<T> handler)
    {
        // Captured now and compared when the answer comes: a handler wrapped during attempt 4 does
        // nothing once a quit has raised the counter to 5.
        var attempt = _attempt;
        return value =>
        {
            // OnDestroy does not raise the counter, so destruction needs its own check.
            if (attempt == _attempt && !IsDestroyed)
            {
                handler(value);
            }
        };
    }

    private void OnServerFound(MatchmakeResult result)
    {
        // A successful answer can still name no server. The status makes the view show an error,
        // but no quit follows from here, unlike in OnMatchmakeError.
        if (string.IsNullOrEmpty(result.ServerIPV4Address))
        {
            Log.Info($"No game server - address:{result.ServerIPV4Address}, port:{result.ServerPort}, "
                + $"DNS name:{result.ServerPublicDNSName}, status:{result.Status}");
            RaiseStatus(MatchmakerStatus.NoGameFound);
            return;
        }

        // Set before Connect, because Authenticate reads it as soon as the connection stands.
        _gameServerTicket = result.Ticket;
        Connect(result.ServerIPV4Address, result.ServerPort ?? DefaultServerPort);
    }

    private void OnMatchmakeError(PlayFabError error)
    {
        RaiseStatus(MatchmakerStatus.NoGameFound);
        Log.Info($"MatchmakeRequest error/denied: {error.ErrorMessage}");
        Helper_Bridge.RaiseCallbackError(error.ErrorMessage, PlayFabAPIMethods.Generic, MessageDisplayStyle.error, Reason.Of(error));
        LeaveMatchmaking();
    }

    private void OnLoadGame(Envelope message)
    {
        var body = message.Read<LoadGameMessage>();

        // A second controller would outlive the match, and stand in for those of all later ones.
        if (_loadedAttempt == _attempt)
        {
            Log.Error("The server asks for a second map in one match.");
            return;
        }

        // Set before loading begins, so that a second message is refused even while the first map
        // is still loading.
        _loadedAttempt = _attempt;
        RaiseStatus(MatchmakerStatus.LoadingContent);
        // The controller is added before the routine waits, which gives it a frame to start. The
        // attempt is passed as a value because the field may change during the load.
        StartRoutine(LoadMap(Owner.Add<CombatController>(), body, _attempt));
    }

    private IEnumerable<Wait> LoadMap(CombatController controller, LoadGameMessage body, int attempt)
    {
        // By then the controller has started and registered its handlers.
        yield return Wait.NextFrame;
        if (attempt != _attempt)
        {
            yield break;
        }

        // Without a definition there is nothing to play, so the match is aborted. A known map with
        // a missing scene goes on with the placeholder instead.
        if (Helper_TitleData.GetMapDefinitionById(body.mapId) is not { } map)
        {
            Log.Error($"The server asks for map {body.mapId}, which is not known.");
            AbortGame();
            yield break;
        }

        var scene = map.Scene;
        if (string.IsNullOrEmpty(scene) || !Scenes.CanLoad(scene))
        {
            Log.Error($"Map {scene} could not be found!");
            scene = PlaceholderScene;
        }

        yield return Wait.For(Scenes.Load(scene, additive: true));
        // Loading can take many frames, and a quit meanwhile destroys the controller, which must
        // then not be given a combat.
        if (attempt == _attempt)
        {
            Scenes.SetActive(scene);
            Log.Info($"<color=green>Map loaded!</color>: {scene}");
            controller.LoadCombat(body);
        }
    }

    private void QuitCombat(string reason)
    {
        Log.Info($"Matchmaker.QuitCombat() {reason}");
        // Raised before disconnecting, so that a late server answer or a map still loading cannot
        // bring a combat up over the menu.
        _attempt++;
        StartDisconnecting();
        StartRoutine(ReturnToMenu());
    }

    private IEnumerable<Wait> ReturnToMenu()
    {
        yield return Wait.NextFrame;
        GameController.Instance.RequestMainMenuStart();
        ForgetCombat();
    }

    private void ForgetCombat()
    {
        // There is no controller when the player quits before the server has asked for a map. The
        // team goes back to -1, so the next match does not begin with the old one.
        Owner.Get<CombatController>()?.Destroy();
        MatchmakeSettings.Team = MatchmakeSettings.NoTeam;
    }

    private void OnEndCombat(bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map)
    {
        Log.Info("OnEndCombat");
        // Only the connection ends here. The attempt and the controller stay as they are while the
        // end screen is open, and its Close calls AbortGame to clear them.
        StartDisconnecting();
    }

    private void OnEndGame() => GameController.Instance.RequestMainMenuStart();
}
