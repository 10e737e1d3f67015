/*
 * Plays the card collection and the details dialog through the interface, against a server whose
 * player the tests can change. Most upgrade tests go through OpenCleave, which arranges the
 * player, boots to the menu and opens the dialog of one card. They then press the upgrade button
 * and compare the labels with the server's player and tables. AssertAtRest closes several of them,
 * to show that the animation and the wait for the answer are over.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Cards;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests.Menus.Cards;

public sealed class CardScreenTests : GameTest
{
    private const int Cleave = 501;
    private const string UpgradeButton = "cards/upgrade";

    private static CardDetailsView Details => MenuDialogsController.Instance.CardDetails;

    [Fact]
    public void TheCollectionIsSortedAndADragScrollsItWithoutOpeningACard()
    {
        BootToMenu(Saves.FullCollection);
        Game.Click("menu/cards");
        Game.Run(seconds: 2);
        var grid = MenuController.Instance.CardsListView.GridLayoutGroup.Owner;
        var cards = grid.Children.Select(child => child.Require<CardView>()).ToList();
        // Newest order of the list, rebuilt from the server's cards: higher pack first, then
        // higher rarity, and the lower id where both are equal.
        var sorted = Game.Server.Title.Cards.OrderByDescending(card => card.Pack).ThenByDescending(card => card.Rarity)
            .ThenBy(card => card.Id);
        Assert.Equal(sorted.Select(card => card.Id), cards.Select(card => card.Skill.Id));

        // The drag begins on a card, so it must not count as a click on it. Afterwards the first
        // card has left the reachable area.
        Game.Drag(cards[13], Game.PositionOf(cards[13]) + new Vector2(0, 1200));
        Assert.False(Game.Shows(Details));
        Assert.False(Game.CanPress(cards[0]));

        Game.ScrollTo(cards[^1]);
        Assert.True(Game.CanPress(cards[^1]));
    }

    [Fact]
    public void ANewCardIsMarkedUntilItIsOpened()
    {
        const int Found = 520;
        BootToMenu();
        Game.Click("menu/cards");
        Game.Arrange(player => player.GrantCard(Found));
        // The card was granted behind the client's back, so the client has to fetch the player
        // again to learn of it.
        Helper_PlayerData.GetUserAccountInfo();
        var card = Game.WaitFor(Card(Found)).Require<CardView>();
        // One marker in total, and it belongs to the new card.
        Assert.Equal(card.IsNewNotification, Assert.Single(Locator.Named("misc/new").Matches()));

        Game.Click(card);

        Assert.False(card.IsNewNotification.ActiveSelf);
        Assert.Equal(Found, Details.CardId);
    }

    [Fact]
    public void AnUpgradePlaysForTwoSecondsAndThenShowsTheServersNumbers()
    {
        OpenCleave(player => player.GrantCard(Cleave, copies: 3));

        Game.Click(UpgradeButton);
        Game.Run(seconds: 1.5f);
        // At 1.5 seconds the old level is still shown and the button is locked. The next wait
        // brings the total to 2.2, past the end of the animation.
        Assert.Equal(("Level 1", false), (Details.Level.Text, Details.UpgradeButton.Interactable));
        Game.Run(seconds: 0.7f);

        var stored = Game.Player.FindCard(Cleave)!;
        var tables = Game.Server.Title.Tables;
        var next = tables.GetUpgradeCost(tables.GetSkillDefinitionById(Cleave)!, stored.Level)!;
        Assert.Equal(1, stored.Level);
        Assert.Equal("Level 2", Details.Level.Text);
        // Levels are stored from 0 and shown from 1, so a stored 1 reads Level 2. The copies shown
        // are one fewer than those stored.
        Assert.Equal(($"{stored.Copies - 1}/{next.Cards}", $"{next.Gold}"), (Details.Amount.Text, Details.UpgradeGold.Text));
        Assert.Equal($"{Game.Player.Wallet.Gold}", Game.WaitFor<SoftCurrencyView>()._text.Text);
        Assert.True(Game.Shows(Card(Cleave).Inside(Locator.Text($"{stored.Copies - 1} / {next.Cards}"))));
        AssertAtRest();
    }

    [Fact]
    public void AnUpgradeHearsOnlyItsOwnAnswerAndOnePressUpgradesOnce()
    {
        OpenCleave(player =>
        {
            // Plenty of copies and gold, so that a second upgrade would not fail merely for want
            // of them.
            player.GrantCard(Cleave, copies: 20);
            player.Wallet.Add(GlobalStrings.SC_CURRENCY, 10_000);
        });
        var button = Game.PositionOf(UpgradeButton);
        Game.Errors.Expect("CALLBACK ERROR: GetStoreItems");
        // With the pump off the loop, the server's answer is held back and the upgrade stays
        // pending for as long as the test needs.
        Loop.Polling -= PlayFabClientAPI.Pump;

        Game.ClickAt(button);
        // An error of another request arrives during the wait. It shows its prompt but must not
        // unlock the upgrade button.
        Helper_Bridge.RaiseCallbackError("The shop could not be loaded", PlayFabAPIMethods.GetStoreItems);
        Game.Click("misc/ok");
        Game.WaitUntilGone(Locator.Of<ErrorPromptController>());
        // Pressed by position, as the button should be locked by now and this press must do
        // nothing.
        Game.ClickAt(button);
        Assert.False(Details.UpgradeButton.Interactable);
        // The pump is put back, and the held answer can arrive.
        Loop.Polling += PlayFabClientAPI.Pump;
        Game.Run(seconds: 2.5f);

        var stored = Game.Player.FindCard(Cleave)!;
        var tables = Game.Server.Title.Tables;
        var next = tables.GetUpgradeCost(tables.GetSkillDefinitionById(Cleave)!, stored.Level)!;
        Assert.Equal(1, stored.Level);
        Assert.Equal(("Level 2", $"{stored.Copies - 1}/{next.Cards}", $"{next.Gold}"),
            (Details.Level.Text, Details.Amount.Text, Details.UpgradeGold.Text));
        AssertAtRest();
    }

    [Theory]
    [InlineData(0, 0, "You need more copies")]
    [InlineData(3, 0, "You need more gold")]
    public void APlayerWhoIsShortIsSentToTheShop(int copies, int gold, string offer)
    {
        OpenCleave(player =>
        {
            player.FindCard(Cleave)!.Copies += copies;
            // Spends all but the wanted amount, so a gold of 0 empties the wallet.
            player.Wallet.TrySpend(GlobalStrings.SC_CURRENCY, player.Wallet.Gold - gold);
        });

        Game.Click(UpgradeButton);
        Game.WaitUntilGone(Details);

        Game.WaitFor(Locator.Text(offer));
        Game.Click("buy_more/to_shop");
        Assert.True(Game.Shows(MenuController.Instance.PanelShop));
        Assert.Equal(0, Game.Player.FindCard(Cleave)!.Level);
    }

    [Fact]
    public void ACardAtItsHighestLevelCannotBeUpgraded()
    {
        OpenCleave(player => player.FindCard(Cleave)!.Level = GameTitle.Load().Tables.GetSkillDefinitionById(Cleave)!.MaxLevel);

        Assert.Equal(("Max level", 0, ""), (Details.Amount.Text, Details.UpgradeSlider.Value, Details.UpgradeGold.Text));
        Assert.False(Details.UpgradeButton.Interactable);
        Assert.False(Game.Shows(Details.UpgradeIcon));
    }

    [Theory]
    [InlineData(true, "You do not own that card.")]
    [InlineData(false, "could not be upgraded")]
    public void ARefusedUpgradeShowsItsErrorCostsNothingAndEndsTheWait(bool cardIsGone, string message)
    {
        OpenCleave(player => player.GrantCard(Cleave, copies: 3));
        var gold = Game.Player.Wallet.Gold;
        // Changed on the server after the client has loaded the player. The client still believes
        // that the upgrade is possible and sends it, and the refusal comes from the server.
        Game.Arrange(player => player.FindCard(Cleave)!.Copies = 1);
        if (cardIsGone)
        {
            Game.Arrange(player => player.Cards.RemoveAll(card => card.Id == Cleave));
            // Only the missing card may log an error. The other refusal has to show its message
            // without one, or the test fails.
            Game.Errors.Expect(message);
        }

        Game.Click(UpgradeButton);
        Game.WaitFor(Locator.Text(message));
        Game.Click("misc/ok");
        Game.Run(seconds: 2);

        // Gold is compared in the client's copy and on the server, as either could have been
        // charged.
        Assert.Equal(("Level 1", gold, gold), (Details.Level.Text, Helper_PlayerData.GetPlayerGold(), Game.Player.Wallet.Gold));
        AssertAtRest();
    }

    [Fact]
    public void ADialogClosedDuringTheUpgradeOpensAtRest()
    {
        OpenCleave(player => player.GrantCard(Cleave, copies: 3));

        Game.Click(UpgradeButton);
        // Closed while the upgrade is still under way. On reopening, the dialog must show the new
        // level, with no glow left over and no locked button.
        Game.Click("Close");
        Game.Click(Card(Cleave));

        Assert.Equal("Level 2", Details.Level.Text);
        AssertAtRest();
    }

    /// <summary>
    /// Limited to the list, because the details dialog holds a CardView of its own.
    /// </summary>
    private static Locator Card(int id) =>
        Locator.Of<CardsListView>().Inside(Locator.Of<MenuCardView>(card => card.CardView.Skill.Id == id));

    private static void AssertAtRest()
    {
        Assert.True(Details.UpgradeButton.Interactable);
        // The glow belongs to the upgrade animation, so an active one means that it was not
        // finished or reset.
        Assert.False(Details.CardPosition.GetInChildren<CardView>()!.MoxelCardUpgrade.Glow.Owner.ActiveSelf);
    }

    private void OpenCleave(Action<PlayerState> arrange)
    {
        BootToMenu(arrange);
        Game.Click("menu/cards");
        Game.Click(Card(Cleave));
        Game.WaitFor(Details);
    }
}
