/*
 * Exercises purchases, upgrades, renames, team changes and the energy tick from a booted game
 * against a running server. The constructor brings the game to the menu with a prepared account. A
 * test then asks for a change through the client's helpers and calls AssertMirrored, which lets
 * the game run for a second and compares both sides as text. ClientState and AssertMirrored share
 * Describe, so a value added to one side has to be added to the other in the same order.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Protocol.Backend.Records;
using static Emberlane.Game.Backend.Player.Helper_PlayerData;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Game.Tests.Backend.Player;

/// <summary>Changes asked of the real server. Without a reload, the client's copy has to equal the server's after each.</summary>
public sealed class MirroredChangeTests : GameTest
{
    private const int StarterHero = 1;
    private const int RichCard = 501;
    /// <summary>
    /// Gets no extra copies in the constructor, so its upgrade has to leave it at level 0.
    /// </summary>
    private const int PoorCard = 502;

    public MirroredChangeTests()
    {
        BootToMenu(player =>
        {
            player.Wallet.Add(SC_CURRENCY, 5000);
            player.Wallet.Add(HC_CURRENCY, 500);
            // Spending some energy leaves room for the recharge that the tick tests wait for.
            player.Wallet.TrySpend(ENERGY_CURRENCY, 5);
            player.GrantCard(RichCard, copies: 20);
        });
    }

    [Fact]
    public void EveryStoresPurchaseIsMirrored()
    {
        foreach (var store in new[] { STORE_SC, STORE_HC_SC, STORE_EN, STORE_CARDS })
        {
            var before = ClientState();
            var offer = Game.Server.Title.Stores[store][^1];
            // Single throws if the offer has more than one price, since the test would not know
            // which one to pay.
            var (currency, price) = offer.VirtualCurrencyPrices.Single();

            Helper_Shop.Buy(offer.ItemId, store, (int)price, currency);

            AssertMirrored();
            // A purchase that did nothing on either side would still count as mirrored, so the
            // client's state must also have changed.
            Assert.NotEqual(before, ClientState());
        }
    }

    [Fact]
    public void AnOrderInThreeStepsIsPaidAndReloaded()
    {
        var gold = GetPlayerGold();

        Helper_Shop.DefinePurchase("gold_small", STORE_SC, HC_CURRENCY);

        // This also gives the order's requests a second to be answered, so it has to come before
        // the gold is read.
        AssertMirrored();
        Assert.True(GetPlayerGold() > gold);
    }

    [Fact]
    public void UpgradesNamesAndTheTeamReachTheServer()
    {
        UpgradeCard(RichCard);
        UpgradeCard(PoorCard);
        UpdateHeroName(StarterHero, "Ada");
        ChangeLoadoutCard(StarterHero, index: 0, oldCardId: RichCard, newCardId: PoorCard);
        SaveLoadout();

        AssertMirrored();
        Assert.Equal((1, 0), (GetCardProgressById(RichCard)!.Level, GetCardProgressById(PoorCard)!.Level));
        Assert.Equal("Ada", GetHeroName(StarterHero));
        // The card that was in slot 0 has changed places with the one in slot 1, and the server
        // has stored the same order.
        Assert.Equal([PoorCard, RichCard], Game.Player.Loadouts[0].Heroes[0].Cards[..2]);
    }

    [Fact]
    public void WhatTheServerRefusesIsShownAndChangesNothing()
    {
        Game.Errors.Expect("Cloud Script function", "CALLBACK ERROR", "That is not the item's price.");
        var before = ClientState();
        (Action Ask, string Shown)[] refused =
        [
            (() => Helper_Shop.Buy("gold_small", STORE_SC, price: 1, HC_CURRENCY), "That is not the item's price."),
            (() => UpdateHeroName(StarterHero, new string('a', 99)), "A name has at most"),
            (() => Helper_Shop.OpenCardBundle(new() { ItemInstanceId = "stolen" }), "You do not own that pack."),
            (() => UpgradeCard(530), "You do not own that card."),
        ];

        foreach (var (ask, shown) in refused)
        {
            ask();
            Game.WaitFor(Locator.Text(shown), seconds: 1);
            // The prompt is closed before the next request, so that the next text found belongs to
            // that request.
            Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
            AssertMirrored();
        }

        // Equality with the server alone would miss a change made on both sides.
        Assert.Equal(before, ClientState());
    }

    [Fact]
    public void ADesktopShowsGemPricesButDoesNotSell()
    {
        IAPController.Instance.BuyProductID("gems_small");

        Game.WaitFor(Locator.Text("Gems cannot be bought with money on this device."));
        Assert.Equal(0.99m, IAPController.Instance.GetRealMoneyPrice("gems_small"));
    }

    [Fact]
    public void TheEnergyTickFiresOnceUntilTheReloadAnswers()
    {
        var energy = GetPlayerEnergy();
        Game.Calendar.Advance(TimeSpan.FromSeconds(Game.Server.Title.Economy.EnergyRechargeSeconds));

        CheckEnergyTime();
        Game.Calendar.Advance(TimeSpan.FromSeconds(1));
        // The game has not run since the first check, so its reload is still unanswered. This
        // check must neither add a second point nor send a second request.
        CheckEnergyTime();

        Assert.Equal((energy + 1, 1), (GetPlayerEnergy(), PlayFabClientAPI.Client.RequestsInFlight));
        AssertMirrored();
        // The reload brings the server's own count, which must replace the point added locally and
        // not come on top of it.
        Assert.Equal(energy + 1, GetPlayerEnergy());
    }

    [Fact]
    public void TheEnergyTickRestsWhileNobodyIsSignedIn()
    {
        PlayFabClientAPI.ForgetAllCredentials();
        // The same wait makes a recharge due in the test above, so it is the missing sign-in that
        // keeps the tick quiet.
        Game.Calendar.Advance(TimeSpan.FromSeconds(Game.Server.Title.Economy.EnergyRechargeSeconds));

        CheckEnergyTime();

        Assert.Equal(0, PlayFabClientAPI.Client.RequestsInFlight);
    }

    [Fact]
    public void AClockAheadOfTheBackendsDoesNotReloadWithoutEnd()
    {
        // The two fields contradict each other: the time lies an hour back, yet 30 seconds remain.
        // The client has to count 30 seconds from its own clock, or the check would find a
        // recharge due after every reload.
        var dueByOurClock = new VirtualCurrencyRechargeTime { RechargeTime = Clock.UtcNow.AddHours(-1), SecondsToRecharge = 30 };
        AccountSuccess(new() { UserVirtualCurrencyRechargeTimes = new() { [ENERGY_CURRENCY] = dueByOurClock } }, doCallback: false);

        CheckEnergyTime();

        Assert.Equal((0, Clock.UtcNow.AddSeconds(30)), (PlayFabClientAPI.Client.RequestsInFlight, GetPlayerEnergyRecharge()));
    }

    private static string ClientState() => Describe(
        [GetPlayerGold(), GetPlayerGems(), GetPlayerEnergy()],
        PlayerCards.Select(card => (card.Id, card.Level, card.Amount)),
        PlayerHeroes.Select(hero => hero.Name));

    private static string Describe(int[] balances, IEnumerable<(int, int, int)> cards, IEnumerable<string> names) =>
        $"{string.Join(' ', balances)} | {string.Join(' ', cards)} | {string.Join(' ', names)}";

    /// <summary>
    /// Runs the game first so that pending answers arrive, then compares balances, cards and hero
    /// names, including their order. The last assertion makes sure that no request still holds a
    /// waiting dialog open.
    /// </summary>
    private void AssertMirrored()
    {
        Game.Run(seconds: 1);
        var player = Game.Player;
        var serverState = Describe(
            [player.Wallet.Gold, player.Wallet.Gems, player.Wallet.Energy],
            player.Cards.Select(card => (card.Id, card.Level, card.Copies)),
            player.Heroes.Select(hero => hero.Name));
        Assert.Equal(serverState, ClientState());
        Assert.Empty(DialogCanvasController.Instance.waitingOnRequests);
    }
}
