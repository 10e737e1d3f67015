using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using Emberlane.Server.Players;

namespace Emberlane.Game.Tests.Menus.Shop;

/// <summary>The base of the tests that spend or win something in the menu.</summary>
public abstract class WalletTest : GameTest
{
    protected Shopper Shopper => new(Game);

    /// <summary>The top bar shows the server's balances, and the client holds the server's energy and cards.</summary>
    protected void AssertShownAsOnServer()
    {
        Shopper.Enter();
        Game.Run(seconds: 1);
        var player = Game.Player;
        Assert.Equal(1, Game.WaitFor<TopBarView>().Currencies.Get<CanvasGroup>()?.Alpha ?? 1);
        Assert.Equal($"{player.Wallet.Gold}", Game.WaitFor<SoftCurrencyView>()._text.Text);
        Assert.Equal($"{player.Wallet.Gems}", Game.WaitFor<HardCurrencyView>()._text.Text);
        Assert.Equal(player.Wallet.Energy, Helper_PlayerData.GetPlayerEnergy());
        Assert.Equal(
            player.Cards.Select(card => (card.Id, card.Copies)).Order(),
            Helper_PlayerData.PlayerCards.Select(card => (card.Id, card.Amount)).Order());
    }

    protected void Acknowledge<TPrompt>(string text)
        where TPrompt : Notice
    {
        Game.WaitFor(Locator.Of<TPrompt>().Inside(Locator.Text(text)));
        Game.Click(Locator.Of<TPrompt>().Inside("misc/ok"));
    }

    /// <summary>A card's id for each copy of it that the player holds.</summary>
    protected static List<int> CopiesOf(PlayerState player) =>
        [.. player.Cards.SelectMany(card => Enumerable.Repeat(card.Id, card.Copies))];
}
