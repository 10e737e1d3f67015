using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Model;
using Emberlane.Protocol.Backend.Records;
using Newtonsoft.Json;

namespace Emberlane.Game.Menus.Shop;

/// <summary>What tiles and dialogs read from a store item. Whatever the item lacks is logged and answered as null.</summary>
internal static class StoreItemDetails
{
    /// <summary>The parameter of the texts that say how much an offer holds.</summary>
    public const string AmountParameter = "AMOUNT";

    private const string SoldForGoldMark = "_sc";

    extension(StoreItem item)
    {
        /// <summary>Gems that are sold for gold share their name and picture with the pack that is sold for money.</summary>
        public string GemPackId => item.ItemId.Replace(SoldForGoldMark, "");

        public uint? ContentIn(string currency) => Entry(
            Helper_TitleData.GetCatalogItemById(item.ItemId)?.Bundle?.BundledVirtualCurrencies,
            currency,
            $"StoreItem {item.ItemId} has no {currency} in it");

        public uint? PriceIn(string currency) =>
            Entry(item.VirtualCurrencyPrices, currency, $"StoreItem {item.ItemId} has no {currency} price");

        public uint? CardCount()
        {
            var customData = Helper_TitleData.GetCatalogItemById(item.ItemId)?.CustomData;
            if (JsonConvert.DeserializeObject<ShopCardPack>(customData ?? "") is { } pack)
            {
                return (uint)pack.Cards;
            }

            Log.Info($"StoreItem {item.ItemId} has no cards in it");
            return null;
        }
    }

    /// <summary>The price of a product as the phone's store quotes it.</summary>
    public static string MoneyPrice(string itemId) =>
        $"{IAPController.Instance.GetRealMoneySymbol(itemId)} {IAPController.Instance.GetRealMoneyPrice(itemId)}";

    private static uint? Entry(Dictionary<string, uint>? amounts, string currency, string whenMissing)
    {
        if (amounts is not null && amounts.TryGetValue(currency, out var amount))
        {
            return amount;
        }

        Log.Info(whenMissing);
        return null;
    }
}
