using System.Diagnostics;
using System.Runtime.CompilerServices;
using Emberlane.Desktop.Launch;
using Emberlane.Engine.Core;
using Emberlane.Engine.Logging;
using Emberlane.Engine.Values;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Protocol.Backend;
using Emberlane.Server;
using Emberlane.Server.Players;

namespace Emberlane.Harness;

/// <summary>
/// Runs the whole game against its real server, on a clock that moves a frame at a time and stands still while a message is
/// under way. A logged error that was not expected throws. The game's state is static, so only one may run at a time.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameSeconds = 1 / 30f;

    private const float DefaultPatience = 30;

    /// <summary>In real time, and long enough that only a hang, never a busy machine, uses it up.</summary>
    public static readonly TimeSpan NetworkPatience = TimeSpan.FromMinutes(1);

    private readonly BootOptions _options;
    private GameSession? _session;
    private Matchmaker? _matchmaker;
    private LyingProxy? _proxy;
    private BackendClient? _toldLies;
    private bool _menuHasStarted;

    /// <summary>Starts on an empty data folder. No frame has run yet, so errors can still be expected and preferences set.</summary>
    public GameHarness(BootOptions? options = null)
    {
        _options = options ?? new BootOptions();
        DataDirectory = _options.DataDirectory ?? Directory.CreateTempSubdirectory("emberlane-").FullName;
        Errors = new ErrorWatch(_options.OnUnexpectedError);
        Start();
        if (_options.Account is not null)
        {
            Helper_Bridge.OnPlayfabCallbackSuccess += PrepareAccount;
        }
    }

    public ErrorWatch Errors { get; }

    public SteppedCalendar Calendar { get; } = new();

    public EmberlaneServer Server { get; private set; } = null!;

    public string DataDirectory { get; }

    /// <summary>A copy of the signed-in player as the server has it.</summary>
    public PlayerState Player => Server.Players.Read(PlayerId);

    private static string PlayerId => PlayFabClientAPI.Client.PlayerId ?? throw new HarnessException("Nobody has signed in.");

    /// <summary>An exception that also says what is on the screen.</summary>
    public static HarnessException Failure(string message) =>
        new($"{message}.\nScenes: {string.Join(", ", Scenes.All.Select(scene => scene.Name))}\nTexts: {string.Join(" | ", ShownTexts)}");

    /// <summary>Changes the signed-in player on the server. The game learns of it at its next load.</summary>
    public void Arrange(Action<PlayerState> change) => Server.Players.Update(PlayerId, change);

    /// <summary>Quits, and starts again on the same data folder.</summary>
    public void Restart()
    {
        Stop();
        Start();
    }

    public void Step()
    {
        if (_options.WaitsForNetwork)
        {
            WaitForNetwork();
        }

        Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
        _options.Stepper.Step(FrameSeconds);
        Errors.Check();
    }

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }
    }

    /// <summary>Runs frames until the condition holds, and throws when that takes more game time than <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw Failure($"Waited {seconds} s in vain for {what}");
        }
    }

    /// <summary>Runs until the main menu has started, after the login or a combat, and what covered it has faded.</summary>
    public void WaitForMenu()
    {
        RunUntil(() => _menuHasStarted, what: "the main menu");
        _menuHasStarted = false;
        Run(seconds: 2);
    }

    /// <summary>Saves a picture in the tour, and does nothing in a test.</summary>
    public void Screenshot(string name) => _options.Stepper.Screenshot(name);

    public void Dispose()
    {
        Stop();
        Errors.Dispose();
        if (_options.DataDirectory is null)
        {
            Directory.Delete(DataDirectory, recursive: true);
        }

        Errors.Check();
    }

    private void Start()
    {
        StaticState.Restore();
        Dice.Source = new Random(_options.Combat.Seed ?? Environment.TickCount);
        _session = new GameSession(new LaunchOptions(DataDirectory)
        {
            Platform = _options.Platform,
            DevMode = _options.DevMode,
            BackendTimeout = NetworkPatience,
            AdjustServer = server => server with
            {
                Time = Calendar,
                Combat = _options.Combat,
                NewAccounts = _options.NewAccounts,
                ServesDevTitle = _options.ServesDevTitle,
            },
        });
        _session.Start();
        Server = _session.Server!.GetAwaiter().GetResult();
        if (_options.Answers is { } lie)
        {
            _proxy = new LyingProxy(Server.Address, lie);
            PlayFabClientAPI.Client = _toldLies = new BackendClient(_proxy.Address, PlayFabClientAPI.TitleId, NetworkPatience)
            {
                Warn = Log.Warning,
            };
        }

        Clock.Calendar = Calendar;
        _menuHasStarted = false;
        Helper_MenuEvents.OnMainMenuStart += _ => _menuHasStarted = true;
    }

    private void Stop()
    {
        _toldLies?.Flush();
        _session?.Dispose();
        _session = null;
        _toldLies?.Dispose();
        _proxy?.Dispose();
        (_toldLies, _proxy) = (null, null);
    }

    // Subscribed before the login chain, so this is done by the time the chain sends its own first script.
    private void PrepareAccount(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.GenericLogin)
        {
            Helper_Bridge.OnPlayfabCallbackSuccess -= PrepareAccount;
            CloudScript.Run(CloudScripts.Login, null, _ => { }, error => Log.Error(error.ErrorMessage));
            PlayFabClientAPI.Client.Flush();
            Arrange(_options.Account!);
        }
    }

    private bool TryRunUntil(
        Func<bool> condition, float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    private void WaitForNetwork()
    {
        _matchmaker = _matchmaker.OrNull() ?? Scenes.FindComponent<Matchmaker>();
        var since = Stopwatch.GetTimestamp();
        while (IsCombatMessageUnderWay() || PlayFabClientAPI.Client.IsWaiting)
        {
            if (Stopwatch.GetElapsedTime(since) > NetworkPatience)
            {
                throw Failure("The server does not answer");
            }

            Guard.Run(_matchmaker?.Client, static client => client?.Poll());
            Thread.Sleep(1);
        }
    }

    // In this order: the server has queued its answer by the time it confirms the client's message.
    private bool IsCombatMessageUnderWay() =>
        _matchmaker?.Client is { } client && (client.IsWaitingForServer || (client.IsConnected && Server.Combat.IsWaitingForClients));
}
