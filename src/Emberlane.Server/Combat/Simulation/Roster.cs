/*
 * Builds the unit list that a battle starts from. Both ways in, for heroes and for a map's
 * enemies, go through Add, which creates the unit with its starting health, mana and shield, and
 * then Teach, which gives it skills. The order of calls sets the combat ids, so the side added
 * first has the lower ones.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>Lines up the units of one combat and numbers them from 1.</summary>
internal sealed class Roster(TitleTables tables)
{
    public List<UnitInstance> Units { get; } = [];

    /// <summary>A client looks for its heroes in row 0, in the columns from 0.</summary>
    public void AddHeroes(int team, IReadOnlyList<HeroSetup> heroes)
    {
        foreach (var (column, hero) in heroes.Index())
        {
            // The row is left at its default of 0, and the column is the hero's place in the list.
            var unit = Add(team, new MapUnit { Id = hero.HeroId, Level = hero.Level, Column = column });
            Teach(unit, hero.Cards);
        }
    }

    public void AddEnemies(int team, MapDefinition map)
    {
        foreach (var placement in map.MapUnits ?? [])
        {
            var unit = Add(team, placement);
            var definition = unit.UnitDefinition;
            // EnemyRotation picks skills by these ids, so they have to be taught even when no slot
            // lists them.
            int[] named = [definition.NormalSkill, definition.StartSkill, definition.IsCharger ? definition.ChargeSkill : 0];
            Teach(unit, [.. definition.SkillSlots ?? [], .. named.Select(id => new Card { SkillId = id })]);
        }
    }

    private UnitInstance Add(int team, MapUnit placement)
    {
        var definition = tables.GetUnitDefinitionById(placement.Id) ?? throw new ArgumentException($"There is no unit {placement.Id}.");
        // Ids follow the list: after three heroes the first enemy is 4. EnemyRotation relies on
        // them rising in list order to find the next in line.
        var unit = new UnitInstance(definition)
        {
            CombatId = Units.Count + 1,
            Team = team,
            Level = placement.Level,
            PositionColumn = placement.Column,
            PositionRow = placement.Row,
            ManaCurrent = MathF.Floor(MathF.Min(definition.ManaStart, definition.Mana)),
            ChargingReuseCooldown = definition.ChargingStartCooldown,
        };
        unit.HealthCurrent = tables.GetMaxHealth(unit);
        if (definition.HasShield)
        {
            // Added directly and not through a ledger, so it is part of the starting state and no
            // event reports it.
            unit.StatusEffects.Add(new(StatusEffectName.NeutralShield, skillId: -1, CombatRules.Lasting, unit.CombatId, team, unit.CombatId)
            {
                Value = MathF.Ceiling(tables.GetShieldBudget(definition, tables.GetPowerValue(unit))),
            });
        }

        Units.Add(unit);
        return unit;
    }

    /// <summary>
    /// Needs the unit's level in place, since the power behind each skill's budget is worked out
    /// from the unit.
    /// </summary>
    private void Teach(UnitInstance unit, IEnumerable<Card> cards)
    {
        if (unit.UsesMana)
        {
            // Put first because DistinctBy keeps the first card of an id, so this one wins over a
            // hero's own card for the base attack. Likewise an enemy's slot cards win over its
            // named skills.
            cards = cards.Prepend(new Card { SkillId = SkillDefinition.BaseAttackId });
        }

        var definition = unit.UnitDefinition;
        var power = tables.GetPowerValue(unit);
        foreach (var card in cards.DistinctBy(card => card.SkillId))
        {
            // Cards whose id has no skill in the tables are passed over without an error.
            if (tables.GetSkillDefinitionById(card.SkillId) is { } skill)
            {
                var isCharge = skill.Id == definition.ChargeSkill;
                var budget = isCharge ? tables.GetCardBudgetCharger(definition, power) : tables.GetCardBudgetNormal(definition, power);
                unit.Skills.Add(new SkillInstance(skill) { Level = card.Level, PowerValue = budget });
            }
        }
    }
}
