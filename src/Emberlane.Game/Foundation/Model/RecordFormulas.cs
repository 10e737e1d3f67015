/*
 * Lets unit, skill and progress records be asked for their power, health and budgets as if these
 * were methods of their own. Each extension hands the record, or its curve and level, to the
 * client's shared title tables, where the calculation is done. Nothing is cached here, so a result
 * reflects the tables and the record as they are at the call.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The formulas as operations of the records, over the client's own tables.</summary>
public static class RecordFormulas
{
    private static TitleTables Tables => Helper_TitleData.Tables;

    extension(UnitDefinition unit)
    {
        public void CheckUnit() => Tables.CheckUnit(unit);

        // Decided by the enemy type given, not by the unit it is called on; the same holds for the
        // card modifier.
        public float GetHealthModifierType(EnemyType type) => Tables.GetHealthModifierType(type);

        public float GetCardModifierType(EnemyType type) => Tables.GetCardModifierType(type);

        // The budgets take the power value from the caller, whereas GetPowerLevel on an instance
        // reads the level from the record itself.
        public float GetHealthBudget(float powerValue) => Tables.GetHealthBudget(unit, powerValue);

        public float GetHealthScaled(float powerValue, float healthBonus) => Tables.GetHealthScaled(unit, powerValue, healthBonus);

        public float GetShieldBudget(float powerValue) => Tables.GetShieldBudget(unit, powerValue);

        public float GetCardBudget(float powerValue) => Tables.GetCardBudget(unit, powerValue);

        public float GetCardBudgetNormal(float powerValue) => Tables.GetCardBudgetNormal(unit, powerValue);

        public float GetCardBudgetCharger(float powerValue) => Tables.GetCardBudgetCharger(unit, powerValue);
    }

    extension(SkillDefinition skill)
    {
        public void CheckSkill() => Tables.CheckSkill(skill);
    }

    extension(UnitInstance unit)
    {
        public float GetPowerLevel() => Tables.GetPowerLevel(unit.UnitDefinition.PowerCurve, unit.Level);

        public float GetPowerValue() => Tables.GetPowerValue(unit);

        public float GetMaxHealth() => Tables.GetMaxHealth(unit);
    }

    extension(SkillInstance skill)
    {
        public int GetPowerLevel() => Tables.GetPowerLevel(skill.SkillDefinition.PowerCurve, skill.Level);

        public float GetPowerValue() => Tables.GetPowerValue(skill);
    }

    extension(UnitProgress hero)
    {
        public float GetPowerLevel() => Tables.GetPowerLevel(hero.UnitDefinition.PowerCurve, hero.Level);

        // Uses only the curve and the level, where the UnitInstance version hands the whole
        // instance to the tables.
        public float GetPowerValue() => Tables.GetPowerValue(hero.UnitDefinition.PowerCurve, hero.Level);
    }

    extension(CardProgress card)
    {
        public float GetPowerValue() => Tables.GetPowerValue(card.SkillDefinition.PowerCurve, card.Level);
    }
}
