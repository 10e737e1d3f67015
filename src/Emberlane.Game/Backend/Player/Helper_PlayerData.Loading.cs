/*
 * Turns the backend's combined answer into the store that the screens read. A StoreCopy is taken
 * first, TakeIn then applies the parts that are present in a fixed order, and Announce raises the
 * events afterwards. If TakeIn throws, the copy is restored and nothing is announced. The Create
 * methods rebuild maps, heroes and cards from the user data and the inventory, and look up their
 * definitions in the title's tables, which must therefore be loaded before them.
 */
using Emberlane.Game.Backend.Shop;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;
using Newtonsoft.Json;

namespace Emberlane.Game.Backend.Player;

// Rebuilding the store from the backend's answer.
public static partial class Helper_PlayerData
{
    public static void OnGetUserAccountInfoSuccess(GetPlayerCombinedInfoResult info, bool doCallback) =>
        OnGetUserAccountInfoSuccess(info.InfoResultPayload, doCallback);

    public static void OnGetUserAccountInfoSuccess(GetPlayerCombinedInfoResultPayload info, bool doCallback)
    {
        // Taken before AccountInfo is assigned, so that a failed load brings back the previous
        // account as well.
        var before = new StoreCopy();
        AccountInfo = info.AccountInfo;
        AccountSuccess(info, doCallback, before);
    }

    /// <summary>
    /// Takes in each part that the payload has, whole or not at all: should a step throw, the store is put back and the exception
    /// goes on to the caller. Screens hear of the new state only once all of it is in.
    /// </summary>
    public static void AccountSuccess(GetPlayerCombinedInfoResultPayload info, bool doCallback) =>
        AccountSuccess(info, doCallback, new StoreCopy());

    /// <summary>
    /// Fills the list from three sources in turn: stored progress, the player's grind maps, then
    /// unlocked maps of the pool that are not in it yet. With progress for map 1 only, and map 2
    /// unlocked by it, map 1 keeps its stored progress and map 2 gets a fresh entry.
    /// </summary>
    public static void CreatePlayerMaps()
    {
        UpdateNewNotifications();
        PlayerMaps.Clear();

        // Despite its name the list is used as the ids already seen: a map that is missing from it
        // is marked new.
        var seen = _newMaps;
        var played = TryReadData(GlobalStrings.USERDATA_MAPPROGRESS, out List<MapProgress>? stored) ? stored : [];
        foreach (var progress in played)
        {
            // Progress without a listed definition is left out of PlayerMaps, but it stays in
            // played and so still counts for the unlocking below.
            if (Helper_TitleData.GetMapDefinitionById(progress.MapId) is { } map && IsListed(map))
            {
                progress.MapDefinition = map;
                progress.IsNew = !seen.Contains(map.Id);
                PlayerMaps.Add(progress);
            }
        }

        if (TryReadData(GlobalStrings.USERDATA_GRINDMAPS, out GrindMapsData? grind) && grind.GrindMaps is not null)
        {
            // Grind maps bring their own definitions from the player's data, and are never marked
            // new.
            PlayerMaps.AddRange(grind.GrindMaps.Select(map => new MapProgress { MapId = map.Id, MapDefinition = map, IsNew = false }));
        }

        foreach (var map in Helper_TitleData.MapPool)
        {
            if (map.IsUnlocked(played) && GetMapProgressById(map.Id) is null && IsListed(map))
            {
                PlayerMaps.Add(new MapProgress { MapId = map.Id, MapDefinition = map, IsNew = !seen.Contains(map.Id) });
            }
        }
    }

    public static void CreateHeroes()
    {
        UpdateNewNotifications();
        PlayerHeroes.Clear();

        var seen = _newHeroes;
        foreach (var item in ItemsOfClass(GlobalStrings.ITEMCLASS_HERO))
        {
            // An id that is not a number throws here, which makes a running load restore the
            // store.
            var id = int.Parse(item.ItemId);
            // Missing or unreadable experience becomes 0. A missing name becomes empty, for which
            // GetHeroName answers the localized one.
            PlayerHeroes.Add(new UnitProgress
            {
                Id = id,
                IsNew = !seen.Contains(id),
                Xp = WholeNumber(item.CustomData?.GetValueOrDefault(ItemDataKeys.HeroXp)),
                Name = item.CustomData?.GetValueOrDefault(ItemDataKeys.HeroName) ?? "",
            });
        }

        // Definitions come first, as this step removes unknown heroes before levels are worked
        // out.
        CreateHeroDefinitions();
        UpdateHeroLevels();
    }

    /// <summary>Leaves out a hero that the title's tables lack, as a server a version ahead may send: this build can't show it.</summary>
    public static void CreateHeroDefinitions()
    {
        foreach (var hero in PlayerHeroes)
        {
            // Of several units with the same id the last one counts. Without a match the
            // definition is null until the removal below.
            hero.UnitDefinition = Helper_TitleData.UnitPool.FindLast(unit => unit.Id == hero.Id)!;
        }

        PlayerHeroes.RemoveAll(hero => !Helper_TitleData.HasRecord(hero.UnitDefinition, GlobalStrings.ITEMCLASS_HERO, hero.Id));
    }

    /// <summary>
    /// The level follows from the experience alone, so this has to run again after each change of
    /// Xp, as AddHeroXp does.
    /// </summary>
    public static void UpdateHeroLevels()
    {
        foreach (var hero in PlayerHeroes)
        {
            hero.Level = Helper_TitleData.XpToLevel(hero.Xp, CurveIds.HeroXp);
        }
    }

    public static void CreateCards()
    {
        UpdateNewNotifications();
        PlayerCards.Clear();

        var seen = _newCards;
        foreach (var item in ItemsOfClass(GlobalStrings.ITEMCLASS_CARD))
        {
            var id = int.Parse(item.ItemId);
            // The remaining uses of the inventory item are the number of copies owned; null counts
            // as 0.
            var card = new CardProgress { Id = id, IsNew = !seen.Contains(id), Amount = item.RemainingUses ?? 0 };
            // Custom data is laid over the values set above, and fields without a key keep them.
            // Json.NET converts the texts, so "3" under Level becomes the number 3.
            if (item.CustomData is not null)
            {
                // Each key of the custom data sets the field of its name.
                JsonConvert.PopulateObject(JsonConvert.SerializeObject(item.CustomData), card);
            }

            PlayerCards.Add(card);
        }

        CreateCardDefinitions();
    }

    /// <summary>Leaves out a card that the title's tables lack, as a hero without them is.</summary>
    public static void CreateCardDefinitions()
    {
        foreach (var card in PlayerCards)
        {
            card.SkillDefinition = Helper_TitleData.CardPool.FindLast(skill => skill.Id == card.Id)!;
        }

        PlayerCards.RemoveAll(card => !Helper_TitleData.HasRecord(card.SkillDefinition, GlobalStrings.ITEMCLASS_CARD, card.Id));
    }

    private static void AccountSuccess(GetPlayerCombinedInfoResultPayload info, bool doCallback, StoreCopy before)
    {
        try
        {
            TakeIn(info);
        }
        catch (Exception)
        {
            before.Restore();
            throw;
        }

        // Stands outside the try: the new state is complete by now, and an exception from here on
        // does not undo it.
        Announce(info);
        if (doCallback)
        {
            Helper_Bridge.RaiseCallbackSuccess("Player Account Info Loaded", PlayFabAPIMethods.GetAccountInfo);
        }
    }

    // The order matters: later steps read what earlier ones built.
    private static void TakeIn(GetPlayerCombinedInfoResultPayload info)
    {
        // Title data goes first, because teams, maps, heroes and cards are all checked against its
        // tables.
        IfPresent(info.TitleData, data => Helper_TitleData.OnGetTitleDataSuccess(data));
        // Cleared once here and not in the two steps below, since both merge into it and the
        // second would wipe out the first.
        UserData.Clear();
        IfPresent(info.UserData, ApplyUserData);
        IfPresent(info.UserReadOnlyData, ApplyReadOnlyData);
        IfPresent(info.UserInventory, ApplyInventory);
        IfPresent(info.UserVirtualCurrencyRechargeTimes, ApplyRechargeTimes);
        IfPresent(info.UserVirtualCurrency, ApplyCurrencies);

        // Once more, now that the player's grind maps are known.
        Helper_TitleData.CreateTitleData();
    }

    private static void Announce(GetPlayerCombinedInfoResultPayload info)
    {
        // Tests the payload and not only the store, so that values left from an earlier load are
        // not announced as news.
        if (info.UserVirtualCurrencyRechargeTimes is not null && EnergyRecharge is { } energy)
        {
            Helper_MenuEvents.RaisePlayerEnergyTimeUpdatedEvent(energy.RechargeMax, energy.RechargeTime, energy.SecondsToRecharge);
        }

        if (info.UserVirtualCurrency is not null)
        {
            Helper_MenuEvents.RaisePlayerGoldUpdatedEvent(GetPlayerGold());
            Helper_MenuEvents.RaisePlayerGemsUpdatedEvent(GetPlayerGems());
            Helper_MenuEvents.RaisePlayerEnergyUpdatedEvent(GetPlayerEnergy());
        }

        if (info.AccountInfo is { } account)
        {
            // The device id is stored by its link, once it is known to lead here.
            PlayfabId = account.PlayFabId;
            Helper_Shop.TradeInReceipts();
        }
    }

    private static void ApplyUserData(Dictionary<string, UserDataRecord> data)
    {
        Merge(data, into: UserData);
        CreateLoadout();
    }

    private static void ApplyReadOnlyData(Dictionary<string, UserDataRecord> data)
    {
        // Merged after the player's own data, so for a key in both the read-only record wins.
        Merge(data, into: UserData);
        CreatePlayerMaps();
        CreatePvpProgress();
    }

    private static void ApplyInventory(List<ItemInstance> items)
    {
        PlayerInventory.Clear();
        PlayerInventory.AddRange(items);
        CreateHeroes();
        CreateCards();
    }

    private static void ApplyRechargeTimes(Dictionary<string, VirtualCurrencyRechargeTime> times)
    {
        VirtualCurrencyRechargeTime.Clear();
        Merge(times, into: VirtualCurrencyRechargeTime);

        // By a clock that is ahead of the backend's the time has passed already, and every load would ask for the next.
        if (EnergyRecharge is { } energy && energy.RechargeTime <= Clock.UtcNow)
        {
            // The wait starts afresh from the local clock: with 300 seconds to recharge and a time
            // of 11:58 read at 12:00, it becomes 12:05.
            energy.RechargeTime = Clock.UtcNow.AddSeconds(energy.SecondsToRecharge);
        }
    }

    private static void ApplyCurrencies(Dictionary<string, int> balances)
    {
        // Emptied first, so a currency that the payload no longer lists does not keep its old
        // balance.
        VirtualCurrency.Clear();
        Merge(balances, into: VirtualCurrency);
    }

    private static IEnumerable<ItemInstance> ItemsOfClass(string itemClass) => PlayerInventory.Where(item => item.ItemClass == itemClass);

    /// <summary>
    /// Null, empty, non-numeric or too large text gives 0 instead of an exception.
    /// </summary>
    private static int WholeNumber(string? text) => int.TryParse(text, out var number) ? number : 0;

    /// <summary>
    /// A part that is null is skipped, so its step neither clears nor rebuilds anything.
    /// </summary>
    private static void IfPresent<T>(T? part, Action<T> apply)
        where T : class
    {
        if (part is not null)
        {
            apply(part);
        }
    }

    private static void Merge<T>(Dictionary<string, T> entries, Dictionary<string, T> into)
    {
        foreach (var (key, value) in entries)
        {
            into[key] = value;
        }
    }
}
