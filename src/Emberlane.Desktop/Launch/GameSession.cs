using System.Globalization;
using Emberlane.Content;
using Emberlane.Content.Boot;
using Emberlane.Desktop.StandIns;
using Emberlane.Engine.Core;
using Emberlane.Engine.Logging;
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend;
using Emberlane.Server;

namespace Emberlane.Desktop.Launch;

/// <summary>
/// One run of the game, wired up without a window. The constructor claims the data folder and sets the server starting;
/// <see cref="Start"/> asks for the first scene; whoever owns the session then steps the <see cref="Loop"/>.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly LaunchOptions _options;
    private BackendClient? _client;

    /// <exception cref="LaunchException">The data folder cannot be used.</exception>
    public GameSession(LaunchOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _options = options;
        Folder = new DataFolder(options.DataDirectory);
        Server = options.Backend is null ? Task.Run(StartServerAsync) : null;
    }

    public DataFolder Folder { get; }

    /// <summary>The game's own server, which starts on another thread; null when another backend is used.</summary>
    public Task<EmberlaneServer>? Server { get; }

    public void Start()
    {
        GameContent.Install();
        DeviceFacts.Install(_options.Platform);
        PhoneStandIns.Install(_options.Platform);
        _client = new BackendClient(BackendAddressAsync(), DeploymentSettings.Shipped.LiveTitleId, _options.BackendTimeout)
        {
            Warn = Log.Warning,
        };
        PlayFabClientAPI.Client = _client;
        Loop.Polling += PlayFabClientAPI.Pump;
        StartScene.DevMode = _options.DevMode;

        // All loading is done by then, and its screen still hides the pause. It waits for the next frame, which has less to do than
        // the menu's first.
        Helper_MenuEvents.OnMainMenuStart += _ => Loop.Polling += ReleaseMemoryOnce;
        Scenes.Load(StartScene.Name);
    }

    /// <summary>
    /// Ends the game first and the server last, so that what is saved on the way out arrives. Only the game's own combat server
    /// goes before the game: a battle under way is then the server's to end, as it closes, which costs the player nothing.
    /// </summary>
    public void Dispose()
    {
        if (Server is { IsCompletedSuccessfully: true } server)
        {
            server.Result.Combat.Dispose();
        }

        Loop.Reset();
        _client?.Flush();
        _client?.Dispose();
        Task.Run(StopServerAsync).Wait();
        Folder.Dispose();
    }

    private static void ReleaseMemoryOnce()
    {
        Loop.Polling -= ReleaseMemoryOnce;
        Housekeeping.ReleaseMemory();
    }

    private Task<EmberlaneServer> StartServerAsync() => EmberlaneServer.StartAsync(
        _options.AdjustServer(new ServerOptions(Folder.Location)
        {
            AllowStandIns = true,
            ServesDevTitle = true,
            LogError = Log.Error,
            LogNotice = Log.Info,
        }));

    private async Task<Uri> BackendAddressAsync() => _options.Backend ?? (await Server!.ConfigureAwait(false)).Address;

    private async Task StopServerAsync()
    {
        await Task.WhenAny(Server ?? Task.CompletedTask);
        if (Server is { IsCompletedSuccessfully: true })
        {
            await Server.Result.DisposeAsync();
        }
    }
}
