/*
 * Answers the catalog and store requests and sells items for wallet currencies. Purchase does it
 * in one call. The other way takes three: StartOrder stores an order on the player, ChoosePayment
 * writes the currency into it, and ConfirmOrder charges and grants. The open order in the player's
 * state is what links those calls, and Shopkeeper does the lookups, pricing and sale for both
 * ways.
 */
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Players;

namespace Emberlane.Server.Shop;

/// <summary>The catalog, the stores, and purchases with gold or gems: in one step or in three.</summary>
internal sealed class ShopOperations(Shopkeeper shop, PlayerStore players)
{
    public void MapTo(OperationRouter router)
    {
        router.Map((Caller _, GetCatalogItemsRequest request) =>
            new GetCatalogItemsResult { Catalog = [.. shop.Catalog(request.CatalogVersion)] });
        router.Map((Caller _, GetStoreItemsRequest request) =>
            new GetStoreItemsResult { StoreId = request.StoreId, Store = shop.Store(request.CatalogVersion, request.StoreId) });
        router.Map<PurchaseItemRequest, PurchaseItemResult>(Purchase);
        router.Map<StartPurchaseRequest, StartPurchaseResult>(StartOrder);
        router.Map<PayForPurchaseRequest, PayForPurchaseResult>(ChoosePayment);
        router.Map<ConfirmPurchaseRequest, PurchaseItemResult>(ConfirmOrder);
    }

    private PurchaseItemResult Purchase(Caller caller, PurchaseItemRequest request)
    {
        var offer = shop.Offer(request.CatalogVersion, request.StoreId, request.ItemId);
        // The client states the price it showed, and a mismatch stops the sale. The amount charged
        // is looked up again in Sell, so the request's figure is only compared.
        if (Shopkeeper.PriceOf(offer, request.VirtualCurrency) != request.Price)
        {
            throw new BackendException(PlayFabErrorCode.WrongPrice, "That is not the item's price.");
        }

        var item = players.Update(caller.PlayerId, player => shop.Sell(player, offer, request.VirtualCurrency));
        return new PurchaseItemResult { Items = [item] };
    }

    private StartPurchaseResult StartOrder(Caller caller, StartPurchaseRequest request)
    {
        // The pattern accepts exactly one line with quantity 1; an empty list, two lines or a
        // quantity of 2 are refused.
        if (request.Items is not [{ Quantity: 1 } line])
        {
            throw BackendException.InvalidField(nameof(request.Items), "An order is for one of one item.");
        }

        // Looked up before the order is stored, so an unknown store or item leaves no order
        // behind.
        var offer = shop.Offer(request.CatalogVersion, request.StoreId, line.ItemId);
        var order = new Order(Shopkeeper.NewId(), request.StoreId, line.ItemId);
        // A player has one open order at a time: a new one replaces the last, whose id is then
        // unknown.
        players.Update(caller.PlayerId, player => player.OpenOrder = order);
        // One option for each wallet currency: an item priced at 50 gems and 900 gold gives two.
        // Real money is left out.
        var options = Shopkeeper.WalletPrices(offer)
            .Select(price => new PaymentOption { ProviderName = ProviderOf(caller), Currency = price.Key, Price = price.Value });
        return new StartPurchaseResult { OrderId = order.Id, PaymentOptions = [.. options] };
    }

    private PayForPurchaseResult ChoosePayment(Caller caller, PayForPurchaseRequest request) =>
        players.Update(caller.PlayerId, player =>
        {
            var order = OrderOf(player, request.OrderId);
            if (request.ProviderName != ProviderOf(caller) || !Shopkeeper.WalletPrices(OfferOf(order)).ContainsKey(request.Currency))
            {
                throw new BackendException(PlayFabErrorCode.WrongPrice, "The order cannot be paid that way.");
            }

            // Only the choice is recorded. Calling again before confirmation replaces the
            // currency.
            player.OpenOrder = order with { Currency = request.Currency };
            return new PayForPurchaseResult { OrderId = order.Id };
        });

    // The charge waits for this step, so that an abandoned order costs nothing.
    private PurchaseItemResult ConfirmOrder(Caller caller, ConfirmPurchaseRequest request) =>
        players.Update(caller.PlayerId, player =>
        {
            var order = OrderOf(player, request.OrderId);
            // A null currency means that ChoosePayment has not run for this order.
            var currency = order.Currency ?? throw new BackendException(PlayFabErrorCode.WrongPrice, "The order has not been paid.");
            // Cleared together with the sale, so confirming the same id again finds no order and
            // charges nothing more.
            player.OpenOrder = null;
            return new PurchaseItemResult { Items = [shop.Sell(player, OfferOf(order), currency)] };
        });

    /// <summary>
    /// The order does not keep its catalog version; the primary one can stand in because Shopkeeper
    /// refuses any other.
    /// </summary>
    private StoreItem OfferOf(Order order) => shop.Offer(GlobalStrings.PRIMARY_CATALOG_NAME, order.StoreId, order.ItemId);

    /// <summary>
    /// The id must match too, so a late request for a replaced order cannot act on the newer one.
    /// </summary>
    private static Order OrderOf(PlayerState player, string orderId) =>
        player.OpenOrder is { } order && order.Id == orderId
            ? order
            : throw new BackendException(PlayFabErrorCode.UnknownOrder, "There is no such order.");

    /// <summary>
    /// The same text is offered in StartOrder and compared in ChoosePayment, so both must build it
    /// here.
    /// </summary>
    private static string ProviderOf(Caller caller) => $"Title{caller.TitleId}";
}
