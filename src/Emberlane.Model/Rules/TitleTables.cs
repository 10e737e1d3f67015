using Emberlane.Model.Definitions;

namespace Emberlane.Model.Rules;

/// <summary>One parsed set of the title's tables. The client and the server each own theirs.</summary>
/// <param name="logError">Hears of unreadable tables and of missing curves and constants.</param>
/// <param name="logMessage">Hears of the lesser findings of the content checks; by default they count as errors.</param>
/// <param name="logWarning">Hears of null entries that were left out of a table; by default they count as errors.</param>
public sealed partial class TitleTables(Action<string> logError, Action<string>? logMessage = null, Action<string>? logWarning = null)
{
    /// <summary>The heroes, then the enemies. The three pools are refilled in place; the other tables are replaced.</summary>
    public List<UnitDefinition> UnitPool { get; } = [];

    public List<SkillDefinition> CardPool { get; } = [];

    public List<MapDefinition> MapPool { get; } = [];

    public List<MapRewardFactors> MapRewardFactors { get; set; } = [];

    public List<CardUpgrades> CardUpgrades { get; set; } = [];

    public List<XpCurve> XpCurves { get; set; } = [];

    public List<PowerCurve> PowerCurves { get; set; } = [];

    public Dictionary<string, float> Constants { get; set; } = [];

    public TitleConstants GameConstants { get; set; } = new();

    public UnitDefinition? GetUnitDefinitionById(int id) => UnitPool.Find(unit => unit.Id == id);

    public SkillDefinition? GetSkillDefinitionById(int id) => CardPool.Find(skill => skill.Id == id);

    public MapDefinition? GetMapDefinitionById(int id) => MapPool.Find(map => map.Id == id);

    public List<MapDefinition> GetNextMapDefinitionsById(int previousMap) => MapPool.FindAll(map => map.RequiresMap == previousMap);

    public MapRewardFactors? GetRewardFactors(string id) => MapRewardFactors.Find(factors => factors.Id == id);

    public List<int>? GetXpCurveData(string id) =>
        OrReport(XpCurves.Find(curve => curve.Id == id)?.Xp, "Helper_TitleData.GetXpCurveData", id);

    public List<int>? GetPowerCurveData(string id) =>
        OrReport(PowerCurves.Find(curve => curve.Id == id)?.PowerLevels, "Helper_TitleData.GetPowerCurveData", id);

    public List<CardLevels>? GetCardUpgradeData(string id) =>
        OrReport(CardUpgrades.Find(curve => curve.Id == id)?.Levels, "Helper_PlayerData.GetCardUpgradeData", id);

    /// <summary>The price of the card's next level, or null when it has none.</summary>
    public CardLevels? GetUpgradeCost(SkillDefinition card, int level) =>
        level >= card.MaxLevel ? null : GetCardUpgradeData(card.CardUpgradeCurve)?.ElementAtOrDefault(level + 1);

    public int XpToLevel(int xp, string id) =>
        GetXpCurveData(id) switch
        {
            null => 0,
            [] => -1,
            var curve => curve.Skip(1).TakeWhile(threshold => xp >= threshold).Count(),
        };

    public int PlayerXpToLevel(int xp) => XpToLevel(xp, CurveIds.PlayerXp);

    public int LevelToXp(int level, string id) => GetXpCurveData(id)?.ElementAtOrDefault(level) ?? 0;

    public int GetMaxLevelXp(string id) => GetXpCurveData(id)?.LastOrDefault() ?? 0;

    public int GetXpCurveMaxLevel(string id) => LastIndex(GetXpCurveData(id));

    public int GetCardUpgradeMaxLevel(string id) => LastIndex(GetCardUpgradeData(id));

    /// <summary>The curve's entry for the level, its last one for a level beyond it, and 0 without a curve.</summary>
    public int GetPowerLevel(string curveId, int level) =>
        GetPowerCurveData(curveId) is { Count: > 0 } curve ? curve[Math.Clamp(level, 0, curve.Count - 1)] : 0;

    /// <summary>A number that the formulas require. A missing one is reported and reads as 1, which leaves a product unharmed.</summary>
    public float GetConstant(string key)
    {
        if (Constants.TryGetValue(key, out var value))
        {
            return value;
        }

        logError($"Can't find constant {key}");
        return 1f;
    }

    public int GetMaxPvpLeagueMatches() => WholeConstant(ConstantKeys.PvpLeagueMaxMatches, fallback: 10);

    public int GetPvpLeagueRemain() => WholeConstant(ConstantKeys.PvpLeagueRemain, fallback: 3);

    public int GetPvpLeaguePromote() => WholeConstant(ConstantKeys.PvpLeaguePromote, fallback: 7);

    public int GetPvpLeagueMastery() => WholeConstant(ConstantKeys.PvpLeagueMastery, fallback: 9);

    public int GetPvpLeagueUnlockLevel() => WholeConstant(ConstantKeys.PvpLeagueUnlockLevel, fallback: 4);

    public int GetGrindMapsUnlockLevel() => WholeConstant(ConstantKeys.GrindMapsUnlockLevel, fallback: 3);

    private static int LastIndex<T>(List<T>? curve) => (curve?.Count ?? 0) - 1;

    private int WholeConstant(string key, int fallback) => (int)Constants.GetValueOrDefault(key, fallback);

    private List<T>? OrReport<T>(List<T>? curve, string lookUp, string id)
    {
        if (curve is null)
        {
            logError($"Can't find {lookUp} {id}");
        }

        return curve;
    }
}
