using System.Diagnostics;
using System.Net;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// Crowds from many addresses against players from addresses of their own, on the real clock: every address is another host,
/// 127.0.0.1 included.
/// </summary>
public sealed class PublicServerTests : CombatServerTest
{
    private const int NewPlayers = 10;
    private const int CrowdAddresses = 32;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly List<Joiner> _joiners = [];

    public PublicServerTests()
    {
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
        // As many accounts as each address may hold connections, joined one at a time across the addresses.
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
        Assert.InRange(flood.Started, 2000, int.MaxValue);

        Time.Advance(TimeSpan.FromMinutes(1));
        AssertNoticed("strangers", "127.0.2.");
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

    private void Wait(Func<bool> condition, TimeSpan patience)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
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
