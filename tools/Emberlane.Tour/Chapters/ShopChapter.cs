using Emberlane.Game.Menus.Shop;
using Emberlane.Harness;
using Emberlane.Model;
using Emberlane.Server.Players;

namespace Emberlane.Tour.Chapters;

/// <summary>The shop, a pack bought and turned over, and what a player who cannot pay is told.</summary>
internal sealed class ShopChapter : Chapter
{
    private const float SettlingSeconds = 0.7f;
    private const float DealingSeconds = 2.6f;

    public override BootOptions Options =>
        new() { Account = Saves.AfterTutorial + (Action<PlayerState>)(player => player.Wallet.Add(GlobalStrings.HC_CURRENCY, 200)) };

    public override void Play(GameHarness game)
    {
        void Shot(string name, float after = SettlingSeconds)
        {
            game.Run(after);
            game.Screenshot(name);
        }

        void Choose(string offer)
        {
            var tile = Locator.Of<ShopPackView>(tile => tile.Name.Text == offer);
            game.ScrollTo(tile);
            game.Click(tile);
        }

        game.WaitForMenu();
        game.Click("menu/shop");
        Shot("shop");
        foreach (var pack in new[] { "Scout", "Knight", "Royal" })
        {
            Choose($"{pack} Pack");
            Shot($"shop-dialog-{pack}");
            game.Click("store/buy");
            Shot($"gacha-dealt-{pack}", DealingSeconds);
            game.Click(Locator.Of<BlankGachaCardView>());
            Shot($"gacha-turn-{pack}", 0.3f);
            game.Click("gacha/reveal_all");
            Shot($"gacha-{pack}", 1.2f);
            game.Click("misc/continue");
        }

        Choose("Treasure Chest");
        Shot("shop-dialog-gold");
        game.Click("store/buy");
        Shot("buy-more");
        game.Click("buy_more/to_shop");

        var forMoney = Locator.Of<ShopHardCurrencyPackView>();
        game.ScrollTo(forMoney);
        Shot("shop-gems");
        game.Click(forMoney);
        Shot("shop-dialog-money");
        game.Click("store/buy");
        Shot("shop-no-store");
    }
}
