/*
 * Checks a store receipt and hands over the gem pack it names, once per order. Both the Google
 * Play and the iOS route end in TradeIn; the first also compares the signature beforehand. TradeIn
 * checks the receipt before it opens the player, then records the order and grants the goods in
 * one Update.
 */
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Backend.Results;
using Emberlane.Server.Http;
using Emberlane.Server.Players;
using Emberlane.Server.Storage;

namespace Emberlane.Server.Shop;

/// <summary>Trades store receipts for gem packs. The only store that this server knows is the local stand-in.</summary>
internal sealed class ReceiptOperations(Database database, Shopkeeper shop, PlayerStore players, bool allowStandIns)
{
    public void MapTo(OperationRouter router)
    {
        router.Map((Caller caller, ValidateGooglePlayPurchaseRequest request) =>
            request.Signature == StandInProof.ReceiptSignature ? TradeIn(caller, request.ReceiptJson) : throw Invalid());
        router.Map((Caller caller, ValidateIOSReceiptRequest request) => TradeIn(caller, request.ReceiptData));
    }

    private EmptyResult TradeIn(Caller caller, string receiptJson)
    {
        // A receipt must parse, have a non-empty order id, be marked as purchased and name an item
        // of the gem store. Each failure gives the same InvalidReceipt answer.
        if (!allowStandIns
            || BackendWire.ReadOrNull<JsonData>(receiptJson) is not { orderId.Length: > 0, purchaseState: JsonData.Purchased } purchase
            || !shop.Store(GlobalStrings.PRIMARY_CATALOG_NAME, GlobalStrings.STORE_HC).Exists(offer => offer.ItemId == purchase.productId))
        {
            throw Invalid();
        }

        players.Update(caller.PlayerId, player =>
        {
            // The order id is the table's primary key, so a second insert changes 0 rows,
            // whichever player sends it. It runs before the grant, so a used receipt yields
            // nothing.
            if (database.Execute("INSERT OR IGNORE INTO receipts (order_id, player_id) VALUES ($0, $1)", purchase.orderId, player.Id) == 0)
            {
                throw new BackendException(PlayFabErrorCode.ReceiptAlreadyUsed, "That receipt has been used already.");
            }

            shop.Grant(player, purchase.productId);
        });
        return new EmptyResult();
    }

    private static BackendException Invalid() => new(PlayFabErrorCode.InvalidReceipt, "This server does not accept that receipt.");
}
