/*
 * Starts a battle on the game's own server, breaks it off from outside and checks that the energy
 * returns. Each test notes the energy before SetOut and waits for the first move, so the
 * interruption falls inside a running battle.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;

namespace Emberlane.Game.Tests.Combat;

/// <summary>Battles that the server ends itself, as the player meets them.</summary>
public sealed class ServerEndedMatchTests : GameTest
{
    public ServerEndedMatchTests()
    {
        BootToMenu();
    }

    [Fact]
    public void AStoppedServerSaysWhyOverTheBattleAndTheEnergyComesBack()
    {
        var energy = Game.Player.Wallet.Energy;
        SetOut();
        Assert.True(new Fighter(Game).WaitForMove());
        // Without a proven charge, the equal amounts at the end would say nothing about a refund.
        Assert.True(energy > Game.Player.Wallet.Energy, "The battle was not charged.");

        Game.Server.Combat.Dispose();
        Game.WaitFor(Locator.Term("reasons/ServerStopped"));
        // The battle must stay loaded beneath the message until the player confirms it, however
        // long that takes.
        Game.Run(seconds: 5);
        Assert.NotNull(Matchmaker.Instance.Owner.Get<CombatController>());
        Game.Click("misc/ok");
        Game.WaitForMenu();

        Assert.False(Game.Shows(Locator.Term("matchmaker/connection_lost")));
        // Checks the server's wallet and the client's own figure, which could drift apart.
        Assert.Equal((energy, energy), (Game.Player.Wallet.Energy, Helper_PlayerData.GetPlayerEnergy()));
    }

    [Fact]
    public void QuittingInTheMiddleOfABattleOnTheGamesOwnServerCostsNothing()
    {
        var energy = Game.Player.Wallet.Energy;
        SetOut();
        Assert.True(new Fighter(Game).WaitForMove());

        Game.Restart();
        Game.WaitForMenu();

        Assert.Equal(energy, Game.Player.Wallet.Energy);
    }
}
