using System.Net;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Server.Tests.Combat;

/// <summary>A server with three places, all taken from 127.0.0.1, that newcomers from other addresses find full.</summary>
public sealed class RoomTests : CombatServerTest
{
    public RoomTests()
    {
        Combat = Combat with { MaxConnections = 3 };
    }

    [Fact]
    public void AConnectionWithoutAMatchMakesRoomFirstAndAPlayerPushedOutOfTheArenaPaysNothing()
    {
        var (first, second) = StartDuel();
        var stranger = NewPeers([IPAddress.Loopback])[0];

        NewPeers([IPAddress.Parse("127.0.0.2")]);
        Assert.Equal((ServerReason.ServerFull, false, false), (stranger.ClosedFor, first.WasDropped, second.WasDropped));

        NewPeers([IPAddress.Parse("127.0.0.3")]);
        RunUntil(() => first.WasDropped || second.WasDropped);
        var (pushedOut, stayer) = first.WasDropped ? (first, second) : (second, first);
        RunUntil(() => stayer.HasEnded);

        // The one who stays wins, as against an opponent who leaves.
        Assert.Equal(ServerReason.ServerFull, pushedOut.Client!.ClosedFor);
        var (lost, won) = (pushedOut.Account, stayer.Account);
        Assert.Equal((Server.Title.Economy.EnergyMax, 0, 0), (lost.Wallet.Energy, lost.Pvp.CurrentMatches, lost.Pvp.CurrentWins));
        Assert.Equal((true, 1, 1), (stayer.End.IsWinner, won.Pvp.CurrentMatches, won.Pvp.CurrentWins));
    }
}
