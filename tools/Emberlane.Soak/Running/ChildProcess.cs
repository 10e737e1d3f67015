/*
 * Starts this assembly again under dotnet and holds the process, its redirected output and a timer
 * that kills it at the limit. Callers read Output and then call WaitForExit; Dispose ends whatever
 * is still running.
 */
using System.Diagnostics;

namespace Emberlane.Soak.Running;

/// <summary>This program once more, for a limited time. Its error output is the parent's.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly string[] _arguments;
    private readonly Process _process;
    private readonly Timer _limit;

    public ChildProcess(TimeSpan limit, params object[] arguments)
    {
        _arguments = [.. arguments.Select(argument => $"{argument}")];
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. _arguments])
        {
            RedirectStandardOutput = true,
        })!;
        // Fires once, as the period is infinite, and takes the child's own children along.
        _limit = new Timer(_ => _process.Kill(entireProcessTree: true), null, limit, Timeout.InfiniteTimeSpan);
    }

    public StreamReader Output => _process.StandardOutput;

    /// <summary>Sends SIGKILL.</summary>
    public void Kill() => _process.Kill();

    /// <summary>Answers the exit code.</summary>
    public int WaitForExit()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        // The timer goes first, so that it does not come due on a disposed process. Killing one
        // that has already exited does nothing.
        _limit.Dispose();
        _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    public override string ToString() => string.Join(' ', _arguments);
}
