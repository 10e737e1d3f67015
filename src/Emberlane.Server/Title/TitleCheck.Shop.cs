/*
 * Checks that the catalog, the stores and the economy fit together and fit the title's heroes and
 * cards. The checks hand each condition to Require along with the record and field to name, and
 * GameTitle.Load refuses a title with any fault. Code elsewhere leans on these results: the shop
 * expects store items to exist in the catalog, and league payouts expect at least one league.
 * CheckRarityWeights and RequireItem are shared by the checks.
 */
using Emberlane.Model;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Records;
using Newtonsoft.Json;

namespace Emberlane.Server.Title;

// The catalog, the stores and the economy.
internal sealed partial class TitleCheck
{
    /// <summary>What each store sells, and for which currency: its screen can show nothing else.</summary>
    private static readonly (string Store, string ItemClass, string Currency)[] StoreKinds =
    [
        (GlobalStrings.STORE_SC, GlobalStrings.ITEMCLASS_SCBUNDLE, GlobalStrings.HC_CURRENCY),
        (GlobalStrings.STORE_HC, GlobalStrings.ITEMCLASS_HCBUNDLE, GlobalStrings.REAL_MONEY_CURRENCY),
        (GlobalStrings.STORE_HC_SC, GlobalStrings.ITEMCLASS_HCBUNDLE, GlobalStrings.SC_CURRENCY),
        (GlobalStrings.STORE_CARDS, GlobalStrings.ITEMCLASS_CARDBUNDLE, GlobalStrings.HC_CURRENCY),
        (GlobalStrings.STORE_EN, GlobalStrings.ITEMCLASS_ENBUNDLE, GlobalStrings.HC_CURRENCY),
    ];

    /// <summary>
    /// The currency that a bundle of each class must contain. A class that is missing here is not
    /// checked as a currency bundle.
    /// </summary>
    private static readonly Dictionary<string, string> BundledCurrencies = new()
    {
        [GlobalStrings.ITEMCLASS_SCBUNDLE] = GlobalStrings.SC_CURRENCY,
        [GlobalStrings.ITEMCLASS_HCBUNDLE] = GlobalStrings.HC_CURRENCY,
        [GlobalStrings.ITEMCLASS_ENBUNDLE] = GlobalStrings.ENERGY_CURRENCY,
    };

    /// <summary>
    /// PackSize can throw on malformed data. That counts as no size, so the pack is reported as a
    /// fault and the rest of the title is still checked.
    /// </summary>
    private static bool StatesPackSize(CatalogItem pack)
    {
        try
        {
            return TitleRewards.PackSize(pack) > 0;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return false;
        }
    }

    private void CheckCatalog()
    {
        RequireUnique("Catalog", "ItemId", title.Catalog.Select(item => item.ItemId));
        // Checks from the content towards the catalog: a hero with id 7 needs an item "7" of the
        // hero class. The same goes for cards below.
        foreach (var hero in title.Heroes)
        {
            RequireItem($"Heroes {hero.Id}", "Id", $"{hero.Id}", GlobalStrings.ITEMCLASS_HERO);
        }

        foreach (var card in title.Cards)
        {
            RequireItem($"Cards {card.Id}", "Id", $"{card.Id}", GlobalStrings.ITEMCLASS_CARD);
        }

        foreach (var item in title.Catalog)
        {
            var record = $"Catalog {item.ItemId}";
            if (BundledCurrencies.TryGetValue(item.ItemClass, out var currency))
            {
                // A missing bundle gives null and a missing currency gives 0. Neither is above 0,
                // so both are reported.
                Require(item.Bundle?.BundledVirtualCurrencies.GetValueOrDefault(currency) > 0, record, "Bundle", $"holds no {currency}");
            }
            else if (item.ItemClass == GlobalStrings.ITEMCLASS_CARDBUNDLE)
            {
                Require(StatesPackSize(item), record, "CustomData", "names no number of cards");
                // A pack's rarity weights are stored under its own item id, so each pack needs an
                // entry among the reward factors.
                CheckRarityWeights(item.ItemId);
            }
        }
    }

    private void CheckStores()
    {
        foreach (var (store, itemClass, currency) in StoreKinds)
        {
            // A missing store is treated as an empty one: it gives one fault on the next line, and
            // the loop has nothing to visit.
            var items = title.Stores.GetValueOrDefault(store) ?? [];
            Require(items.Count > 0, "Stores", store, "is missing or empty");
            foreach (var item in items)
            {
                var record = $"Stores {store} {item.ItemId}";
                RequireItem(record, "ItemId", item.ItemId, itemClass);
                // Only the currency that this store deals in must have a price above 0; other
                // prices on the item are not looked at.
                Require(
                    item.VirtualCurrencyPrices.GetValueOrDefault(currency) > 0,
                    record,
                    "VirtualCurrencyPrices",
                    $"no {currency} price");
            }
        }
    }

    private void CheckEconomy()
    {
        var economy = title.Economy;
        // Duplicates are dropped before counting, so ids 7, 7 and 8 count as two cards at most.
        // Ids that are no card do not count.
        var validStarterCards = economy.StarterCards.Distinct().Count(IsCard);
        Require(IsHero(economy.StarterHero), "Economy", "StarterHero", $"no hero {economy.StarterHero}");
        Require(validStarterCards == UnitLoadout.CardSlots, "Economy", "StarterCards", $"must be {UnitLoadout.CardSlots} different cards");
        Require(economy.EnergyRechargeSeconds > 0, "Economy", "EnergyRechargeSeconds", "must be above 0");
        // Keeps the highest league index at 0 or more, which the clamping in ProgressScripts
        // needs.
        Require(economy.Leagues.Count > 0, "Economy", "Leagues", "is empty");
        Require(Tables.MapPool.Exists(map => map.CountsForProgress), "Maps", "MapType", "there is no story map");
        CheckRarityWeights(RewardSources.Map);
        CheckRarityWeights(RewardSources.League);
    }

    private void CheckRarityWeights(string source)
    {
        var record = $"RewardFactors {source}";
        // A source without factors becomes an empty array, whose sum of 0 is reported below, and
        // the loop is skipped.
        var weights = Tables.GetRewardFactors(source)?.RarityWeights ?? [];
        Require(weights.Sum() > 0, record, "RarityWeights", "is missing");
        for (var rarity = 0; rarity < weights.Length; rarity++)
        {
            // The position in the array is the rarity: three weights need cards of rarity 0, 1 and
            // 2. This holds for a weight of 0 as well.
            Require(title.Cards.Any(card => card.Rarity == rarity), record, "RarityWeights", $"no card has rarity {rarity}");
        }
    }

    /// <summary>
    /// An unknown id gives a null class, so a missing item and one of the wrong class are reported
    /// alike.
    /// </summary>
    private void RequireItem(string record, string field, string itemId, string itemClass) =>
        Require(title.FindCatalogItem(itemId)?.ItemClass == itemClass, record, field, $"no catalog item {itemId} of class {itemClass}");
}
