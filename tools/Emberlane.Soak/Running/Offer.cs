/*
 * Pairs a store's item with the id of its store, since a purchase in the game needs both. AllOf
 * flattens the title's stores into one list, without the STORE_HC store.
 */
using Emberlane.Game.Backend.Shop;
using Emberlane.Model;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Server.Title;

namespace Emberlane.Soak.Running;

/// <summary>An item in a store that sells for gold or gems.</summary>
internal sealed record Offer(string StoreId, StoreItem Item)
{
    /// <summary>
    /// Like Price, this relies on the item having exactly one price, and throws otherwise.
    /// </summary>
    public string Currency => Item.VirtualCurrencyPrices.Single().Key;

    public int Price => (int)Item.VirtualCurrencyPrices.Single().Value;

    public bool IsPack => StoreId == GlobalStrings.STORE_CARDS;

    public static List<Offer> AllOf(GameTitle title) =>
    [
        .. title.Stores
            .Where(store => store.Key != GlobalStrings.STORE_HC)
            .SelectMany(store => store.Value.Select(item => new Offer(store.Key, item))),
    ];

    public void BuyInGame() => Helper_Shop.Buy(Item.ItemId, StoreId, Price, Currency);
}
