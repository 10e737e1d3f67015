using System.Diagnostics;

namespace Emberlane.Server.Tests.Backend;

/// <summary>The server program in a process of its own, on ports that the system picks, with any further options given.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;

    public ServerProcess(string dataDirectory, params string[] options)
        : this(new ProcessStartInfo("dotnet", Arguments(dataDirectory, "http://127.0.0.1:0", options)))
    {
    }

    private ServerProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = true;
        _process = Process.Start(start)!;
    }

    public int Id => _process.Id;

    /// <summary>
    /// In a network namespace of its own, which ends with the process, its loopback up and holding the addresses given. Takes root.
    /// </summary>
    public static ServerProcess Isolated(string dataDirectory, IEnumerable<string> addresses, string urls)
    {
        var setup = addresses.Select(address => $"ip addr add {address} dev lo nodad").Prepend("ip link set lo up");
        var server = string.Join(' ', Arguments(dataDirectory, urls, []).Select(argument => $"'{argument}'"));
        var script = $"{string.Join("; ", setup)}; exec dotnet {server}";
        return new ServerProcess(new ProcessStartInfo("unshare", ["--net", "sh", "-ec", script]));
    }

    public async Task<Uri> ReadAddressAsync() => new((await ReadLineAsync())!.Split(' ')[1]);

    /// <summary>The next line that the server prints, or null once it has ended.</summary>
    public Task<string?> ReadLineAsync() => _process.StandardOutput.ReadLineAsync().WaitAsync(Patience);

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

    private static string[] Arguments(string dataDirectory, string urls, string[] options) =>
        [typeof(EmberlaneServer).Assembly.Location, "--data-dir", dataDirectory, "--urls", urls, "--game-port", "0", .. options];
}
