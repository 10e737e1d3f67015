/*
 * Checks how the title tables load their JSON texts, what they do with broken or missing entries,
 * and how they look up levels and unlocks. The constructor loads a good set of texts once, so a
 * Load inside a test is a reload over existing data. Tests change the texts before reloading and
 * read the outcome from the pools and from the list that collects reported errors.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Model.Tests;

public sealed class TitleTablesTests
{
    private readonly List<string> _errors = [];
    private readonly TitleTables _tables;

    /// <summary>
    /// Hero and first enemy share the id 1 on purpose of the lookup test; no unit names an Icon,
    /// and no text sets PvpLeagueRemain.
    /// </summary>
    private readonly Dictionary<string, string> _texts = new()
    {
        ["Heroes"] = """[{ "Id": 1, "Prefab": "hero", "Group": "Hero" }]""",
        ["Enemies"] = """[{ "Id": 1, "Prefab": "twin" }, { "Id": 2, "Prefab": "enemy" }]""",
        ["Maps"] = """[{ "Id": 101 }]""",
        ["XpCurves"] = """[{ "Id": "HeroStandard", "Xp": [0, 100, 300] }]""",
        ["PowerCurves"] = """[{ "Id": "UnitStandard", "PowerLevels": [0, 10] }]""",
        ["Constants"] = """{ "PvpLeaguePromote": 5.9 }""",
    };

    public TitleTablesTests()
    {
        _tables = new TitleTables(_errors.Add);
        _tables.Load(_texts);
    }

    [Fact]
    public void ReloadingRefillsThePoolsInPlaceWithHeroesFirstAndGrindMapsLast()
    {
        // Taken before the reload and read after it, so the test fails if the pools are replaced
        // by new lists.
        var (units, maps) = (_tables.UnitPool, _tables.MapPool);

        _tables.Load(_texts, """{ "Timestamp": 0, "GrindMaps": [{ "Id": 7 }] }""");

        // The icons equal the prefab names because a unit without an Icon falls back to its
        // Prefab.
        Assert.Equal(["hero", "twin", "enemy"], units.Select(unit => unit.Icon));
        // With two units of id 1, the hero wins.
        Assert.Equal("hero", _tables.GetUnitDefinitionById(1)!.Prefab);
        Assert.Equal([101, 7], maps.Select(map => map.Id));
        Assert.Empty(_errors);
    }

    [Fact]
    public void AnAbsentTextEmptiesAPoolButKeepsATable()
    {
        _texts["Heroes"] = _texts["Constants"] = _texts["Maps"] = "null";

        _tables.Load(_texts, """{ "GrindMaps": [{ "Id": 7 }] }""");

        Assert.Equal(["twin", "enemy"], _tables.UnitPool.Select(unit => unit.Prefab));
        // The grind map is not added either when the text for the maps is absent.
        Assert.Empty(_tables.MapPool);
        // The constants survive from the first load. 5.9 is cut to 5, not rounded, and 3 is the
        // default of a constant that no text sets.
        Assert.Equal((5, 3), (_tables.GetPvpLeaguePromote(), _tables.GetPvpLeagueRemain()));
    }

    /// <summary>
    /// Covers three ways to fail: broken JSON, an object where a list belongs, and a value of the
    /// wrong type.
    /// </summary>
    [Theory]
    [InlineData("Heroes", "[{")]
    [InlineData("Maps", "{}")]
    [InlineData("Constants", """{ "PvpLeaguePromote": "many" }""")]
    public void AnUnreadableTextIsReportedByKeyAndChangesNothing(string key, string json)
    {
        _texts[key] = json;

        _tables.Load(_texts);

        Assert.Contains($"\"{key}\"", Assert.Single(_errors));
        // One hero and two enemies, one map and the cut 5.9 are still there from the constructor's
        // load.
        Assert.Equal((3, 1, 5), (_tables.UnitPool.Count, _tables.MapPool.Count, _tables.GetPvpLeaguePromote()));
    }

    [Fact]
    public void ANullEntryCostsOnlyItselfAndIsReportedByKey()
    {
        _texts["Enemies"] = """[null, { "Id": 2, "Prefab": "enemy" }]""";
        _texts["Constants"] = """{ "PvpLeaguePromote": null, "PvpLeagueRemain": 4 }""";

        _tables.Load(_texts, """{ "GrindMaps": [null, { "Id": 7 }] }""");

        Assert.Equal(["hero", "enemy"], _tables.UnitPool.Select(unit => unit.Prefab));
        Assert.Equal([101, 7], _tables.MapPool.Select(map => map.Id));
        // The null constant falls back to the value that freshly made tables give, while its
        // neighbour is still read.
        Assert.Equal((new TitleTables(_ => { }).GetPvpLeaguePromote(), 4), (_tables.GetPvpLeaguePromote(), _tables.GetPvpLeagueRemain()));
        // The reports follow the loader's order, not that of the dictionary, where Enemies comes
        // before Constants.
        Assert.Equal(
            [
                "Title data \"Constants\": Left out a null entry at PvpLeaguePromote",
                "Title data \"Enemies\": Left out a null entry at [0]",
                "Title data \"GrindMaps\": Left out a null entry at GrindMaps[0]",
            ],
            _errors);
    }

    [Fact]
    public void AUnitBeyondItsCurvesIsReportedAndKept()
    {
        // A curve's highest level is its last index: 1 for the two power levels and 2 for the
        // three experience steps. A MaxLevel of 3 passes both, hence two reports.
        _tables.AddUnits([new UnitDefinition { Id = 9, Group = Group.Hero, MaxLevel = 3 }]);

        Assert.Equal(
            [
                "<color=red>MaxLevel (3) of unit 9 higher than PowerCurve (UnitStandard) max level (1)!</color>",
                "<color=red>MaxLevel (3) of unit 9 higher than XpCurve (HeroStandard) max level (2)!</color>",
            ],
            _errors);
        Assert.NotNull(_tables.GetUnitDefinitionById(9));
    }

    /// <summary>
    /// A level is reached at its exact threshold, so 99 gives 0 and 100 gives 1. Experience past
    /// the end stays at level 2, but a level past the end, such as 3, converts to 0 and not to 300.
    /// </summary>
    [Fact]
    public void ExperienceAndLevelsConvertWithinTheCurve()
    {
        int[] experience = [-5, 99, 100, 299, 300, 10000];
        int[] levels = [-1, 1, 2, 3];

        Assert.Equal([0, 0, 1, 1, 2, 2], experience.Select(xp => _tables.XpToLevel(xp, CurveIds.HeroXp)));
        Assert.Equal([0, 100, 300, 0], levels.Select(level => _tables.LevelToXp(level, CurveIds.HeroXp)));
    }

    [Fact]
    public void AMissingCurveOrConstantIsNamedAndSurvived()
    {
        // Curve names are case-sensitive, so this does not find HeroStandard.
        Assert.Equal(0, _tables.XpToLevel(500, "herostandard"));
        Assert.Equal(100, _tables.GetPowerValue("Steep", 3));
        // Both missing constants act as 1, which leaves the power of 100 unchanged.
        Assert.Equal(100, _tables.GetHealthScaled(new UnitDefinition(), 100, 1));

        Assert.Equal(
            ["herostandard", "Steep", "EnemyHealthModifierNormal", "HealthPerPower"],
            _errors.Select(error => error.Split(' ')[^1]));
    }

    /// <summary>
    /// A RequiresMap of -1 with no wins asked for means no condition, and a RequiresWins of -1 with
    /// a map set asks for one win. Wins asked for without a map are never met by progress on map
    /// 101. Pvp maps skip the check.
    /// </summary>
    [Theory]
    [InlineData(MapType.Story, -1, -1, 0, true)]
    [InlineData(MapType.Story, 101, -1, 0, false)]
    [InlineData(MapType.Story, 101, -1, 1, true)]
    [InlineData(MapType.Story, 101, 2, 1, false)]
    [InlineData(MapType.Story, 101, 2, 2, true)]
    [InlineData(MapType.Story, -1, 2, 2, false)]
    [InlineData(MapType.Pvp, 101, 2, 0, true)]
    public void AMapUnlocksByWinsOnTheOneItRequires(MapType type, int requiresMap, int requiresWins, int wins, bool unlocked)
    {
        var map = new MapDefinition { MapType = type, RequiresMap = requiresMap, RequiresWins = requiresWins };

        Assert.Equal(unlocked, map.IsUnlocked([new MapProgress { MapId = 101, TimesCompleted = wins }]));
    }
}
