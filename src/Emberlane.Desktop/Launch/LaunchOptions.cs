using Emberlane.Desktop.Hosting;
using Emberlane.Engine.Host;
using Emberlane.Server;

namespace Emberlane.Desktop.Launch;

/// <summary>How to run the game.</summary>
public sealed record LaunchOptions(string DataDirectory)
{
    public static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public WindowSize? Size { get; init; }

    /// <summary>A server to use in place of the game's own.</summary>
    public Uri? Backend { get; init; }

    public bool DevMode { get; init; }

    public DevicePlatform Platform { get; init; }

    /// <summary>How long a call to the backend may take, where that is not what a player would put up with.</summary>
    public TimeSpan? BackendTimeout { get; init; }

    /// <summary>Lets a test or tool change the options of the game's own server, such as its clock or seed.</summary>
    public Func<ServerOptions, ServerOptions> AdjustServer { get; init; } = options => options;
}
