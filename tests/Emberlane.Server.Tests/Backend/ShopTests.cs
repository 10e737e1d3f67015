using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Accounts;
using static Emberlane.Model.GlobalStrings;
using static Emberlane.Protocol.Backend.PlayFabErrorCode;

namespace Emberlane.Server.Tests.Backend;

public sealed class ShopTests : BackendTest
{
    [Fact]
    public void APurchaseNeedsTheRightStorePriceCurrencyAndBalance()
    {
        var player = SignIn();
        var before = player.Snapshot();
        (PlayFabErrorCode Error, Action<PurchaseItemRequest> Spoil)[] cases =
        [
            (WrongPrice, request => request.Price--),
            (WrongPrice, request => request.Price *= -1),
            (WrongPrice, request => request.VirtualCurrency = SC_CURRENCY),
            (UnknownItem, request => request.StoreId = STORE_EN),
            (UnknownStore, request => request.StoreId = "back_room"),
            (UnknownCatalog, request => request.CatalogVersion = "Old"),
        ];

        foreach (var (error, spoil) in cases)
        {
            var request = FirstOffer(STORE_SC);
            spoil(request);
            player.AssertRefused(error, request);
        }

        player.AssertRefused(WrongPrice, FirstOffer(STORE_HC));
        player.AssertRefused(InsufficientFunds, FirstOffer(STORE_HC_SC));
        Assert.Equal(before, player.Snapshot());
    }

    [Fact]
    public void ParallelPurchasesNeverOverspend()
    {
        // One player on as many devices as may be signed in at once.
        var first = SignIn("device 0");
        var buyers = Enumerable.Range(1, SessionStore.PerPlayer - 1).Select(index =>
        {
            first.Call(new LinkCustomIDRequest { CustomId = $"device {index}" });
            return SignIn($"device {index}");
        }).Prepend(first).ToList();
        var offer = FirstOffer(STORE_SC);
        var before = StateOf(buyers[0]).Wallet;
        var affordable = before.Gems / offer.Price;

        var errors = buyers.AsParallel().WithDegreeOfParallelism(buyers.Count).Select(buyer => buyer.Try(offer).Error?.Error).ToList();

        var after = StateOf(buyers[0]).Wallet;
        Assert.Equal(buyers.Count - affordable, errors.Count(error => error == InsufficientFunds));
        Assert.Equal(before.Gems - affordable * offer.Price, after.Gems);
        Assert.Equal(before.Gold + affordable * Contents(offer.ItemId, SC_CURRENCY), after.Gold);
    }

    [Fact]
    public void APackOpensOnceAndOneLeftSealedOpensAtTheNextLogin()
    {
        var player = SignIn();
        int Copies() => StateOf(player).Cards.Sum(card => card.Copies);
        var before = Copies();
        var pack = new { PackId = player.Call(FirstOffer(STORE_CARDS)).Items[0].ItemInstanceId };
        player.Call(FirstOffer(STORE_CARDS));

        var drawn = player.Run(CloudScripts.OpenCardPack, pack)["Cards"]!.Count();

        Assert.Equal((3, before + drawn), (drawn, Copies()));
        Assert.NotNull(player.TryRun(CloudScripts.OpenCardPack, pack).Error);

        player.Run(CloudScripts.Login);
        Assert.Equal(before + 2 * drawn, Copies());
        Assert.Empty(StateOf(player).Packs);
    }

    [Fact]
    public void AnOrderIsChargedOnceAndOnlyWhenConfirmed()
    {
        var player = SignIn();
        var offer = FirstOffer(STORE_SC);
        var gems = player.Balance(HC_CURRENCY);
        var order = player.Call(new StartPurchaseRequest
        {
            CatalogVersion = PRIMARY_CATALOG_NAME,
            StoreId = STORE_SC,
            Items = [new ItemPurchase { ItemId = offer.ItemId, Quantity = 1 }],
        });
        var confirm = new ConfirmPurchaseRequest { OrderId = order.OrderId };

        player.AssertRefused(WrongPrice, confirm);
        player.Call(new PayForPurchaseRequest { OrderId = order.OrderId, ProviderName = "TitleLIVE", Currency = HC_CURRENCY });
        Assert.Equal(gems, player.Balance(HC_CURRENCY));

        SignIn("other").AssertRefused(UnknownOrder, confirm);
        Assert.Equal(offer.ItemId, player.Call(confirm).Items[0].ItemId);
        player.AssertRefused(UnknownOrder, confirm);
        Assert.Equal(gems - offer.Price, player.Balance(HC_CURRENCY));
    }

    [Fact]
    public async Task AReceiptCountsOnceAndOnlyForAGemPack()
    {
        var player = SignIn();
        var gems = player.Balance(HC_CURRENCY);
        var product = FirstOffer(STORE_HC).ItemId;

        player.Call(Receipt("first", product));

        player.AssertRefused(ReceiptAlreadyUsed, Receipt("first", product));
        SignIn("other").AssertRefused(ReceiptAlreadyUsed, Receipt("first", product));
        player.AssertRefused(InvalidReceipt, Receipt("second", FirstOffer(STORE_SC).ItemId));
        player.AssertRefused(InvalidReceipt, Receipt("second", product, signature: "forged"));
        player.AssertRefused(InvalidReceipt, new ValidateIOSReceiptRequest { ReceiptData = "{" });

        await RestartAsync(allowStandIns: false);
        player = SignIn();
        player.AssertRefused(InvalidReceipt, Receipt("second", product));
        Assert.Equal(gems + Contents(product, HC_CURRENCY), player.Balance(HC_CURRENCY));
    }

    private static ValidateGooglePlayPurchaseRequest Receipt(
        string order, string product, string signature = StandInProof.ReceiptSignature) =>
        new() { ReceiptJson = BackendWire.Write(new JsonData { orderId = order, productId = product }), Signature = signature };

    private int Contents(string itemId, string currency) =>
        (int)Server.Title.FindCatalogItem(itemId)!.Bundle!.BundledVirtualCurrencies[currency];
}
