/*
 * Checks that waits for a backend answer end with that answer, by two measures. Listeners reads by
 * reflection how many handlers hang on each hub event, and the first test compares such snapshots
 * from before and after a round of requests. Announcements is a running total of info prompts
 * shown, so the other tests take a reading first and look at the rise. Rich supplies the money for
 * the purchases, and OpenAccountDialog leads from the main menu to the Facebook row that the link
 * tests press.
 */
using System.Reflection;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Shop;
using Emberlane.Game.Menus.Shop.Gacha;
using Emberlane.Game.Tests.Menus.Shop;
using Emberlane.Server.Players;
using static Emberlane.Model.GlobalStrings;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>A wait for one answer ends on that answer, whatever it is, and leaves nothing on the hubs to hear the next one.</summary>
public sealed class AnswerWaitTests : WalletTest
{
    private static readonly Locator FacebookRow = Locator.Named(nameof(AccountStatusController)).Inside("¡Facebook");

    /// <summary>How often the game has put a message in the info prompt before the player.</summary>
    private static int Announcements => DialogCanvasController.Instance.InfoPrompt.TimesShown;

    [Fact]
    public void EveryHubHasAsManyListenersAfterEachKindOfRequestAsBefore()
    {
        // The account is rich enough for the purchases below, so each one gets as far as its
        // success.
        Boot(new BootOptions { Platform = DevicePlatform.Android, Account = Rich });
        Game.Errors.Expect("LoginStatusMethod: default");
        Game.Click(Locator.Of<ConfirmationPromptController>().Inside("misc/yes"));
        Game.WaitForMenu();
        Game.Run(seconds: 2);
        var before = Listeners();

        OpenAccountDialog();
        Game.Click(FacebookRow.Inside("account/link"));
        // Declining is one of the endings under test: the wait for the link has to stop listening
        // even though no link was made.
        Game.Click("misc/no");
        Game.Click(Locator.Named(nameof(AccountStatusController)).Inside("Close"));
        Game.WaitUntilGone(Locator.Of<AccountStatusController>());

        Game.Click("menu/heroes");
        Game.Click("heroes/details");
        Game.Click("heroes/rename");
        var prompt = Game.WaitFor<TextInputPrompController>();
        Game.Type(prompt.UserInput, "Ada");
        Game.Click(prompt.AcceptButton);
        Game.RunUntil(() => Game.Player.FindHero(1)!.Name == "Ada");

        Shopper.Buy<ShopSoftCurrencyPackView>();
        Acknowledge<InfoPromptController>("Purchase successful!");
        Shopper.Buy<ShopHardCurrencyGoldPackView>();
        Acknowledge<InfoPromptController>("Purchase successful!");
        Shopper.Buy<ShopEnergyPackView>();
        Acknowledge<InfoPromptController>("Purchase successful!");
        Shopper.Buy<ShopHardCurrencyPackView>();
        Game.Click("misc/yes");
        Acknowledge<InfoPromptController>("Purchase successful!");
        Shopper.Buy<ShopCardPackView>();
        // A card pack is answered by the reveal of its cards and not by the info prompt, so it is
        // closed through the reveal's own buttons.
        Game.Click("gacha/reveal_all");
        Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));
        Helper_Shop.DefinePurchase("gold_small", STORE_SC, HC_CURRENCY);
        Acknowledge<InfoPromptController>("Purchase successful!");

        Game.Click("menu/map");
        AssertAsBefore();

        // One handler left behind by each reload would raise its event's count by two here, so
        // even a leak that appears only on the way back to the menu is caught.
        for (var reload = 0; reload < 2; reload++)
        {
            GameController.Instance.RequestMainMenuStart();
            Game.WaitForMenu();
        }

        AssertAsBefore();

        // Only what differs is shown: the counts before, against those after.
        void AssertAsBefore()
        {
            // Answers still under way get two seconds to arrive and drop their handlers; the first
            // snapshot was taken after the same pause.
            Game.Run(seconds: 2);
            var after = Listeners();
            // Except keeps the lines missing from the other snapshot. An event that went from 2
            // listeners to 3 leaves its line ending in 2 on the left and the one ending in 3 on
            // the right; equal snapshots leave both sides empty.
            Assert.Equal(before.Except(after), after.Except(before));
        }
    }

    [Fact]
    public void ALinkAfterTwoRefusedOnesIsAnnouncedOnce()
    {
        BootToMenu();
        OpenAccountDialog();
        // Each refusal must end its own wait. If the two were still listening, they would hear the
        // later success too, and the total could rise by more than one.
        for (var refusal = 0; refusal < 2; refusal++)
        {
            Game.Click(FacebookRow.Inside("account/link"));
            Game.Click(Locator.Of<ConfirmationPromptController>().Inside("misc/no"));
        }

        var shown = Announcements;
        Game.Click(FacebookRow.Inside("account/link"));
        Game.Click(Locator.Of<ConfirmationPromptController>().Inside("misc/yes"));
        Game.WaitFor(FacebookRow.Inside("account/unlink"));
        // The unlink button may appear before a surplus announcement does, so a further second
        // gives one time to show up.
        Game.Run(seconds: 1);

        Assert.Equal(shown + 1, Announcements);
    }

    [Fact]
    public void ALinkWhoseAnswerWasLostIsShownAsTheServerHasIt()
    {
        var lost = 0;
        // Exchange returns the old value: 0 for the first link request, which gets an opening
        // brace that is no complete JSON, and 1 from then on, which gives null and lets the real
        // answer through.
        Boot(new BootOptions
        {
            Account = Saves.AfterTutorial,
            Answers = (operation, _) =>
                operation == "LinkFacebookAccount" && Interlocked.Exchange(ref lost, 1) == 0 ? "{"u8.ToArray() : null,
        });
        Game.Errors.Expect("could not be read", "Couldn't link account");
        Game.WaitForMenu();
        OpenAccountDialog();
        Game.Click(FacebookRow.Inside("account/link"));
        Game.Click(Locator.Of<ConfirmationPromptController>().Inside("misc/yes"));
        Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
        // The server has handled the link, but its answer was unreadable, so the row still offers
        // to link.
        Assert.True(Game.Shows(FacebookRow.Inside("account/link")));

        // No confirmation is clicked this time. The repeated request must bring the row in line
        // with the server and raise no second error.
        Game.Click(FacebookRow.Inside("account/link"));

        Game.WaitFor(FacebookRow.Inside("account/unlink"));
        Assert.False(Game.Shows(FacebookRow.Inside("account/link")));
        Assert.False(Game.Shows(Locator.Of<ErrorPromptController>()));
    }

    [Fact]
    public void EachPurchaseIsAnnouncedOnceAndAPackOnlyByItsCards()
    {
        // Gold is bought again after the pack on purpose: a wait left over from the silent pack
        // purchase could announce itself on the next success and make that count 2.
        BootToMenu(Rich);
        (string Purchase, Action Buy, int Announced)[] purchases =
        [
            ("three steps", () => Helper_Shop.DefinePurchase("gold_small", STORE_SC, HC_CURRENCY), 1),
            ("gold", () => Shopper.Buy<ShopSoftCurrencyPackView>(), 1),
            ("pack", () => Shopper.Buy<ShopCardPackView>(), 0),
            ("gold again", () => Shopper.Buy<ShopSoftCurrencyPackView>(), 1),
        ];

        // ToList makes the purchases happen here, once and in the order of the table. Without it
        // the query would buy only when the assertion enumerates it.
        var announced = purchases.Select(purchase =>
        {
            var shown = Announcements;
            purchase.Buy();
            Game.Run(seconds: 2);
            // The rise is taken two seconds after the purchase and before any prompt is closed, so
            // a late or doubled announcement is included.
            var count = Announcements - shown;
            if (Game.Shows(Locator.Of<InfoPromptController>()))
            {
                Game.Click(Locator.Of<InfoPromptController>().Inside("misc/ok"));
            }

            if (Game.Shows(Locator.Of<GachaRevealView>()))
            {
                Game.Click("gacha/reveal_all");
                Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));
            }

            return (purchase.Purchase, count);
        }).ToList();

        Assert.Equal(purchases.Select(purchase => (purchase.Purchase, purchase.Announced)), announced);
        AssertShownAsOnServer();
    }

    /// <summary>
    /// Builds on the state after the tutorial and adds both currencies.
    /// </summary>
    private static void Rich(PlayerState player)
    {
        Saves.AfterTutorial(player);
        player.Wallet.Add(SC_CURRENCY, 5000);
        player.Wallet.Add(HC_CURRENCY, 500);
    }

    /// <summary>How many listeners each event of each hub has, one line an event.</summary>
    private static List<string> Listeners()
    {
        var tutorial = typeof(TutorialController);
        // The hubs' events are static and have no owner. The tutorial's event belongs to an
        // instance, so it is appended with the current controller as its owner.
        var hubs = EventHubs.All.SelectMany(hub => hub.GetEvents().Select(hubEvent => (Owner: (object?)null, Hub: hub, Event: hubEvent)))
            .Append((TutorialController.Instance, tutorial, tutorial.GetEvent(nameof(TutorialController.OnTutorialStepProgress))!));
        return [.. hubs.Select(each =>
        {
            // An event declared without accessors of its own keeps its handlers in a private field
            // of the same name, and GetField finds that field only if the static or instance flag
            // fits. The field is null while nobody listens, which counts as 0. An event with
            // hand-written accessors has no such field and would fail here.
            var flags = BindingFlags.NonPublic | (each.Owner is null ? BindingFlags.Static : BindingFlags.Instance);
            var listeners = each.Hub.GetField(each.Event.Name, flags)!.GetValue(each.Owner) as Delegate;
            return $"{each.Hub.Name}.{each.Event.Name} {listeners?.GetInvocationList().Length ?? 0}";
        })];
    }

    /// <summary>
    /// Has to start from the main menu, since its first click is on a menu button.
    /// </summary>
    private void OpenAccountDialog()
    {
        Game.Click("menu/more");
        Game.Click("account/title");
        Game.Click("menu/manage_account");
    }
}
