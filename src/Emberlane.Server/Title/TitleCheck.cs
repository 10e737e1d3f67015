/*
 * Tests a loaded title against its rules and collects a text for each one broken, instead of
 * stopping at the first. Run makes a checker for one title, and CheckAll takes it through the
 * rules for whole tables and then through those for single records. The Require helpers turn a
 * failed rule into a fault, which Require adds to the shared list. A rule that fails does not end
 * the pass, so later rules must cope with the null lists and unknown ids that earlier ones have
 * reported.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Title;

/// <summary>Finds the references in a title that lead nowhere. Each fault reads "File record, Field: what is wrong".</summary>
internal sealed partial class TitleCheck(GameTitle title)
{
    /// <summary>
    /// Run hands out this very list; as each run has its own checker, faults of two titles never
    /// mix.
    /// </summary>
    private readonly List<string> _faults = [];

    private TitleTables Tables => title.Tables;

    public static List<string> Run(GameTitle title)
    {
        var check = new TitleCheck(title);
        check.CheckAll();
        return check._faults;
    }

    private void CheckAll()
    {
        // Units and cards are both inventory items, so they share one range of ids.
        RequireUnique("Units and Cards", "Id", Tables.UnitPool.Select(unit => unit.Id).Concat(Tables.CardPool.Select(skill => skill.Id)));
        // Grind map templates count too, because TitleRewards gives each map it builds the id of
        // its template.
        RequireUnique("Maps", "Id", Tables.MapPool.Select(map => map.Id).Concat(title.Economy.GrindMaps.Select(map => map.Id)));
        Require(IsSkill(SkillDefinition.BaseAttackId), $"Cards {SkillDefinition.BaseAttackId}", "Id", "the base attack is missing");
        Require(Tables.XpCurves.Exists(curve => curve.Id == CurveIds.PlayerXp), $"XpCurves {CurveIds.PlayerXp}", "Id", "is missing");
        foreach (var key in ConstantKeys.Required)
        {
            // This tests that the key is present, not what its value is.
            Require(Tables.Constants.ContainsKey(key), "Constants", key, "is missing");
        }

        Tables.UnitPool.ForEach(CheckUnit);
        Tables.CardPool.ForEach(CheckSkill);
        Tables.MapPool.ForEach(CheckMap);
        CheckCatalog();
        CheckStores();
        CheckEconomy();
    }

    private void CheckUnit(UnitDefinition unit)
    {
        // Every group but Hero is reported under "Enemies", bosses included.
        var record = $"{(unit.Group == Group.Hero ? "Heroes" : "Enemies")} {unit.Id}";
        Require(unit.Id > 0, record, "Id", "must be above 0");
        Require(unit.Prefab is { Length: > 0 }, record, "Prefab", "is empty");
        // The length pattern fails on null, so Any runs only on a real name. "wolf_2" passes and
        // "Wolf" does not.
        Require(unit.HeadIcon is { Length: > 0 } && !unit.HeadIcon.Any(char.IsUpper), record, "HeadIcon", "must be a name in lower case");
        RequirePowerCurve(record, unit.PowerCurve);
        Require(Tables.XpCurves.Exists(curve => curve.Id == unit.XpCurve), record, "XpCurve", $"no curve {unit.XpCurve}");
        // A ChargeSkill of 0 means none. Any other value must pass both this rule and the lookup
        // below, so one bad entry can give two faults.
        Require(unit.ChargeSkill == 0 || unit.IsCharger, record, "ChargeSkill", "only bosses and chargers charge");
        // Unlike StartSkill and ChargeSkill, 0 is not excused here: the id has to be found.
        RequireSkill(record, "NormalSkill", unit.NormalSkill);
        Require(unit.StartSkill == 0 || IsSkill(unit.StartSkill), record, "StartSkill", $"no skill {unit.StartSkill}");
        Require(unit.ChargeSkill == 0 || IsSkill(unit.ChargeSkill), record, "ChargeSkill", $"no skill {unit.ChargeSkill}");
        foreach (var slot in unit.SkillSlots ?? [])
        {
            RequireSkill(record, "SkillSlots", slot.SkillId);
        }
    }

    private void CheckSkill(SkillDefinition skill)
    {
        var record = $"Cards {skill.Id}";
        Require(!string.IsNullOrEmpty(skill.Prefab), record, "Prefab", "is empty");
        Require(skill.Effects is { Count: > 0 }, record, "Effects", "is empty");
        RequirePowerCurve(record, skill.PowerCurve);
        if (skill.OwnedByHero)
        {
            var upgrades = skill.CardUpgradeCurve;
            Require(Tables.CardUpgrades.Exists(curve => curve.Id == upgrades), record, "CardUpgradeCurve", $"no curve {upgrades}");
            Require(!skill.BaseSkill && !skill.InvisibleSkill, record, "OwnedByHero", "a base or invisible skill is never dealt");
        }

        // A null list has already been reported above; reading it as empty lets the check go on.
        foreach (var effect in skill.Effects ?? [])
        {
            // The comparison goes by the order of the enum: StatusEffect and every value from
            // DamageOverTime upwards count as lasting. A member added after DamageOverTime
            // therefore needs a duration and a status effect name as well.
            var lasts = effect.EffectType is EffectType.StatusEffect or >= EffectType.DamageOverTime;
            Require(!lasts || effect.Duration > 0, record, "Effects.Duration", "must be above 0");
            Require(!lasts || effect.SeName != StatusEffectName.None, record, "Effects.SeName", "names no status effect");
            Require(!skill.OwnedByHero || effect.EffectType != EffectType.Dispel, record, "Effects.EffectType", "a card cannot dispel");
        }
    }

    private void CheckMap(MapDefinition map)
    {
        var record = $"Maps {map.Id}";
        Require(map.Scene is { Length: > 0 }, record, "Scene", "is empty");
        Require(map.EnergyCost <= title.Economy.EnergyMax, record, "EnergyCost", "is more than a player can hold");
        // A negative RequiresMap means that nothing is required, while 0 is looked up like any id.
        // Map 5 may require an existing map 3, but not 5 or 7.
        Require(map.RequiresMap < 0 || FollowsEarlierMap(map), record, "RequiresMap", $"no earlier map {map.RequiresMap}");
        Require(map.MapType == MapType.Pvp || map.MapUnits is { Count: > 0 }, record, "MapUnits", "is empty");
        // Two units on one cell give equal texts, so the fault reads "row 1, column 2 is used 2
        // times".
        RequireUnique(record, "MapUnits", (map.MapUnits ?? []).Select(unit => $"row {unit.Row}, column {unit.Column}"));
        foreach (var unit in map.MapUnits ?? [])
        {
            var enemy = Tables.GetUnitDefinitionById(unit.Id);
            // The pattern fails for null and for a hero alike. The level rule below lets null
            // pass, so an unknown id is not reported twice.
            Require(enemy is { Group: not Group.Hero }, record, "MapUnits.Id", $"no enemy {unit.Id}");
            Require(enemy is null || unit.Level <= enemy.MaxLevel, record, "MapUnits.Level", $"{unit.Level} is above the enemy's highest");
            // Rows and columns count from 0: a map with 3 rows takes 0, 1 and 2.
            Require(unit.Row >= 0 && unit.Row < map.Rows, record, "MapUnits.Row", $"{unit.Row} is off the grid");
            Require(unit.Column >= 0 && unit.Column < map.Columns, record, "MapUnits.Column", $"{unit.Column} is off the grid");
        }

        foreach (var reward in map.MapRewards ?? [])
        {
            Require(reward.MapRewardType != MapRewardType.Card || IsCard(reward.Id), record, "MapRewards.Id", $"no card {reward.Id}");
            Require(reward.MapRewardType != MapRewardType.Hero || IsHero(reward.Id), record, "MapRewards.Id", $"no hero {reward.Id}");
            Require(reward.Amount > 0, record, "MapRewards.Amount", "must be above 0");
        }
    }

    // Requiring only earlier maps rules out circles, in which no map could ever be unlocked.
    private bool FollowsEarlierMap(MapDefinition map) =>
        map.RequiresMap < map.Id && Tables.GetMapDefinitionById(map.RequiresMap) is not null;

    private bool IsSkill(int id) => Tables.GetSkillDefinitionById(id) is not null;

    /// <summary>
    /// This asks the title's Cards, the list TitleRewards draws from, whereas IsSkill asks the
    /// tables.
    /// </summary>
    private bool IsCard(int id) => title.Cards.Any(card => card.Id == id);

    private bool IsHero(int id) => title.Heroes.Any(hero => hero.Id == id);

    private void RequireSkill(string record, string field, int id) => Require(IsSkill(id), record, field, $"no skill {id}");

    private void RequirePowerCurve(string record, string id) =>
        Require(Tables.PowerCurves.Exists(curve => curve.Id == id), record, "PowerCurve", $"no curve {id}");

    private void RequireUnique<T>(string record, string field, IEnumerable<T> values)
        where T : notnull
    {
        // Counting by value gives one fault for each repeated value, however often it occurs: 4,
        // 7, 4, 4 gives only "4 is used 3 times".
        foreach (var (value, count) in values.CountBy(value => value))
        {
            Require(count == 1, record, field, $"{value} is used {count} times");
        }
    }

    /// <summary>
    /// Arguments are evaluated before the call, so the fault text is built even when the rule
    /// holds; it must not read through something that may be null.
    /// </summary>
    private void Require(bool holds, string record, string field, string fault)
    {
        if (!holds)
        {
            _faults.Add($"{record}, {field}: {fault}");
        }
    }
}
