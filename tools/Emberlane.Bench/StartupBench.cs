using System.Diagnostics;
using System.Globalization;
using Emberlane.Desktop.Launch;
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>
/// Starts the game's own program for a returning player, and reads from its log when each stage was reached: first as a first
/// launch meets it, the driver's shader cache off, then as every later launch does, the cache filled by a launch before.
/// </summary>
internal static class StartupBench
{
    private const int Runs = 5;
    private const string CacheOff = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>A cache of the bench's own, which neither reads what the user's launches left nor leaves anything in theirs.</summary>
    private const string CacheFolder = "MESA_SHADER_CACHE_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan PollingInterval = TimeSpan.FromMilliseconds(100);

    private static readonly (string Figure, string Line)[] Milestones =
    [
        ("window_open_ms", StartupLog.WindowOpen),
        ("first_frame_ms", StartupLog.FirstFrame),
        ("first_complete_frame_ms", StartupLog.CompleteFrame),
        ("menu_ready_ms", StartupLog.Ready),
    ];

    public static void Run(FileInfo program)
    {
        var folder = Directory.CreateTempSubdirectory("emberlane-").FullName;
        var cache = Directory.CreateTempSubdirectory("emberlane-cache-").FullName;
        try
        {
            using (var game = new GameHarness(new BootOptions { DataDirectory = folder, Account = Campaign.Veteran(Campaign.FullestMap) }))
            {
                game.WaitForMenu();
            }

            var first = Launches(program, folder, cache: null);
            foreach (var figure in first[0].Keys)
            {
                Figures.Print(figure, first.ConvertAll(run => run[figure]).Percentile(50));
            }

            Launch(program, folder, cache);
            var later = Launches(program, folder, cache);
            Figures.Print("first_frame_ms_warm", later.ConvertAll(run => run["first_frame_ms"]).Percentile(50));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(cache, recursive: true);
        }
    }

    private static List<Dictionary<string, double>> Launches(FileInfo program, string folder, string? cache) =>
        Enumerable.Range(0, Runs).Select(_ => Launch(program, folder, cache)).ToList();

    /// <summary>Without <paramref name="cache"/>, the driver compiles every program anew.</summary>
    private static Dictionary<string, double> Launch(FileInfo program, string folder, string? cache)
    {
        var logPath = DataFolder.LogPathIn(folder);
        File.Delete(logPath);
        var size = $"{Rig.Size.Width}x{Rig.Size.Height}";
        var start = new ProcessStartInfo("dotnet", [program.FullName, "--data-dir", folder, "--size", size]);
        start.Environment.Remove(CacheOff);
        if (cache is null)
        {
            start.Environment[CacheOff] = "true";
        }
        else
        {
            start.Environment[CacheFolder] = cache;
        }

        var launched = DateTime.Now;
        using var game = Process.Start(start)!;
        try
        {
            string[] log = [];
            while (!Array.Exists(log, line => line.EndsWith(StartupLog.Ready, StringComparison.Ordinal)))
            {
                if (game.WaitForExit(PollingInterval) || DateTime.Now - launched > Patience)
                {
                    throw new HarnessException($"The game did not reach its menu:\n{string.Join('\n', log)}");
                }

                log = File.Exists(logPath) ? File.ReadAllLines(logPath) : [];
            }

            var figures = Milestones.ToDictionary(stage => stage.Figure, stage => MillisecondsUntil(log, stage.Line, launched));
            figures["startup_cpu_ms"] = game.TotalProcessorTime.TotalMilliseconds;
            return figures;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>The log gives only the time of day, and subtracting such times goes round midnight.</summary>
    private static double MillisecondsUntil(string[] log, string text, DateTime since)
    {
        var stamp = log.First(line => line.EndsWith(text, StringComparison.Ordinal)).Split(' ')[0];
        return (TimeOnly.Parse(stamp, CultureInfo.InvariantCulture) - TimeOnly.FromDateTime(since)).TotalMilliseconds;
    }
}
