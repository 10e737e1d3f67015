using System.Diagnostics;
using Emberlane.Server.Combat;
using Emberlane.Server.Tests.Backend;

namespace Emberlane.Server.Tests.Combat;

/// <summary>Adds scripted combat clients to the server that each test has.</summary>
public abstract class CombatServerTest : BackendTest
{
    protected static readonly TimeSpan Brief = TimeSpan.FromMilliseconds(100);

    private readonly List<ScriptedPlayer> _players = [];

    protected CombatServerTest()
    {
        Combat = new() { ThinkingTime = TimeSpan.Zero, OpponentWait = TimeSpan.FromMinutes(1), Seed = 1 };
    }

    public override Task DisposeAsync()
    {
        _players.ForEach(player => player.Dispose());
        return base.DisposeAsync();
    }

    protected Task RestartWithAsync(CombatOptions options)
    {
        Combat = options;
        return RestartAsync(allowStandIns: false);
    }

    protected void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The match never got there.");
            _players.ForEach(player => player.Client?.Poll());
            Thread.Sleep(1);
        }
    }

    /// <summary>Runs until all that has been said has been answered, so that a test can tell what was not.</summary>
    protected void Settle() =>
        RunUntil(() => !_players.Exists(player => player.Client is { IsWaitingForServer: true }) && !Server.Combat.IsWaitingForClients);

    private protected ScriptedPlayer NewPlayer()
    {
        _players.Add(new ScriptedPlayer(Server));
        return _players[^1];
    }
}
