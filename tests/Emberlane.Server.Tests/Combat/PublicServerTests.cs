using System.Diagnostics;
using System.Net;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;
using Xunit.Abstractions;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// Crowds from many addresses against players from addresses of their own, on the real clock: every address is another host,
/// 127.0.0.1 included.
/// </summary>
public sealed class PublicServerTests : CombatServerTest
{
    private const int NewPlayers = 10;
    private const int CrowdAddresses = 32;

    // New forged sources a second, as one machine sends them.
    private const int ForgedRate = 16_000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan FloodLength = TimeSpan.FromSeconds(4);

    private readonly List<Joiner> _joiners = [];
    private readonly ITestOutputHelper _output;

    public PublicServerTests(ITestOutputHelper output)
    {
        _output = output;
        Combat = Combat with { Clock = TimeProvider.System };
    }

    public override Task DisposeAsync()
    {
        _joiners.ForEach(joiner => joiner.Dispose());
        return base.DisposeAsync();
    }

    [Fact]
    public void ACrowdThatHoldsEveryPlaceMakesRoomForNewPlayers()
    {
        var crowd = FillEveryPlace();

        // The crowd tries again as the newcomers arrive.
        var newcomers = Addresses(1, NewPlayers, subnet: 1).Select(address => SignUp(address)!).ToList();
        var refused = crowd.FindAll(member => member.IsClosed);
        newcomers.ForEach(newcomer => newcomer.Join());
        refused.ForEach(member => member.Join());
        WaitForAll(newcomers, newcomer => newcomer.HasStarted);

        Time.Advance(TimeSpan.FromMinutes(1));
        AssertNoticed("places full", "127.0.0.");
    }

    [Fact]
    public void AFullServerPushesOutTheNewestMatchesAtNoCostAndSparesThoseThinkingOverAMove()
    {
        // Every address holds its share of the places, joined a round at a time, so that each round's matches are newer.
        var rounds = Enumerable.Range(0, Combat.MaxConnections / CrowdAddresses)
            .Select(_ => Addresses(2, CrowdAddresses).Select(address => SignUp(address)!).ToList())
            .ToList();
        var crowd = rounds.SelectMany(round => round).ToList();
        var energy = crowd.ToDictionary(member => member, member => member.Energy);
        foreach (var round in rounds)
        {
            round.ForEach(member => member.Join());
            Wait(() => round.TrueForAll(member => member.HasStarted), TimeSpan.FromMinutes(1));
        }

        // The first round thinks over a move; the rest click now and then, and have just done so.
        rounds.Skip(1).SelectMany(round => round).ToList().ForEach(member => member.Click());
        Wait(() => !Server.Combat.IsWaitingForClients, Patience);
        var newcomers = Addresses(1, NewPlayers, subnet: 1).Select(address => SignUp(address)!).ToList();
        newcomers.ForEach(newcomer => newcomer.Join());
        WaitForAll(newcomers, newcomer => newcomer.HasStarted);
        Wait(() => crowd.Count(member => member.IsClosed) >= NewPlayers, Patience);

        var pushedOut = crowd.FindAll(member => member.IsClosed);
        Assert.Equal(NewPlayers, pushedOut.Count);
        Assert.All(pushedOut, member =>
        {
            Assert.Contains(member, rounds[^1]);
            Assert.Equal((ServerReason.ServerFull, energy[member]), (member.ClosedFor, member.Energy));
        });
    }

    [Fact]
    public void AHouseholdKeepsItsPlacesWhileThereIsRoom()
    {
        var home = IPAddress.Parse("127.0.4.1");
        var household = Enumerable.Range(0, Combat.MaxConnectionsPerAddress + 1).Select(_ => SignUp(home)!).ToList();
        household.ForEach(member => member.Join());
        Wait(() => household.TrueForAll(member => member.HasStarted || member.IsClosed), Patience);
        Assert.Equal(Combat.MaxConnectionsPerAddress, household.Count(member => member.IsOpen && member.HasStarted));
    }

    // Past 64 addresses, each holds about one of the strangers' places, as a player does.
    [Theory]
    [InlineData(20)]
    [InlineData(100)]
    public void AStreamOfStrangersLeavesNearbyPlayersTheirHandshake(int addresses)
    {
        using var flood = new Flood(Server, [.. Addresses(1, addresses, subnet: 2)], perSecond: 2000);
        Thread.Sleep(TimeSpan.FromSeconds(1));

        var nearby = new LinkConditions(TimeSpan.FromMilliseconds(40), LossPercent: 0);
        var players = Addresses(1, NewPlayers, subnet: 3).Select(address => SignUp(address, nearby)!).ToList();
        players.ForEach(player => player.Join());
        WaitForAll(players, player => player.WasAdmitted);

        Time.Advance(TimeSpan.FromMinutes(1));
        AssertNoticed("strangers", "127.0.2.");
    }

    [Fact]
    public void AFloodFromForgedSourcesLeavesNearbyPlayersTheirBattle()
    {
        using var forger = new Forger(Server);
        using var stop = new CancellationTokenSource();
        var nearby = new LinkConditions(TimeSpan.FromMilliseconds(40), LossPercent: 0);
        var players = Addresses(1, NewPlayers, subnet: 5).Select(address => SignUp(address, nearby)!).ToList();
        var forged = 0;
        var flood = new Thread(() => forged = forger.Flood(forger.NewSources(), ForgedRate, Patience * 2, stop.Token));
        flood.Start();
        Thread.Sleep(TimeSpan.FromSeconds(1));

        players.ForEach(player => player.Join());
        var clock = Stopwatch.StartNew();
        Wait(() => players.TrueForAll(player => player.HasStarted) || clock.Elapsed > Patience, Patience * 2);
        stop.Cancel();
        flood.Join();
        Thread.Sleep(TimeSpan.FromMilliseconds(500));
        var started = players.Count(player => player.HasStarted);
        _output.WriteLine($"{started} of {players.Count} in battle after {clock.Elapsed.TotalSeconds:0.0} s, " +
            $"{forged} forged requests, {forger.BytesSent} bytes in, {forger.BytesReturned} bytes back to their sources");
        Assert.All(players, player => Assert.True(player.HasStarted));
        Assert.InRange(forger.BytesReturned, 0, forger.BytesSent);

        // The operator hears of the forged sources only as a count: an address named is one that answered.
        Time.Advance(TimeSpan.FromMinutes(1));
        Wait(() => Notices.Any(notice => notice.Contains("unproved", StringComparison.Ordinal)), TimeSpan.FromSeconds(5));
        _output.WriteLine(string.Join(Environment.NewLine, Notices));
        Assert.DoesNotContain(Notices, notice => notice.Contains("127.20", StringComparison.Ordinal));
    }

    [Fact]
    public void AFloodFromForgedSourcesPushesNobodyOutOfAFullServer()
    {
        var crowd = FillEveryPlace();
        using var forger = new Forger(Server);
        var forged = forger.Flood(forger.NewSources(), ForgedRate, FloodLength);

        // Nor does an address that answers, with the key of another build.
        Assert.True(forger.AskWithAnotherKey(IPAddress.Parse("127.0.8.1")));
        Wait(() => false, TimeSpan.FromSeconds(1), giveUp: false);

        var held = crowd.Count(member => member.IsOpen && member.HasStarted);
        _output.WriteLine($"{Combat.MaxConnections - held} of {Combat.MaxConnections} pushed out by {forged} forged requests");
        Assert.Equal(Combat.MaxConnections, held);
    }

    [Fact]
    public void AFloodFromForgedSourcesLeavesTheServerQuickAndItsMemoryAsItWas()
    {
        var peer = NewPeers([IPAddress.Parse("127.0.6.1")])[0];
        peer.Send(Authenticate, NewPlayer().Request(ScriptedPlayer.FirstMap));
        RunUntil(() => peer.Heard.Contains(OnLoadGame));
        peer.Send(TransportMsgTypes.Ready, new StringMessage());
        RunUntil(() => peer.Heard.Contains(OnNewRound));
        var before = GC.GetTotalMemory(forceFullCollection: true);

        using var forger = new Forger(Server);
        var forged = 0;
        var flood = new Thread(() => forged = forger.Flood(forger.NewSources(), ForgedRate, FloodLength));
        flood.Start();
        List<double> answers = [];
        while (flood.IsAlive)
        {
            // A repeated ready is confirmed and otherwise ignored.
            var clock = Stopwatch.StartNew();
            peer.Send(TransportMsgTypes.Ready, new StringMessage());
            RunUntil(() => peer.IsConfirmed);
            answers.Add(clock.Elapsed.TotalMilliseconds);
            Thread.Sleep(20);
        }

        Wait(() => false, TimeSpan.FromSeconds(1), giveUp: false);
        var after = GC.GetTotalMemory(forceFullCollection: true);
        answers.Sort();
        var median = answers[answers.Count / 2];
        _output.WriteLine($"{forged} forged requests; memory {before / 1e6:0.0} -> {after / 1e6:0.0} MB; answers' median {median:0.0} ms " +
            $"of {answers.Count}, slowest {answers[^1]:0} ms");
        Assert.False(peer.IsClosed);
        Assert.InRange(after - before, long.MinValue, 20_000_000);
        Assert.InRange(median, 0, 50);
    }

    [Fact]
    public void AForgedRequestFromAPlayersAddressCannotEndTheMatch()
    {
        var home = IPAddress.Parse("127.0.7.1");
        var peer = NewPeers([home])[0];
        peer.Send(Authenticate, NewPlayer().Request(ScriptedPlayer.FirstMap));
        RunUntil(() => peer.Heard.Contains(OnLoadGame));
        peer.Send(TransportMsgTypes.Ready, new StringMessage());
        RunUntil(() => peer.Heard.Contains(OnNewRound));

        // A request made after the player's, so later in time, from its own port, and then from every port that a system hands out.
        using var forger = new Forger(Server);
        forger.Send(new IPEndPoint(home, peer.Port), forger.Request);
        var sweep = Enumerable.Range(32_768, 28_232).Select(port => new IPEndPoint(home, port));
        forger.Flood(sweep, perSecond: 20_000, TimeSpan.FromSeconds(5));
        Wait(() => false, TimeSpan.FromSeconds(1), giveUp: false);

        var rounds = peer.Heard.Count(id => id == OnNewRound);
        peer.Send(MoveFinished, new MoveFinishedMessage { OutOfMana = true });
        RunUntil(() => peer.Heard.Count(id => id == OnNewRound) > rounds || peer.IsClosed);
        Assert.False(peer.IsClosed);
    }

    private static IEnumerable<IPAddress> Addresses(int first, int count, int subnet = 0) =>
        Enumerable.Range(first, count).Select(host => IPAddress.Parse($"127.0.{subnet}.{host}"));

    private Joiner? SignUp(IPAddress address, LinkConditions? line = null)
    {
        var joiner = Joiner.SignUp(Server, address, line);
        if (joiner is not null)
        {
            _joiners.Add(joiner);
        }

        return joiner;
    }

    private static void Poll(List<Joiner> joiners) => joiners.ForEach(joiner => joiner.Poll());

    /// <summary>As many accounts as each address may hold connections, joined one at a time across the addresses, all in battle.</summary>
    private List<Joiner> FillEveryPlace()
    {
        var crowd = (
            from round in Enumerable.Range(0, Combat.MaxConnectionsPerAddress)
            from address in Addresses(2, CrowdAddresses)
            select SignUp(address)).OfType<Joiner>().ToList();
        foreach (var member in crowd)
        {
            member.Join();
            Poll(crowd);
        }

        Wait(() => crowd.TrueForAll(member => member.HasStarted || member.IsClosed), TimeSpan.FromMinutes(1));
        Assert.Equal(Combat.MaxConnections, crowd.Count(member => member.IsOpen && member.HasStarted));
        return crowd;
    }

    /// <summary>Polls every joiner until the condition holds; past the patience, fails, or with giveUp false returns.</summary>
    private void Wait(Func<bool> condition, TimeSpan patience, bool giveUp = true)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (!giveUp && clock.Elapsed >= patience)
            {
                return;
            }

            Assert.True(clock.Elapsed < patience, $"Not there after {patience.TotalSeconds} s.");
            Poll(_joiners);
            Thread.Sleep(1);
        }
    }

    private void WaitForAll(List<Joiner> players, Predicate<Joiner> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!players.TrueForAll(condition))
        {
            Assert.True(clock.Elapsed < Patience, $"{players.Count(condition.Invoke)} of {players.Count} after {Patience.TotalSeconds} s.");
            Poll(_joiners);
            Thread.Sleep(1);
        }
    }

    private void AssertNoticed(string cause, string address)
    {
        Wait(() => Notices.Any(notice => notice.Contains(cause, StringComparison.Ordinal)), TimeSpan.FromSeconds(5));
        var notice = Assert.Single(Notices, notice => notice.Contains(cause, StringComparison.Ordinal));
        Assert.Contains(address, notice, StringComparison.Ordinal);
    }
}
