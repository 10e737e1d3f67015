/*
 * Buys from the shop through its tiles and dialogs, and compares what the client shows with what
 * the server's player holds. Shopper opens the shop and presses the tiles, Acknowledge waits for a
 * prompt with a given text and closes it, and AssertShownAsOnServer compares balances, energy and
 * cards at the end. Tests that need a special state arrange the player at boot, or change the
 * client's store data before they buy.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Game.Tests.Menus.Shop;

public sealed class ShopTests : WalletTest
{
    private static Locator NotSoldHere => Locator.Term("store/not_on_device");

    [Fact]
    public void APackIsBoughtAndItsCardsAreTurnedOverOneByOne()
    {
        BootToMenu();
        // CopiesOf builds a new list, so the cards turned over below can be added to it without
        // touching the player.
        var (gems, copies) = (Game.Player.Wallet.Gems, CopiesOf(Game.Player));

        // Positions count from zero and default to the first tile, so this is the second pack.
        var dialog = Shopper.Choose<ShopCardPackView>(position: 1);
        Assert.Equal(("8 cards", "50"), (dialog.Amount.Text, dialog.Cost.Text));
        Game.Click("store/buy");
        foreach (var card in Shopper.WaitForDeal().Cards)
        {
            // Checked before each card is turned, the last one included, so the button may appear
            // only when none is left face down.
            Assert.False(Game.Shows("misc/continue"));
            Game.Click(card.HiddenCard);
            copies.Add(Game.WaitFor(card.RevealedCard).Require<CardView>().Skill.Id);
        }

        Game.Click("misc/continue");
        // Sorted on both sides because cards are turned in another order than the player stores
        // them; duplicates still count one by one.
        Assert.Equal(copies.Order(), CopiesOf(Game.Player).Order());
        Assert.Equal(gems - 50, Game.Player.Wallet.Gems);
        AssertShownAsOnServer();
    }

    [Fact]
    public void EachCurrencyOfferGivesAndTakesWhatItsTileSays()
    {
        // The added gold pays for the second trade, the one that takes gold.
        BootToMenu(player => player.Wallet.Add(SC_CURRENCY, 1000));

        Trade<ShopSoftCurrencyPackView>("Coin Purse", gives: SC_CURRENCY, takes: HC_CURRENCY);
        Trade<ShopHardCurrencyGoldPackView>("Gem Handful", gives: HC_CURRENCY, takes: SC_CURRENCY);
        Trade<ShopEnergyPackView>("Spark Vial", gives: ENERGY_CURRENCY, takes: HC_CURRENCY);

        void Trade<TTile>(string name, string gives, string takes)
            where TTile : ShopPackView
        {
            // Must stay as it was before the purchase: if Balances were a live view, both
            // differences would come out as 0.
            var before = Game.Player.Wallet.Balances;
            Shopper.Buy<TTile>();
            Acknowledge<InfoPromptController>("Purchase successful!");

            var (tile, after) = (Game.WaitFor<TTile>(), Game.Player.Wallet.Balances);
            // The tile's amount and price are texts, so the changes in the wallet are formatted as
            // plain numbers to match them.
            Assert.Equal(
                (name, $"{after[gives] - before[gives]}", $"{before[takes] - after[takes]}"),
                (tile.Name.Text, tile.Amount.Text, tile.Price.Text));
            AssertShownAsOnServer();
        }
    }

    [Fact]
    public void TheLastGemCanBeSpentButAPlayerWhoIsShortIsSentToTheShop()
    {
        BootToMenu();
        Assert.Equal(60, Game.Player.Wallet.Gems);
        // This pack costs exactly the 60 gems held, which tests the boundary: a balance equal to
        // the price is enough and leaves 0.
        Shopper.Buy<ShopSoftCurrencyPackView>(position: 1);
        Acknowledge<InfoPromptController>("Purchase successful!");

        Shopper.Buy<ShopEnergyPackView>();
        // The purchase dialog has to give way before the prompt about missing gems is checked.
        Game.WaitUntilGone(Locator.Of<ShopDetailsView>());
        Assert.True(Game.Shows(Locator.Text("You need more gems")));
        Game.Click("Close");

        Shopper.Buy<ShopHardCurrencyGoldPackView>(position: 2);
        Game.WaitFor(Locator.Text("You need more gold"));
        // The prompt was shown for gems a moment ago, so its text must have been switched to gold.
        Assert.False(Game.Shows(Locator.Text("You need more gems")));
        Game.Click("buy_more/to_shop");

        Assert.Equal(0, Game.Player.Wallet.Gems);
        AssertShownAsOnServer();
    }

    [Fact]
    public void AnUpgradeThatIsShortOfGoldLeadsToTheShopWhichSellsIt()
    {
        const int Card = 501;
        BootToMenu(player =>
        {
            // Copies are plentiful and gold is exactly zero, so gold is what stops the first
            // upgrade.
            player.GrantCard(Card, copies: 20);
            player.Wallet.TrySpend(SC_CURRENCY, player.Wallet.Gold);
        });

        Upgrade();
        Game.WaitFor(Locator.Text("You need more gold"));
        Game.Click("buy_more/to_shop");
        Game.WaitFor<PanelShopView>();
        Shopper.Buy<ShopSoftCurrencyPackView>();
        Acknowledge<InfoPromptController>("Purchase successful!");
        // The same clicks as before; the gold bought in between is what lets them succeed now.
        Upgrade();

        Game.RunUntil(() => Game.Player.FindCard(Card)!.Level == 1);

        void Upgrade()
        {
            Game.Click("menu/cards");
            Game.Click(Locator.Of<CardsListView>().Inside(Locator.Of<CardView>(card => card.Skill.Id == Card)));
            Game.Click(Locator.Of<CardDetailsView>().Inside("cards/upgrade"));
        }
    }

    [Fact]
    public void ARefusedPurchaseShowsItsErrorAndCostsNothing()
    {
        BootToMenu();
        Game.Errors.Expect("CALLBACK ERROR", "That is not the item's price.");
        var gems = Game.Player.Wallet.Gems;
        // Changes the price in the client's store data only. The purchase then names 1 gem, which
        // the server refuses. It must be entry 0, because Buy without a position takes the first
        // tile.
        Helper_TitleData.GetStoreContent(STORE_CARDS)![0].VirtualCurrencyPrices[HC_CURRENCY] = 1;

        Shopper.Buy<ShopCardPackView>();

        Acknowledge<ErrorPromptController>("That is not the item's price.");
        Assert.Equal(gems, Game.Player.Wallet.Gems);
        AssertShownAsOnServer();
    }

    [Fact]
    public void APackThatFailsToOpenShowsItsErrorAndIsOpenedAtTheNextSignIn()
    {
        BootToMenu();
        Game.Errors.Expect("Cloud Script function OpenCardPack");
        // The count is taken before the purchase; the first pack holds three cards, hence the 3
        // added after the restart.
        var copies = CopiesOf(Game.Player).Count;
        Shopper.Choose<ShopCardPackView>();

        // The opening is asked for in the frame that the purchase answers in; its log line is the one moment in between.
        Log.Written += MislayPack;
        Game.Click("store/buy");
        Acknowledge<ErrorPromptController>("You do not own that pack.");
        // The handler has to go before the restart, or a later purchase line would rename a pack
        // again.
        Log.Written -= MislayPack;
        Assert.False(Game.Shows(Locator.Of<GachaRevealView>()));
        // The gems are spent but no cards have arrived, and the client must agree with the server
        // on both.
        AssertShownAsOnServer();

        Game.Restart();
        Game.WaitForMenu();
        Assert.Equal(copies + 3, CopiesOf(Game.Player).Count);
        AssertShownAsOnServer();

        void MislayPack(LogLevel level, string line)
        {
            if (line.Contains("PurchaseItem success"))
            {
                // Gives the bought pack another instance id, so the opening request asks for one
                // that the player does not own. The pack itself stays with the player, which is
                // why the next sign-in can open it.
                Game.Arrange(player => player.Packs[0] = player.Packs[0] with { InstanceId = "elsewhere" });
            }
        }
    }

    [Fact]
    public void ADesktopShowsTheGemPacksForMoneyAsNotSoldHere()
    {
        BootToMenu();
        Shopper.Enter();
        var packs = Locator.Of<ShopHardCurrencyPackView>();
        Game.ScrollTo(packs);

        // Without this count the loop would pass on an empty shop.
        Assert.Equal(3, packs.Matches().Count());
        foreach (Locator pack in packs.Matches())
        {
            Assert.Equal((false, true), (Game.CanPress(pack), Game.Shows(pack.Inside(NotSoldHere))));
        }

        // Gem packs paid for with gold need no device store, so they stay on sale.
        Assert.True(Game.CanPress(Locator.Of<ShopHardCurrencyGoldPackView>()));
        Assert.False(Game.Shows(Locator.Of<ShopHardCurrencyGoldPackView>().Inside(NotSoldHere)));
    }

    [Fact]
    public void APhoneBuysGemsThroughItsStoreUnlessThePlayerBacksOut()
    {
        // Boots by hand instead of through BootToMenu, because a question has to be answered with
        // yes before the menu comes up.
        Boot(new BootOptions { Platform = DevicePlatform.Android, Account = Saves.AfterTutorial });
        Game.Errors.Expect("LoginStatusMethod: default");
        Game.Click("misc/yes");
        Game.WaitForMenu();
        var gems = Game.Player.Wallet.Gems;

        Shopper.Buy<ShopHardCurrencyPackView>();
        Game.Click("misc/no");
        Acknowledge<ErrorPromptController>("You have not been charged.");
        // Backing out must leave the pack buyable, so the same tile is bought again.
        Shopper.Buy<ShopHardCurrencyPackView>();
        Game.Click("misc/yes");
        Acknowledge<InfoPromptController>("Purchase successful!");

        // The gems were read before both attempts, so a cancelled purchase that paid out would
        // show up here as a surplus.
        Assert.Equal(Game.WaitFor<ShopHardCurrencyPackView>().Amount.Text, $"{Game.Player.Wallet.Gems - gems}");
        AssertShownAsOnServer();
    }

    [Fact]
    public void ASectionFollowsItsStoreUpToTenTiles()
    {
        BootToMenu();
        Game.Click("menu/shop");
        var offer = Helper_TitleData.GetStoreContent(STORE_EN)![0];

        // Starts above the limit, then shrinks and grows again, so tiles must be hidden and
        // brought back as well as created.
        foreach (var (items, tiles) in new[] { (12, 10), (3, 3), (6, 6) })
        {
            Helper_TitleData.Stores[STORE_EN] = [.. Enumerable.Repeat(offer, items)];
            // Swapping the store data redraws nothing by itself; this raises the callback of a
            // store answer, and one frame later the section must be up to date.
            Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.GetStoreItems);
            Game.Step();

            Assert.Equal(tiles, Locator.Of<ShopEnergyPackView>().Matches().Count());
            // The section for card packs must not change with the other store.
            Assert.Equal(3, Locator.Of<ShopCardPackView>().Matches().Count());
        }
    }
}
