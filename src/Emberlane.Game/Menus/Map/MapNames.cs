/*
 * Keeps the strings by which the map finds its templates, sprites and translated texts, some fixed
 * and some built from an id or an enum value. Nothing here checks that a key exists, so a change
 * must be matched in the assets or texts.
 */
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>The template paths, terms and sprite keys that the world map asks for.</summary>
public static class MapNames
{
    public const string StoryPin = "Map/MapPinStory";
    public const string CompletePin = "Map/MapPinStoryComplete";
    public const string LockedPin = "Map/MapPinStoryLocked";
    public const string PvpPin = "Map/MapPvp";
    public const string GrindPin = "Map/MapPinGrind";
    public const string RegionPin = "Map/MapPinRegion";
    public const string LockedRegionPin = "Map/MapPinRegionLocked";

    public const string HeadIcon = "Map/MapPinIconHero";
    public const string GrindIcon = "Map/MapPinIconGrindMap";
    public const string RegionIcon = "Map/MapPinIconRegion";

    public const string GoldTile = "Menu/MapInfoGoldView";
    public const string GemsTile = "Menu/MapInfoGemsView";
    public const string CardTile = "Menu/MapInfoCardView";
    public const string HeroTile = "Menu/MapInfoHeroView";
    public const string ItemPoolTile = "Menu/MapInfoItemPoolView";
    public const string EnemyTile = "Menu/MapInfoEnemyView";

    public const string GrindTerm = "misc/adventure";
    public const string PvpTerm = "pvp/name";

    /// <summary>
    /// Base map 12 gives map_name/map_12.
    /// </summary>
    public static string TermOfBase(int baseId) => $"map_name/map_{baseId}";

    public static string TermOf(MapRegion region) => $"map_name/{KeyOf(region)}";

    /// <summary>
    /// The whole term is put in lower case, by invariant rules so that the device's language can't
    /// alter the key.
    /// </summary>
    public static string TermOf(WorldName world) => $"map_name/world_{world}".ToLowerInvariant();

    public static string TermOfLeague(int league) => $"pvp/league_{league}";

    /// <summary>
    /// Serves as sprite name and, through TermOf, as the end of a text term: MapRegion.Test gives
    /// region_test. Renaming an enum member therefore changes both keys.
    /// </summary>
    public static string KeyOf(MapRegion region) => $"region_{region}".ToLowerInvariant();
}
