/*
 * Follows a gem purchase from the store's prompt through the receipt queue in the player's
 * preferences to the server's wallet. The constructor boots the Android profile and notes the gems
 * at the start and in a pack. Buy answers the store's prompt, and AssertPacksGranted then compares
 * both the server's and the client's gems with those figures. Two tests stop the server in
 * between, so that receipts stay in Queue until a later load or the next run sends them.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Platform.Purchasing;
using Emberlane.Model;
using Emberlane.Server;

namespace Emberlane.Game.Tests.Backend.Shop;

/// <summary>Gem packs on the Android profile, from the stand-in store to the real server.</summary>
public sealed class ReceiptTests : GameTest
{
    /// <summary>
    /// Shares its name with the store's Product type. After new the name means the type, elsewhere
    /// in this class the text.
    /// </summary>
    private const string Product = "gems_small";

    private readonly int _gemsAtStart;
    private readonly int _gemsInPack;

    public ReceiptTests()
    {
        Boot(new BootOptions { Platform = DevicePlatform.Android, Account = Saves.AfterTutorial });

        // Backend errors are shown as they stand, and the login chain logs each result that is not one of its own.
        Game.Errors.Expect("CALLBACK ERROR", "LoginStatusMethod: default");
        Game.Click(Locator.Of<ConfirmationPromptController>().Inside("misc/yes"));
        Game.WaitForMenu();
        // Read once the menu is open, so that whatever the login grants is already part of the
        // baseline.
        _gemsAtStart = Game.Player.Wallet.Gems;
        _gemsInPack = (int)Game.Server.Title.FindCatalogItem(Product)!.Bundle!.BundledVirtualCurrencies[GlobalStrings.HC_CURRENCY];
    }

    private const string WillBeCompleted = "Your purchase will be completed as soon as the server can be reached.";

    /// <summary>
    /// Read from the preferences at each use, so it shows the queue as it is at that moment.
    /// </summary>
    private static List<IAPReceipt> Queue => Helper_PlayerData.PlayerPrefsGetReceipts();

    private string LogText => string.Concat(Directory.GetFiles(Game.DataDirectory, "*.log").Select(File.ReadAllText));

    [Fact]
    public void TheStandInWaitsForThePlayerAndGrantsOnlyWhatIsAccepted()
    {
        Buy("misc/no");
        Game.WaitFor(Locator.Text("The purchase was cancelled."));
        Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
        AssertPacksGranted(0);

        // The prompt stays open for 15 seconds, and the purchase must still succeed after so long
        // a wait.
        Buy("misc/yes", hesitation: 15);

        Game.WaitFor(Locator.Text("Purchase successful!"));
        Game.WaitUntilGone(Locator.Of<LoadingPromptController>(), seconds: 1);
        AssertPacksGranted(1);
        Assert.Empty(Queue);
    }

    [Fact]
    public async Task APurchaseSurvivesAnOutageAndIsGrantedExactlyOnce()
    {
        // Built before the server is disposed of, because its address is needed. With the same
        // address and data directory the replacement is reachable for the running client and knows
        // its account.
        var sameAgain = new ServerOptions(Game.DataDirectory) { Urls = [$"{Game.Server.Address}"], AllowStandIns = true };
        await Game.Server.DisposeAsync();
        Buy("misc/yes");
        var notice = Game.WaitFor<InfoPromptController>();
        Game.WaitUntilGone(Locator.Of<LoadingPromptController>(), seconds: 1);
        Assert.Equal(("Purchase", WillBeCompleted), (notice.Title.Text, notice.Info.Text));
        // An outage is reported as a notice and not as an error, because the receipt is kept and
        // the purchase can still be completed.
        Assert.False(Game.Shows(Locator.Of<ErrorPromptController>()));
        Assert.Equal(0, Game.Errors.Count("not found"));
        Assert.Contains("Receipt validation failed: The server cannot be reached", LogText);
        Game.Click(Locator.Of<InfoPromptController>().Inside("misc/ok"));
        // Kept for later, when the same receipt is put back into the queue after it has been used.
        var receipt = Assert.Single(Queue);
        Assert.Equal((IAPProvider.Google, "USD", 99u), (receipt.IAPProvider, receipt.CurrencyCode, receipt.PurchasePrice));

        // The block limits this server's life: it is disposed of before the game restarts.
        await using (await EmberlaneServer.StartAsync(sameAgain))
        {
            // Two loads overlap, and each finds the receipt in the queue.
            Helper_PlayerData.GetUserAccountInfo();
            Helper_PlayerData.GetUserAccountInfo();
            Game.Run(seconds: 1);
            // Both loads may send the receipt, yet the gems rise by one pack. The refusal of a
            // second use must not reach the player either, as the next line checks.
            Assert.Equal((0, _gemsAtStart + _gemsInPack), (Queue.Count, Helper_PlayerData.GetPlayerGems()));
            Assert.Equal(0, Game.Errors.Count("used already"));
        }

        // As if the answer had been lost and the game closed: the next run sends the receipt again.
        Helper_PlayerData.PlayerPrefsAddReceipt(receipt);
        Game.Restart();
        Game.WaitForMenu();

        // Still one pack after the receipt was sent again, and the queue is empty, so a used
        // receipt is dropped and not kept for another try.
        AssertPacksGranted(1);
        Assert.Empty(Queue);
        Assert.Contains("Trying to trade in Google receipt", LogText);
        // The receipt's own content must stay out of the log; a line saying that it is being
        // traded in is enough.
        Assert.DoesNotContain("orderId", LogText);
    }

    [Fact]
    public async Task ReceiptsWaitForTheNextRunAndAForeignOneBlocksNone()
    {
        // Queued ahead of the two purchases, so it would hold them up if the queue stopped at a
        // receipt that cannot be traded in here.
        Helper_PlayerData.PlayerPrefsAddReceipt(new IAPReceipt(IAPProvider.Apple, "EUR", 99, "{}", ""));
        await Game.Server.DisposeAsync();
        for (var purchase = 0; purchase < 2; purchase++)
        {
            Buy("misc/yes");
            Game.Click(Locator.Of<InfoPromptController>().Inside("misc/ok"));
        }

        Game.Restart();
        Game.WaitForMenu();

        AssertPacksGranted(2);
        // The foreign receipt is kept, not thrown away, while the two behind it have been granted.
        Assert.Equal(IAPProvider.Apple, Assert.Single(Queue).IAPProvider);
    }

    [Fact]
    public void APurchaseThatArrivesBeforeTheStoreHasStartedIsLeftWithIt()
    {
        var early = new Product(Product, Product, "USD", 0.99m) { Receipt = "{}" };

        // A new controller has not been started. Pending leaves the purchase with the store, so
        // nothing may be queued or sent yet.
        Assert.Equal(PurchaseProcessingResult.Pending, new IAPController().ProcessPurchase(early));
        Assert.Equal((0, 0), (Queue.Count, PlayFabClientAPI.Client.RequestsInFlight));
    }

    private void Buy(string answer, float hesitation = 0)
    {
        IAPController.Instance.BuyProductID(Product);
        Game.WaitFor(Locator.Text("No money changes hands"));
        Game.Run(hesitation);
        Game.Click(Locator.Of<ConfirmationPromptController>().Inside(answer));
        // Waits for the prompt to close, so that a following Buy cannot find the old one.
        Game.WaitUntilGone(Locator.Of<ConfirmationPromptController>());
    }

    private void AssertPacksGranted(int packs)
    {
        var gems = _gemsAtStart + packs * _gemsInPack;
        Assert.Equal((gems, gems), (Game.Player.Wallet.Gems, Helper_PlayerData.GetPlayerGems()));
    }
}
