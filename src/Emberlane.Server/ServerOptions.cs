using Emberlane.Protocol;
using Emberlane.Server.Combat;

namespace Emberlane.Server;

/// <summary>How to run a server. The defaults keep it on loopback, on ports that the system picks.</summary>
public sealed record ServerOptions(string DataDirectory)
{
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    public int GamePort { get; init; }

    /// <summary>Accepts the tokens and receipts of the local stand-ins. Anybody can forge those.</summary>
    public bool AllowStandIns { get; init; }

    public DeploymentSettings Deployment { get; init; } = DeploymentSettings.Shipped;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public CombatOptions Combat { get; init; } = new();

    /// <summary>Hears of the server's own faults, on any thread. A refused request is not one.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;
}
