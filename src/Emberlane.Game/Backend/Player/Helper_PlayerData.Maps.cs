/*
 * Works out what the player has unlocked and completed by matching the map pool in
 * Helper_TitleData against the progress records in PlayerMaps. Private queries narrow the pool by
 * base, by region or to the maps that count for progress, and the public methods reduce those to a
 * count, an id, a list or a yes or no. Nothing is cached, so an answer holds only until the pool
 * or PlayerMaps changes. Where no map fits, the methods that return a map id give -1.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Backend.Player;

// Questions about the world map. A base is the group of maps behind one pin.
public static partial class Helper_PlayerData
{
    private const int NoMap = -1;
    private const int NoChapter = -1;

    private static IEnumerable<MapDefinition> CountingMaps => Helper_TitleData.MapPool.Where(DoesMapCountForProgress);

    public static bool DoesMapCountForProgress(MapDefinition mapDefinition) => mapDefinition.CountsForProgress;

    public static bool IsMapTestmap(MapDefinition mapDefinition) => mapDefinition.MapRegion.IsForDevelopers;

    /// <summary>
    /// Null when the player has no record of the map, which can happen for a map that is in the
    /// pool.
    /// </summary>
    public static MapProgress? GetMapProgressById(int mapId) => PlayerMaps.Find(progress => progress.MapDefinition.Id == mapId);

    /// <summary>
    /// A record alone does not prove completion, because PlayerMaps also lists maps that are
    /// unlocked but not yet played.
    /// </summary>
    public static bool HasPlayerCompletedMap(int mapId) => PlayerMaps.Exists(map => map.MapId == mapId && map.TimesCompleted > 0);

    /// <summary>
    /// Both tests must hold for the same map: an unlocked map that neither counts for progress nor
    /// is a test map does not open the base.
    /// </summary>
    public static bool PlayerHasBaseMapUnlocked(int baseId) => MapsOfBase(baseId).Any(map => IsUnlocked(map) && IsListed(map));

    public static bool PlayerHasRegionUnlocked(MapRegion region) => GetBaseMapList(region).Exists(PlayerHasBaseMapUnlocked);

    /// <summary>The bases of a region's story maps, in the order of the pool.</summary>
    public static List<int> GetBaseMapList(MapRegion region) =>
    [
        .. Helper_TitleData.MapPool
            .Where(map => map.MapType.IsStory())
            .Where(map => region == MapRegion.Any || map.MapRegion == region)
            .Select(map => map.BaseId)
            .Distinct(),
    ];

    public static List<int> GetMapList(int baseId) => [.. MapsOfBase(baseId).Select(map => map.Id).Distinct().Order()];

    public static int GetLowestUnlockedMap(int baseId) => MapsOfBase(baseId).Where(IsUnlocked).MinBy(map => map.Id)?.Id ?? NoMap;

    public static int GetHighestUnlockedMap(int baseId) => MapsOfBase(baseId).Where(IsUnlocked).MaxBy(map => map.Id)?.Id ?? NoMap;

    /// <summary>
    /// Looks at the whole base, unlike GetCompletedMaps and GetMaxMaps, so a map that does not
    /// count for progress can be the answer.
    /// </summary>
    public static int GetLowestLockedMap(int baseId) => MapsOfBase(baseId).Where(map => !IsUnlocked(map)).MinBy(map => map.Id)?.Id ?? NoMap;

    public static int GetCompletedMaps(int baseId) => CountingMaps.Count(map => map.BaseId == baseId && IsCompleted(map));

    public static int GetMaxMaps(int baseId) => CountingMaps.Count(map => map.BaseId == baseId);

    public static int GetMapStage(int mapBaseId) => Math.Min(GetMaxMaps(mapBaseId), GetCompletedMaps(mapBaseId));

    public static int GetCompletedMapsRegion(MapRegion region) => CountingMapsOf(region).Count(IsCompleted);

    public static int GetMaxMapsRegion(MapRegion region) => CountingMapsOf(region).Count();

    public static int GetCompletedMapsInRegion(MapRegion region) => GetCompletedMapsRegion(region);

    public static int GetMapsInRegion(MapRegion region) => GetMaxMapsRegion(region);

    public static int GetMapChapter(int mapId) => Helper_TitleData.GetMapDefinitionById(mapId)?.Chapter ?? NoChapter;

    /// <summary>
    /// Gives the highest chapter with at least one completed map, not a number of finished
    /// chapters: completed maps in chapters 1 and 3 give 3.
    /// </summary>
    public static int GetCompletedChaptersRegion(MapRegion region) =>
        CountingMapsOf(region).Where(IsCompleted).MaxBy(map => map.Chapter)?.Chapter ?? NoChapter;

    /// <summary>
    /// A region without counting maps gives 0 here, but -1 from GetCompletedChaptersRegion.
    /// </summary>
    public static int GetMaxChaptersRegion(MapRegion region) => CountingMapsOf(region).MaxBy(map => map.Chapter)?.Chapter ?? 0;

    /// <summary>The map's place in the whole story, from 0.</summary>
    public static int GetMapNumber(int mapId) => CountingMaps.Count(map => map.Id < mapId);

    /// <summary>The region in which the story goes on.</summary>
    public static MapRegion GetCurrentDefaultRegion() =>
        PlayerMaps.FindLast(map => map.MapId > 0 && DoesMapCountForProgress(map.MapDefinition))?.MapDefinition.MapRegion ?? MapRegion.None;

    private static IEnumerable<MapDefinition> MapsOfBase(int baseId) => Helper_TitleData.MapPool.Where(map => map.BaseId == baseId);

    private static IEnumerable<MapDefinition> CountingMapsOf(MapRegion region) => CountingMaps.Where(map => map.MapRegion == region);

    private static bool IsListed(MapDefinition map) => DoesMapCountForProgress(map) || IsMapTestmap(map);

    private static bool IsUnlocked(MapDefinition map) => map.IsUnlocked(PlayerMaps);

    private static bool IsCompleted(MapDefinition map) => HasPlayerCompletedMap(map.Id);
}
