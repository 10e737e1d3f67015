using System.Net;
using Emberlane.Protocol.Combat.Messages;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;
using static Emberlane.Server.Tests.Combat.ScriptedPlayer;

namespace Emberlane.Server.Tests.Combat;

/// <summary>Connections that hold places and never play. The honest player comes from 127.0.0.1, the crowd from elsewhere.</summary>
public sealed class CrowdTests : CombatServerTest
{
    private const int Accounts = 20;

    [Theory]
    [InlineData(1, 300, "per address")]
    [InlineData(20, 13, "strangers")]
    public void ACrowdCannotKeepAnotherPlayerFromABattle(int addresses, int connectionsEach, string cause)
    {
        var crowd = NewPeers(
            from address in Enumerable.Range(2, addresses)
            from _ in Enumerable.Range(0, connectionsEach)
            select IPAddress.Parse($"127.0.0.{address}"));

        // Some of the crowd has an account, joins a battle of its own and never moves.
        foreach (var peer in crowd.Where(peer => peer.IsOpen).Take(Accounts))
        {
            var account = NewPlayer();
            peer.Send(Authenticate, account.Request(FirstMap));
        }

        Settle();

        var honest = NewPlayer();
        honest.Join(honest.Request(FirstMap));
        RunUntil(() => honest.HasEnded || honest.WasDropped);
        Assert.False(honest.WasDropped);
        Assert.True(honest.End.IsWinner);

        // The operator hears of the crowd, once for the minute.
        Time.Advance(TimeSpan.FromMinutes(1));
        RunUntil(() => Notices.Any(notice => notice.Contains(cause, StringComparison.Ordinal)));
        var notice = Assert.Single(Notices, notice => notice.Contains(cause, StringComparison.Ordinal));
        Assert.Contains($"{cause}: 127.0.0.", notice, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewJoinOfTheSameAccountEndsItsEarlierMatch()
    {
        var player = NewPlayer();
        player.Moves = false;
        var earlier = NewPeers([IPAddress.Loopback])[0];
        earlier.Send(Authenticate, player.Request(FirstMap));
        RunUntil(() => earlier.Heard.Contains(OnLoadGame));
        earlier.Send(TransportMsgTypes.Ready, new StringMessage());
        RunUntil(() => earlier.Heard.Contains(OnNewRound));

        player.Join(player.Request(FirstMap));
        RunUntil(() => player.Has(OnNewRound) && earlier.IsClosed);

        player.Moves = true;
        player.Move();
        RunUntil(() => player.HasEnded);
        Assert.True(player.End.IsWinner);
    }
}
