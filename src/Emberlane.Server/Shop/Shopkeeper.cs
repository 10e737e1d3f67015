/*
 * Finds offers in the title's stores, charges wallets and delivers items. Lookups go from catalog
 * to store to item, and each step throws its own error code. Sell charges and then calls Grant,
 * while receipts call Grant directly because they were paid for elsewhere. Nothing is kept here
 * between calls: changes go to the PlayerState passed in, so callers run Sell and Grant inside a
 * player update.
 */
using Emberlane.Model;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Server.Http;
using Emberlane.Server.Players;
using Emberlane.Server.Title;

namespace Emberlane.Server.Shop;

/// <summary>Looks up what is on offer, takes the price and hands over the goods.</summary>
internal sealed class Shopkeeper(GameTitle title)
{
    public IReadOnlyList<CatalogItem> Catalog(string catalogVersion)
    {
        RequireCatalog(catalogVersion);
        return title.Catalog;
    }

    public List<StoreItem> Store(string catalogVersion, string storeId)
    {
        RequireCatalog(catalogVersion);
        return title.Stores.GetValueOrDefault(storeId)
            ?? throw new BackendException(PlayFabErrorCode.UnknownStore, "There is no such store.");
    }

    public StoreItem Offer(string catalogVersion, string storeId, string itemId) =>
        Store(catalogVersion, storeId).Find(offer => offer.ItemId == itemId)
        ?? throw new BackendException(PlayFabErrorCode.UnknownItem, "That store does not sell that item.");

    /// <summary>The prices that a wallet can pay: all but the one in real money.</summary>
    public static Dictionary<string, uint> WalletPrices(StoreItem offer) =>
        offer.VirtualCurrencyPrices.Where(price => price.Key != GlobalStrings.REAL_MONEY_CURRENCY).ToDictionary();

    /// <summary>
    /// A real-money price is filtered out first, so asking for that currency fails like one that
    /// the item has no price in.
    /// </summary>
    public static uint PriceOf(StoreItem offer, string currency) =>
        WalletPrices(offer).TryGetValue(currency, out var price)
            ? price
            : throw new BackendException(PlayFabErrorCode.WrongPrice, "That item is not sold for that currency.");

    /// <summary>
    /// PriceOf runs before TrySpend, so an unsupported currency throws before the wallet is
    /// touched. Goods are handed over only once the spending has succeeded.
    /// </summary>
    public ItemInstance Sell(PlayerState player, StoreItem offer, string currency) =>
        player.Wallet.TrySpend(currency, PriceOf(offer, currency))
            ? Grant(player, offer.ItemId)
            : throw new BackendException(PlayFabErrorCode.InsufficientFunds, "You cannot afford that.");

    /// <summary>A bundle of currency is paid out at once; a pack waits in the inventory until it is opened.</summary>
    public ItemInstance Grant(PlayerState player, string itemId)
    {
        // The id must be in the catalog, or the next line fails on null. The title check makes
        // sure of this for the items of the stores it knows.
        var item = title.FindCatalogItem(itemId)!;
        var instance = new ItemInstance { ItemId = itemId, ItemInstanceId = NewId(), ItemClass = item.ItemClass };
        // Currency bundles have no case here; the loop below pays them out.
        switch (item.ItemClass)
        {
            case GlobalStrings.ITEMCLASS_CARDBUNDLE:
                // The pack keeps the id of the returned instance, so the buyer can name it when
                // opening it.
                player.Packs.Add(new SealedPack(instance.ItemInstanceId, itemId));
                break;
            case GlobalStrings.ITEMCLASS_CARD:
                // Card and hero items use the numeric card or hero id as their item id, so text
                // that is not a number throws here.
                player.GrantCard(int.Parse(itemId));
                break;
            case GlobalStrings.ITEMCLASS_HERO:
                player.GrantHero(int.Parse(itemId));
                break;
        }

        // Runs for each item class, so a pack that also bundles currency pays that at once. An
        // item without a bundle pays nothing.
        foreach (var (currency, amount) in item.Bundle?.BundledVirtualCurrencies ?? [])
        {
            player.Wallet.Add(currency, amount);
        }

        return instance;
    }

    public static string NewId() => Guid.NewGuid().ToString("N");

    private static void RequireCatalog(string catalogVersion)
    {
        if (catalogVersion != GlobalStrings.PRIMARY_CATALOG_NAME)
        {
            throw new BackendException(PlayFabErrorCode.UnknownCatalog, "There is no such catalog.");
        }
    }
}
