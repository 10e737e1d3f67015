using System.Diagnostics;

namespace Emberlane.Server.Tests.Backend;

/// <summary>The server program in a process of its own, on ports that the system picks, with any further options given.</summary>
public sealed class ServerProcess(string dataDirectory, params string[] options) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process = Process.Start(new ProcessStartInfo(
        "dotnet",
        [
            typeof(EmberlaneServer).Assembly.Location, "--data-dir", dataDirectory, "--urls", "http://127.0.0.1:0", "--game-port", "0",
            .. options,
        ])
    {
        RedirectStandardOutput = true,
    })!;

    public async Task<Uri> ReadAddressAsync()
    {
        var announcement = await _process.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        return new Uri(announcement!.Split(' ')[1]);
    }

    /// <summary>Answers the exit code.</summary>
    public async Task<int> SignalAsync(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {_process.Id}"]);
        await _process.WaitForExitAsync().WaitAsync(Patience);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
