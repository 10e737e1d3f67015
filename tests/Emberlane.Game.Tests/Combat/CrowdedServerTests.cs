using System.Net;
using Emberlane.Server.Tests.Combat;

namespace Emberlane.Game.Tests.Combat;

/// <summary>The game against a combat server that others crowd.</summary>
public sealed class CrowdedServerTests : GameTest
{
    private const int Crowd = 300;

    [Fact]
    public void TheFirstBattleStartsWhileOneAddressHoldsHundredsOfConnections()
    {
        // Strangers who reconnect whenever they are let go hold their places as long as these do.
        var options = new BootOptions();
        Boot(options with { Combat = options.Combat with { JoinLimit = TimeSpan.FromMinutes(10) } });
        var from = IPAddress.Parse("127.0.0.2");
        List<BarePeer> crowd = [.. Enumerable.Range(0, Crowd).Select(_ => new BarePeer(Game.Server, from))];
        try
        {
            Loop.Polling += () => crowd.ForEach(peer => peer.Poll());
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    crowd.ForEach(peer => peer.Poll());
                    return crowd.TrueForAll(peer => peer.IsOpen || peer.IsClosed);
                },
                TimeSpan.FromMinutes(1)));

            Assert.True(new Fighter(Game).WaitForMove());
        }
        finally
        {
            crowd.ForEach(peer => peer.Dispose());
        }
    }
}
