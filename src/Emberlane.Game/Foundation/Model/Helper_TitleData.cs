/*
 * Holds the raw text of each title table and the tables built from them, and gives the client one
 * static place to query both. Arriving data is merged into the texts, then CreateTitleData loads
 * the tables from all texts and the player's grind maps. The look-ups pass on to the tables, so
 * their answers depend on what has been loaded by then. CopyTexts and RestoreTexts let other code
 * keep a set of texts and return to it.
 */
using System.Diagnostics.CodeAnalysis;
using Emberlane.Game.Backend.Player;
using Emberlane.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Json;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The client's content: the title's tables as last received, with the catalog and the stores.</summary>
public static partial class Helper_TitleData
{
    /// <summary>
    /// The source for each rebuild. Records added straight to the tables, as CreateUnitData does,
    /// are not in here, so CopyTexts does not carry them.
    /// </summary>
    private static readonly Dictionary<string, string> Texts = [];

    /// <summary>
    /// One instance for the whole run: a rebuild loads into it and does not replace it. The log
    /// methods are handed over in the order error, info, warning.
    /// </summary>
    public static TitleTables Tables { get; } = new(Log.Error, Log.Info, Log.Warning);

    public static List<UnitDefinition> UnitPool => Tables.UnitPool;

    public static List<SkillDefinition> CardPool => Tables.CardPool;

    /// <summary>The title's maps, then the player's grind maps.</summary>
    public static List<MapDefinition> MapPool => Tables.MapPool;

    public static List<MapRewardFactors> MapRewardFactors => Tables.MapRewardFactors;

    public static List<CardUpgrades> CardUpgrades => Tables.CardUpgrades;

    public static List<XpCurve> XpCurves => Tables.XpCurves;

    public static List<PowerCurve> PowerCurves => Tables.PowerCurves;

    public static Dictionary<string, float> Constants => Tables.Constants;

    public static TitleConstants GameConstants => Tables.GameConstants;

    /// <summary>
    /// Read from the player data at each use. When that data changes, the map pool follows only
    /// after CreateTitleData or CreateMapData has run again.
    /// </summary>
    private static string? GrindMapsJson => Helper_PlayerData.GetDataText(GlobalStrings.USERDATA_GRINDMAPS);

    /// <summary>Keeps the text of each table that arrived, and rebuilds. A table that did not arrive keeps its earlier text.</summary>
    public static void OnGetTitleDataSuccess(IReadOnlyDictionary<string, string> data)
    {
        // Goes by the known keys, not by those in the answer, so a table outside InitTitleKeys is
        // ignored.
        foreach (var key in GlobalStrings.InitTitleKeys.Where(data.ContainsKey))
        {
            Texts[key] = data[key];
        }

        CreateTitleData();
    }

    public static void CreateTitleData() => Tables.Load(Texts, GrindMapsJson);

    /// <summary>
    /// A copy, so answers that arrive later do not change what the caller has kept.
    /// </summary>
    internal static Dictionary<string, string> CopyTexts() => new(Texts);

    /// <summary>Puts back texts kept from before, and rebuilds from them.</summary>
    internal static void RestoreTexts(Dictionary<string, string> kept)
    {
        // Cleared first, so a text that arrived after the copy was taken is dropped. This replaces
        // the whole set, where OnGetTitleDataSuccess merges into it.
        Texts.Clear();
        foreach (var (key, text) in kept)
        {
            Texts[key] = text;
        }

        CreateTitleData();
    }

    public static void CreateUnitData(string? json) => LoadList<UnitDefinition>("Unit", json, Tables.AddUnits);

    public static void CreateSkillData(string? json) => LoadList<SkillDefinition>("Skill", json, Tables.AddSkills);

    /// <summary>
    /// The grind maps go along because the map pool holds them as well as the title's maps.
    /// </summary>
    public static void CreateMapData(string? json) => LoadList<MapDefinition>("Map", json, maps => Tables.AddMaps(maps, GrindMapsJson));

    public static UnitDefinition? GetUnitDefinitionById(int id) => Tables.GetUnitDefinitionById(id);

    public static SkillDefinition? GetSkillDefinitionById(int id) => Tables.GetSkillDefinitionById(id);

    public static MapDefinition? GetMapDefinitionById(int id) => Tables.GetMapDefinitionById(id);

    /// <summary>
    /// Whether the tables hold a record for an id that the backend named; this build cannot show what they lack, which a server a
    /// version ahead may send, so that is left out with a warning.
    /// </summary>
    public static bool HasRecord([NotNullWhen(true)] object? definition, string itemClass, int id)
    {
        if (definition is null)
        {
            Log.Warning($"Left out {itemClass} {id}, which the title's tables lack");
        }

        return definition is not null;
    }

    public static bool HasHero(int id) => HasRecord(GetUnitDefinitionById(id), GlobalStrings.ITEMCLASS_HERO, id);

    public static bool HasCard(int id) => HasRecord(GetSkillDefinitionById(id), GlobalStrings.ITEMCLASS_CARD, id);

    /// <summary>As <see cref="HasRecord"/>, for an id that may be a hero's or a card's.</summary>
    public static bool HasHeroOrCard(int id) =>
        HasRecord(GetUnitDefinitionById(id) ?? (object?)GetSkillDefinitionById(id), "hero or card", id);

    public static List<MapDefinition> GetNextMapDefinitionsById(int previousMap) => Tables.GetNextMapDefinitionsById(previousMap);

    public static List<int>? GetXpCurveData(string id) => Tables.GetXpCurveData(id);

    public static int XpToLevel(int xp, string id) => Tables.XpToLevel(xp, id);

    public static int PlayerXpToLevel(int xp) => Tables.PlayerXpToLevel(xp);

    public static int LevelToXp(int currentLevel, string id) => Tables.LevelToXp(currentLevel, id);

    public static int GetXpForCurrentLevel(int currentLevel, string id) => LevelToXp(currentLevel, id);

    /// <summary>
    /// Reads the curve one level up: at level 4 it asks for level 5. No upper limit is checked
    /// here, so at the highest level the answer is whatever the tables give beyond it.
    /// </summary>
    public static int GetXpForNextLevel(int currentLevel, string id) => LevelToXp(currentLevel + 1, id);

    public static int GetPlayerXpForNextLevel(int currentLevel) => GetXpForNextLevel(currentLevel, CurveIds.PlayerXp);

    public static int GetMaxLevelXp(string id) => Tables.GetMaxLevelXp(id);

    public static int GetMaxPlayerLevelXp(int currentLevel) => GetMaxLevelXp(CurveIds.PlayerXp);

    public static int GetXpCurveMaxLevel(string id) => Tables.GetXpCurveMaxLevel(id);

    public static int GetPlayerXpCurveMaxLevel() => GetXpCurveMaxLevel(CurveIds.PlayerXp);

    public static List<int>? GetPowerCurveData(string id) => Tables.GetPowerCurveData(id);

    /// <summary>
    /// Worked out from the number alone, so unlike its neighbours it does not consult the loaded
    /// tables.
    /// </summary>
    public static float GetPowerValue(float powerLevel) => PowerFormulas.GetPowerValue(powerLevel);

    public static int GetMaxPvpLeagueMatches() => Tables.GetMaxPvpLeagueMatches();

    public static int GetPvpLeagueRemain() => Tables.GetPvpLeagueRemain();

    public static int GetPvpLeaguePromote() => Tables.GetPvpLeaguePromote();

    public static int GetPvpLeagueMastery() => Tables.GetPvpLeagueMastery();

    /// <summary>
    /// The shared path of the three Create methods above. A text without content is logged as an
    /// error, and one that parses to null is passed over; in both cases nothing is added and the
    /// tables stay as they were.
    /// </summary>
    private static void LoadList<T>(string kind, string? json, Action<List<T>> add)
    {
        if (!JsonText.HasContent(json))
        {
            Log.Error($"{kind} json invalid...");
        }
        else if (Tables.Parse<List<T>>(kind, json) is { } records)
        {
            add(records);
        }
    }
}
