using System.Diagnostics;
using System.Globalization;
using Emberlane.Desktop.Launch;
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>Starts the game's own program for a returning player, and reads from its log when each stage was reached.</summary>
internal static class StartupBench
{
    private const int Runs = 5;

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
        try
        {
            using (var game = new GameHarness(new BootOptions { DataDirectory = folder, Account = Campaign.Veteran(Campaign.FullestMap) }))
            {
                game.WaitForMenu();
            }

            var runs = Enumerable.Range(0, Runs).Select(_ => Launch(program, folder)).ToList();
            foreach (var figure in runs[0].Keys)
            {
                Figures.Print(figure, runs.ConvertAll(run => run[figure]).Percentile(50));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Dictionary<string, double> Launch(FileInfo program, string folder)
    {
        var logPath = DataFolder.LogPathIn(folder);
        File.Delete(logPath);
        var launched = DateTime.Now;
        using var game = Process.Start("dotnet", [program.FullName, "--data-dir", folder, "--size", $"{Rig.Size.Width}x{Rig.Size.Height}"]);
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
