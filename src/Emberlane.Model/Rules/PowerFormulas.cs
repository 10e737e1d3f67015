/*
 * Turns levels into power and divides that power into health, shield and card budgets. A level
 * goes through its curve to a power level, then to a power value; HealthBudgetPercentage gives one
 * part to health and leaves the rest for cards, each scaled by enemy type and ExtremeFactor.
 * Constants come from the tables passed in, and a missing one is reported and reads as 1. A
 * missing curve gives power level 0, hence a power of 100.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Model.Rules;

/// <summary>From level to power, and from power to health, shield and card strength.</summary>
public static class PowerFormulas
{
    /// <summary>
    /// Growth compounds by one percent per power level, so power doubles about every 70 levels.
    /// </summary>
    private const float GrowthPerPowerLevel = 1.01f;
    private const float BasePowerValue = 100f;

    // The start cooldown at which a charge is worth its full budget.
    private const float FullStartCooldown = 3f;

    /// <summary>
    /// Rounded up: power level 0 gives 100, and 10 gives 110.46, hence 111.
    /// </summary>
    public static float GetPowerValue(float powerLevel) => MathF.Ceiling(MathF.Pow(GrowthPerPowerLevel, powerLevel) * BasePowerValue);

    extension(TitleTables tables)
    {
        public float GetPowerValue(string curveId, int level) => GetPowerValue(tables.GetPowerLevel(curveId, level));

        public float GetPowerValue(UnitInstance unit) => tables.GetPowerValue(unit.UnitDefinition.PowerCurve, unit.Level);

        /// <summary>A hero's card grows with its level and its mana cost; any other skill has the power that the server gave it.</summary>
        public float GetPowerValue(SkillInstance skill)
        {
            var definition = skill.SkillDefinition;
            if (!definition.OwnedByHero)
            {
                return skill.PowerValue;
            }

            var power = tables.GetPowerValue(definition.PowerCurve, skill.Level);
            // With power 200, cost 2, ManaCostAdd 0.5 and ManaCostExp 5, linear is 200 and
            // exponential is 200 * 25 / 100 = 50, so the card has 450.
            var linear = power * definition.ManaCost * tables.GetConstant(ConstantKeys.ManaCostAdd);
            var exponential = power * MathF.Pow(tables.GetConstant(ConstantKeys.ManaCostExp), definition.ManaCost) / 100f;
            return MathF.Floor(power + linear + exponential);
        }

        public float GetHealthModifierType(EnemyType type) => tables.GetConstant(ConstantKeys.HealthModifier(type));

        public float GetCardModifierType(EnemyType type) => tables.GetConstant(ConstantKeys.CardModifier(type));

        public float GetHealthBudget(UnitDefinition unit, float powerValue)
        {
            var shieldModifier = unit.HasShield ? tables.GetConstant(ConstantKeys.EnemyHealthModifierHasShield) : 1f;
            // The percentage is a fraction of twice the power: 200 at 0.75 gives 300. A negative
            // one counts as 0.
            var share = 2f * powerValue * MathF.Max(0f, unit.HealthBudgetPercentage);
            return shieldModifier * tables.GetHealthModifierType(unit.EnemyType) * share * ExtremeFactor(unit);
        }

        public float GetHealthScaled(UnitDefinition unit, float powerValue, float healthBonus) =>
            MathF.Ceiling(tables.GetHealthBudget(unit, powerValue) * tables.GetConstant(ConstantKeys.HealthPerPower) * healthBonus);

        public float GetMaxHealth(UnitInstance unit) =>
            tables.GetHealthScaled(unit.UnitDefinition, tables.GetPowerValue(unit), unit.HealthBonus);

        // Its per-power constant is already included, whereas GetHealthBudget leaves that step and
        // the rounding to GetHealthScaled.
        public float GetShieldBudget(UnitDefinition unit, float powerValue) =>
            ExtremeFactor(unit)
            * tables.GetConstant(ConstantKeys.EnemyShieldValue)
            * tables.GetConstant(ConstantKeys.EnemyShieldIncrease)
            * tables.GetConstant(ConstantKeys.ShieldPerPower)
            * tables.GetHealthModifierType(unit.EnemyType)
            * (2f * powerValue * unit.HealthBudgetPercentage);

        public float GetCardBudget(UnitDefinition unit, float powerValue)
        {
            // At power 200 with 0.75 for health, a hero has 50 for cards and any other unit 100.
            var power = unit.Group == Group.Hero ? powerValue : 2f * powerValue;
            var share = power * MathF.Max(0f, 1f - unit.HealthBudgetPercentage);
            return tables.GetCardModifierType(unit.EnemyType) * share * ExtremeFactor(unit);
        }

        public float GetCardBudgetNormal(UnitDefinition unit, float powerValue) =>
            tables.GetCardBudget(unit, powerValue) * (unit.IsCharger ? tables.GetConstant(ConstantKeys.CardBudgetModifierCharger) : 1f);

        /// <summary>The longer a charger has to wait, the harder its charge hits.</summary>
        public float GetCardBudgetCharger(UnitDefinition unit, float powerValue)
        {
            var budget = tables.GetCardBudget(unit, powerValue);
            if (!unit.IsCharger)
            {
                return budget;
            }

            var immediate = tables.GetConstant(ConstantKeys.CardBudgetModifierStartCd);
            // The first factor rises in a line from immediate at a start cooldown of 0 to 1 at 3,
            // and is not capped there: with immediate 0.4, a cooldown of 1.5 gives 0.7 and 6 gives
            // 1.6.
            return budget
                * (unit.ChargingStartCooldown / FullStartCooldown * (1f - immediate) + immediate)
                * (tables.GetConstant(ConstantKeys.CardBudgetModifierPause) * unit.ChargingReuseCooldown + 1f)
                * (tables.GetConstant(ConstantKeys.CardBudgetModifierCd) * unit.ChargingCooldown + 1f);
        }
    }

    private static float ExtremeFactor(UnitDefinition unit) => unit.GetScaledExtremeValue(unit.HealthBudgetPercentage);
}
