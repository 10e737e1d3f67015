using Emberlane.Protocol;
using Emberlane.Server.Combat;
using Emberlane.Server.Limits;

namespace Emberlane.Server;

/// <summary>How to run a server. The defaults keep it on loopback, on ports that the system picks.</summary>
public sealed record ServerOptions(string DataDirectory)
{
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:0"];

    public int GamePort { get; init; }

    /// <summary>Accepts the tokens and receipts of the local stand-ins. Anybody can forge those.</summary>
    public bool AllowStandIns { get; init; }

    /// <summary>Serves the development title, whose players may grant themselves everything. Only the game's own server does so.</summary>
    public bool ServesDevTitle { get; init; }

    /// <summary>How many new accounts one address may make.</summary>
    public Allowance NewAccounts { get; init; } = Allowance.NewAccounts;

    public DeploymentSettings Deployment { get; init; } = DeploymentSettings.Shipped;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public CombatOptions Combat { get; init; } = new();

    /// <summary>Hears of the server's own faults, on any thread. A refused request is not one.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears, on any thread, how many the server turned away and why: at most once a minute for each cause.</summary>
    public Action<string> LogNotice { get; init; } = Console.WriteLine;
}
