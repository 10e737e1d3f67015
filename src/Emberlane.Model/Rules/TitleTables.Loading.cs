/*
 * Fills the tables and pools from JSON texts and reports content whose levels outrun its curves.
 * Load parses each text through Parse, then empties the pools and refills them through AddUnits,
 * AddSkills and AddMaps. The curves have to be in place before the pools are filled, because
 * CheckUnit and CheckSkill look them up. The checks only report: a unit or skill that fails one is
 * still added.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Json;
using Newtonsoft.Json;

namespace Emberlane.Model.Rules;

// Parsing the tables from their JSON texts.
public sealed partial class TitleTables
{
    /// <summary>
    /// The four lists hold what was last parsed, apart from the pools, so that a pool can be
    /// refilled when its new text is unreadable.
    /// </summary>
    private List<UnitDefinition> _heroes = [];
    private List<UnitDefinition> _enemies = [];
    private List<SkillDefinition> _skills = [];
    private List<MapDefinition> _maps = [];

    /// <summary>
    /// Rebuilds everything from the texts, which are keyed by title-data key. An absent text keeps a table but empties a pool;
    /// an unreadable one is reported and changes neither.
    /// </summary>
    public void Load(IReadOnlyDictionary<string, string> texts, string? grindMapsJson = null)
    {
        T Table<T>(string key, T current)
            where T : class => Parse<T>(key, texts.GetValueOrDefault(key)) ?? current;

        // Without a heroes text the heroes go and the enemies stay; with a broken one, the
        // previous heroes return.
        List<T> Pool<T>(string key, List<T> current) => JsonText.HasContent(texts.GetValueOrDefault(key)) ? Table(key, current) : [];

        MapRewardFactors = Table(GlobalStrings.TITLEDATA_MAPREWARDFACTORS, MapRewardFactors);
        CardUpgrades = Table(GlobalStrings.TITLEDATA_CARDUPGRADECURVES, CardUpgrades);
        XpCurves = Table(GlobalStrings.TITLEDATA_XPCURVES, XpCurves);
        PowerCurves = Table(GlobalStrings.TITLEDATA_POWERCURVES, PowerCurves);
        Constants = Table(GlobalStrings.TITLEDATA_CONSTANTS, Constants);
        GameConstants = Table(GlobalStrings.TITLEDATA_GAME, GameConstants);
        _heroes = Pool(GlobalStrings.TITLEDATA_HEROES, _heroes);
        _enemies = Pool(GlobalStrings.TITLEDATA_ENEMIES, _enemies);
        _skills = Pool(GlobalStrings.TITLEDATA_CARDS, _skills);
        _maps = Pool(GlobalStrings.TITLEDATA_MAPS, _maps);

        UnitPool.Clear();
        // Heroes go first, and a lookup by id takes the first match, so a hero wins over an enemy
        // with the same id.
        AddUnits(_heroes.Concat(_enemies));
        CardPool.Clear();
        AddSkills(_skills);
        MapPool.Clear();
        // Grind maps depend on this text too: without it the pool stays empty, whatever
        // grindMapsJson holds. They are not kept in _maps, so they have to be passed in at each
        // load.
        if (JsonText.HasContent(texts.GetValueOrDefault(GlobalStrings.TITLEDATA_MAPS)))
        {
            AddMaps(_maps, grindMapsJson);
        }
    }

    /// <summary>The record in the text, or null when the text is absent or unreadable; the latter is reported under the key.</summary>
    public T? Parse<T>(string key, string? json)
        where T : class
    {
        if (!JsonText.HasContent(json))
        {
            return null;
        }

        try
        {
            return TolerantJson.Read<T>(json, warning => (logWarning ?? logError)($"Title data \"{key}\": {warning}"));
        }
        catch (JsonException exception)
        {
            logError($"Title data \"{key}\" is not valid JSON: {exception.Message}");
            return null;
        }
    }

    public void AddUnits(IEnumerable<UnitDefinition> units)
    {
        foreach (var unit in units)
        {
            // Replaces any icon that the JSON gave.
            unit.Icon = unit.Prefab;
            CheckUnit(unit);
            UnitPool.Add(unit);
        }
    }

    public void AddSkills(IEnumerable<SkillDefinition> skills)
    {
        foreach (var skill in skills)
        {
            skill.Icon = skill.Prefab;
            CheckSkill(skill);
            CardPool.Add(skill);
        }
    }

    public void AddMaps(IEnumerable<MapDefinition> maps, string? grindMapsJson)
    {
        // Appends without clearing, so a second call outside Load would add the maps twice.
        MapPool.AddRange(maps);
        MapPool.AddRange(Parse<GrindMapsData>(GlobalStrings.USERDATA_GRINDMAPS, grindMapsJson)?.GrindMaps ?? []);
    }

    /// <summary>Reports a unit whose highest level lies beyond one of its curves.</summary>
    public void CheckUnit(UnitDefinition unit)
    {
        var check = new LevelCheck(unit.Id, unit.MaxLevel, logError);
        // Curves are indexed from level 0, so 11 entries reach level 10. A missing curve counts as
        // -1 and is reported by the lookup and again by this check. Beyond the last entry,
        // GetPowerLevel stays at that entry and power stops growing.
        check.Against("unit", "PowerCurve", unit.PowerCurve, LastIndex(GetPowerCurveData(unit.PowerCurve)));
        if (unit.Group == Group.Hero)
        {
            check.Against("unit", "XpCurve", unit.XpCurve, GetXpCurveMaxLevel(unit.XpCurve));
        }
    }

    /// <summary>Reports a skill whose highest level lies beyond one of its curves.</summary>
    public void CheckSkill(SkillDefinition skill)
    {
        // Findings on skills go to logMessage where there is one, those on units to logError.
        var check = new LevelCheck(skill.Id, skill.MaxLevel, logMessage ?? logError);
        check.Against("skill", "PowerCurve", skill.PowerCurve, LastIndex(GetPowerCurveData(skill.PowerCurve)));
        if (skill.OwnedByHero)
        {
            check.Against("upgrade", "CardUpgradeCurve", skill.CardUpgradeCurve, GetCardUpgradeMaxLevel(skill.CardUpgradeCurve));
        }
    }

    private readonly record struct LevelCheck(int Id, int MaxLevel, Action<string> Log)
    {
        public void Against(string subject, string field, string curve, int top)
        {
            // Equal is enough: a top of 10 passes for MaxLevel 10 and is reported for 11.
            if (top < MaxLevel)
            {
                Log($"<color=red>MaxLevel ({MaxLevel}) of {subject} {Id} higher than {field} ({curve}) max level ({top})!</color>");
            }
        }
    }
}
