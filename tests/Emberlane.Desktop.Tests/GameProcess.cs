/*
 * Runs the game as a child process for tests that judge it from outside. The constructor starts it
 * and begins collecting its error output, WaitUntil polls while it runs, and WaitForExit returns
 * its code and error lines. Dispose ends it in any case.
 */
using System.Diagnostics;
using Emberlane.Desktop.Launch;

namespace Emberlane.Desktop.Tests;

/// <summary>The real program, in a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameSession).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            // A null value leaves the variable out of the child's environment.
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string Id => _process.Id.ToString();

    /// <summary>Runs a command and answers what it printed.</summary>
    public static string Shell(string command, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        // Read before waiting, for the same reason.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Result would block while the game runs, so it is read only after the exit.
            Assert.False(_process.HasExited, _process.HasExited ? $"The game ended: {_errors.Result}" : null);
            Assert.True(waited.Elapsed < Patience, "The game did not get there in time.");
            Thread.Sleep(100);
        }
    }

    public (int Code, string[] Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        // Waiting makes sure the game has let go of its files before a test deletes them.
        _process.WaitForExit();
        _process.Dispose();
    }
}
