/*
 * Goes through the level-up and league popups, the cards that follow, and a round of purchases in
 * the shop. Shopper waits for cards to be dealt and chooses offers by the type of their view. The
 * local Save lets the screen settle, takes the picture and then clicks onward if told to. That
 * click often opens the screen the next step works on, so the steps depend on their order.
 */
using Emberlane.Game.Menus.Progress;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Model.Progress;

namespace Emberlane.Tour.Chapters;

/// <summary>A level-up that unlocks both features, the end of a season with its cards, and a visit to the shop.</summary>
internal sealed class ShopChapter : Chapter
{
    private const float SettlingSeconds = 0.8f;

    public override BootOptions Options => new()
    {
        Account = player =>
        {
            Saves.AfterTutorial(player);
            player.Xp = 260;
            player.Pvp = new PvpProgress { CurrentLeague = 1, CurrentMatches = 10, CurrentWins = 8 };
        },
    };

    public override void Play(GameHarness game)
    {
        var shopper = new Shopper(game);
        game.WaitForMenu();
        game.WaitFor<PlayerLevelUpView>();
        Save("level-up", thenClick: "misc/continue");
        Save("league-end", thenClick: "misc/continue");
        shopper.WaitForDeal();
        // Two cards are clicked one at a time before the picture; reveal_all waits until after it.
        game.Click(Locator.Of<BlankGachaCardView>());
        game.Click(Locator.Of<BlankGachaCardView>());
        Save("gacha", thenClick: "gacha/reveal_all");
        game.Click("misc/continue");

        game.Click("menu/shop");
        Save("shop");
        shopper.Choose<ShopCardPackView>(position: 2);
        Save("shop-dialog", thenClick: "store/buy");
        shopper.WaitForDeal();
        // Here the reveal comes before the picture, unlike in the first deal.
        game.Click("gacha/reveal_all");
        Save("gacha-pack", thenClick: "misc/continue");

        shopper.Choose<ShopEnergyPackView>();
        Save("shop-dialog-energy", thenClick: "store/buy");
        Save("shop-bought", thenClick: "misc/ok");
        shopper.Choose<ShopHardCurrencyGoldPackView>(position: 2);
        // This purchase leads to the buy_more prompt, whose button goes to the shop, where the
        // scrolling below starts.
        Save("shop-dialog-gems", thenClick: "store/buy");
        Save("buy-more", thenClick: "buy_more/to_shop");
        // The last shelf is more than one turn of the wheel away.
        game.ScrollTo(Locator.Of<ShopHardCurrencyPackView>());
        game.ScrollTo(Locator.Of<ShopHardCurrencyPackView>());
        Save("shop-gems");

        void Save(string name, string? thenClick = null)
        {
            game.Run(SettlingSeconds);
            game.Screenshot(name);
            // Without thenClick the pictured screen stays open, as with "shop", where Choose goes
            // on to work.
            if (thenClick is not null)
            {
                game.Click(thenClick);
            }
        }
    }
}
