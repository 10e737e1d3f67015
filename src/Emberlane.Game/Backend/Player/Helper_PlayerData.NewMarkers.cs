/*
 * Remembers in preferences which heroes, cards and maps the player has seen, so that the rest can
 * be marked as new. The UpdateNewNotifications overloads all lead to UpdateNewMarkers, which
 * refreshes the three lists even when just one record was passed. Each refresh first clears IsNew
 * on that record, then stores the old list joined with the ids of the records that are no longer
 * new. Ids are only added this way; ResetLocalAccount is what empties the lists.
 */
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Backend.Player;

// The "new" markers. Despite their names, the stored lists hold the ids that the player has already seen.
public static partial class Helper_PlayerData
{
    private const string SeenHeroesKey = "NewHeroes";
    private const string SeenCardsKey = "NewCards";
    private const string SeenMapsKey = "NewMaps";

    public static List<int> _newHeroes
    {
        get => IntListPreference.Read(SeenHeroesKey);
        set => IntListPreference.Write(SeenHeroesKey, value);
    }

    public static List<int> _newCards
    {
        get => IntListPreference.Read(SeenCardsKey);
        set => IntListPreference.Write(SeenCardsKey, value);
    }

    public static List<int> _newMaps
    {
        get => IntListPreference.Read(SeenMapsKey);
        set => IntListPreference.Write(SeenMapsKey, value);
    }

    public static void ResetLocalAccount()
    {
        // With the lists empty, the next refresh counts as a first run and takes everything owned
        // as seen.
        _newHeroes = [];
        _newCards = [];
        _newMaps = [];
    }

    public static void UpdateNewNotifications() => UpdateNewMarkers();

    public static void UpdateNewNotifications(UnitProgress unitNotNewAnymore) => UpdateNewMarkers(hero: unitNotNewAnymore);

    public static void UpdateNewNotifications(CardProgress cardNotNewAnymore) => UpdateNewMarkers(card: cardNotNewAnymore);

    public static void UpdateNewNotifications(MapProgress mapNotNewAnymore)
    {
        UpdateNewMarkers(map: mapNotNewAnymore);
        var map = mapNotNewAnymore.MapDefinition;
        // Raised after the refresh, so listeners find the marker already cleared. The second event
        // carries -1 and MapType.None, leaving only the region to tell what changed.
        Helper_MenuEvents.RaiseMapProgressUpdatedEvent(mapNotNewAnymore.MapId, map.MapType, map.MapRegion);
        Helper_MenuEvents.RaiseMapProgressUpdatedEvent(NoMap, MapType.None, map.MapRegion);
    }

    public static void MarkMapAsNotNew(int mapId)
    {
        if (PlayerMaps.Find(map => map.MapId == mapId) is { } progress)
        {
            UpdateNewNotifications(progress);
        }
    }

    public static void UpdateNewHeroes(UnitProgress? notNewAnymore)
    {
        // Must come before WithSeen, which reads IsNew to collect the seen ids. With null no hero
        // matches and the flags stay as they are.
        PlayerHeroes.Find(hero => hero == notNewAnymore)?.IsNew = false;
        _newHeroes = WithSeen(
            _newHeroes,
            owned: IdsOfClass(GlobalStrings.ITEMCLASS_HERO),
            seenNow: PlayerHeroes.Where(hero => !hero.IsNew).Select(hero => hero.Id));
    }

    public static void UpdateNewCards(CardProgress? notNewAnymore)
    {
        PlayerCards.Find(card => card == notNewAnymore)?.IsNew = false;
        _newCards = WithSeen(
            _newCards,
            owned: IdsOfClass(GlobalStrings.ITEMCLASS_CARD),
            seenNow: PlayerCards.Where(card => !card.IsNew).Select(card => card.Id));
    }

    public static void UpdateNewMaps(MapProgress? notNewAnymore)
    {
        PlayerMaps.Find(map => map == notNewAnymore)?.IsNew = false;
        // Maps are not inventory items, so ownership comes from the progress records, including
        // maps unlocked but not yet played.
        _newMaps = WithSeen(
            _newMaps,
            owned: PlayerMaps.Select(map => map.MapId),
            seenNow: PlayerMaps.Where(map => !map.IsNew).Select(map => map.MapId));
    }

    private static void UpdateNewMarkers(UnitProgress? hero = null, CardProgress? card = null, MapProgress? map = null)
    {
        UpdateNewHeroes(hero);
        UpdateNewCards(card);
        UpdateNewMaps(map);
    }

    // An empty list means a first run, on which nothing that the player already has should look new.
    private static List<int> WithSeen(List<int> stored, IEnumerable<int> owned, IEnumerable<int> seenNow) =>
        [.. (stored.Count == 0 ? owned : stored).Union(seenNow)];

    /// <summary>
    /// The ids are parsed only when WithSeen enumerates them, that is, when the stored list is
    /// empty; a non-numeric ItemId then throws.
    /// </summary>
    private static IEnumerable<int> IdsOfClass(string itemClass) => ItemsOfClass(itemClass).Select(item => int.Parse(item.ItemId));
}
