using System.Diagnostics;
using System.Net;
using Emberlane.Server.Tests.Backend;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;

namespace Emberlane.Server.Tests.Combat;

/// <summary>Adds scripted combat clients to the server that each test has.</summary>
public abstract class CombatServerTest : BackendTest
{
    private readonly List<ScriptedPlayer> _players = [];
    private readonly List<BarePeer> _peers = [];

    protected CombatServerTest()
    {
        Combat = new() { ThinkingTime = TimeSpan.Zero, Clock = CombatClock, Seed = 1 };
    }

    /// <summary>No limit of the combat server runs out until a test says so, however slow the machine.</summary>
    protected ManualTime CombatClock { get; } = new();

    public override Task DisposeAsync()
    {
        _players.ForEach(player => player.Dispose());
        _peers.ForEach(peer => peer.Dispose());
        return base.DisposeAsync();
    }

    protected void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromMinutes(1), "The match never got there.");
            _players.ForEach(player => player.Client?.Poll());
            _peers.ForEach(peer => peer.Poll());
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

    /// <summary>Two players in the arena, each waiting for the other to move.</summary>
    private protected (ScriptedPlayer First, ScriptedPlayer Second) StartDuel()
    {
        var (first, second) = (NewPlayer(), NewPlayer());
        first.OpenArena();
        second.OpenArena();
        first.Moves = second.Moves = false;
        first.Join(first.Request(ScriptedPlayer.PvpMap));
        second.Join(second.Request(ScriptedPlayer.PvpMap));
        RunUntil(() => first.Has(OnNewRound) && second.Has(OnNewRound));
        return (first, second);
    }

    /// <summary>Connects from each address at once, and returns once the server has taken or refused every connection.</summary>
    private protected List<BarePeer> NewPeers(IEnumerable<IPAddress> addresses)
    {
        List<BarePeer> peers = [.. addresses.Select(address => new BarePeer(Server, address))];
        _peers.AddRange(peers);
        RunUntil(() => peers.TrueForAll(peer => peer.IsOpen || peer.IsClosed));
        return peers;
    }
}
