using System.Runtime.InteropServices;
using Emberlane.Desktop.Hosting;
using Emberlane.Desktop.Sound;
using Emberlane.Engine.Host;
using Emberlane.Engine.Logging;
using Emberlane.Server;

namespace Emberlane.Desktop.Launch;

/// <summary>Plays the game in a window with sound, and turns whatever goes wrong into a line that the player can act on.</summary>
internal static class DesktopGame
{
    private const int FailureExitCode = 1;

    private static string? _logPath;

    public static int Play(LaunchOptions options)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash((Exception)crash.ExceptionObject));
        try
        {
            using var session = new GameSession(options);
            _logPath = session.Folder.LogPath;
            if (session.Folder.DamagedPreferences is { } aside)
            {
                Console.Error.WriteLine($"The preferences were damaged, and have been set aside as {aside}");
            }

            RunWindow(session, options.Size);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or ServerStartException or InvalidDataException)
        {
            Console.Error.WriteLine($"{GameWindow.Title} cannot start: {failure.Message}");
            return FailureExitCode;
        }
    }

    private static void RunWindow(GameSession session, WindowSize? size)
    {
        var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        session.Server?.ContinueWith(_ => stop.Cancel(), TaskContinuationOptions.OnlyOnFaulted);

        Device.OpenUrl = DeviceFacts.OpenInBrowser;
        Screen.Height = size?.ScreenHeight ?? Screen.DefaultHeight;
        var warmUp = new WarmUp(session);
        using var window = new GameWindow(size);
        StartupLog.Follow(window);

        // The driver compiles the title's programs while other threads build its scene.
        window.Rehearse(() => warmUp.IsDone);
        warmUp.Wait();
        window.Draw();

        // A sound device can be slow to open, and nothing sounds before the second frame.
        using var speaker = new Speaker();
        window.SetIcon(warmUp.Icon);
        window.Run(stop.Token);
        if (session.Server is { IsFaulted: true } failed)
        {
            failed.GetAwaiter().GetResult();
        }

        void StopInGoodOrder(PosixSignalContext signal)
        {
            // A second signal ends a game that does not answer the first.
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static int ReportCrash(Exception crash)
    {
        Log.Exception(crash);
        Console.Error.WriteLine(_logPath is null ? crash : $"{GameWindow.Title} crashed: {crash.Message}\nThe log is at {_logPath}");
        return FailureExitCode;
    }
}
