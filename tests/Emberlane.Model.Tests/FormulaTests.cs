/*
 * Checks the formulas for power, health, card budgets and reward draws against numbers worked out
 * by hand. The tests share tables whose constants all start at 1, so a constant has no effect as a
 * factor until a test sets it, and the result shows that constant's part alone.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Model.Tests;

public sealed class FormulaTests
{
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Assert.Fail receives the reported errors, so a lookup of a missing curve or constant fails
    /// the test on the spot.
    /// </summary>
    private readonly TitleTables _tables = new(Assert.Fail)
    {
        PowerCurves =
            [new() { Id = CurveIds.UnitPower, PowerLevels = [0, 10, 100] }, new() { Id = CurveIds.CardPower, PowerLevels = [10] }],
        Constants = ConstantKeys.Required.ToDictionary(key => key, _ => 1f),
    };

    /// <summary>
    /// Power is 100 × 1.01 to the curve's points, rounded up: 10 points give 110.46, so 111, and
    /// 100 points give 270.48, so 271. Level 12 lies past the end and uses the last entry.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 111)]
    [InlineData(2, 271)]
    [InlineData(12, 271)]
    public void PowerFollowsTheCurveAndStopsAtItsEnd(int level, float power) =>
        Assert.Equal(power, _tables.GetPowerValue(new UnitInstance(new UnitDefinition()) { Level = level }));

    [Fact]
    public void OnlyAHerosCardTakesItsPowerFromItsManaCost()
    {
        (_tables.Constants["ManaCostAdd"], _tables.Constants["ManaCostExp"]) = (0.5f, 2f);
        var card = new SkillInstance(new SkillDefinition { OwnedByHero = true, ManaCost = 3 }) { PowerValue = 7 };
        // The missing curve is never looked up, or the tables would report it; the skill keeps the
        // power value it was given.
        var skill = new SkillInstance(new SkillDefinition { ManaCost = 3, PowerCurve = "Missing" }) { PowerValue = 7 };

        Assert.Equal(286, _tables.GetPowerValue(card));
        Assert.Equal(7, _tables.GetPowerValue(skill));
    }

    /// <summary>
    /// The two budgets share 200 for a power of 100. Above a health share of 0.65 both grow by a
    /// factor of 1.1 for each further 0.1: at 0.85, 200 × 0.85 × 1.21 is 205.7 and 200 × 0.15 ×
    /// 1.21 is 36.3. A side that would turn negative is held at 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 100, 100)]
    [InlineData(0.65f, 130, 70)]
    [InlineData(0.85f, 205.7f, 36.3f)]
    [InlineData(1.05f, 307.46f, 0)]
    [InlineData(-0.5f, 0, 300)]
    public void PowerIsSplitBetweenHealthAndCardsAndAHeroGetsHalfTheCards(float healthShare, float health, float cards)
    {
        var enemy = new UnitDefinition { HealthBudgetPercentage = healthShare };
        var hero = new UnitDefinition { HealthBudgetPercentage = healthShare, Group = Group.Hero };

        Assert.Equal(health, _tables.GetHealthBudget(enemy, 100), Tolerance);
        Assert.Equal(cards, _tables.GetCardBudget(enemy, 100), Tolerance);
        Assert.Equal(cards / 2, _tables.GetCardBudget(hero, 100), Tolerance);
    }

    [Fact]
    public void HealthTakesTheModifiersOfTypeAndShieldAndIsRoundedUp()
    {
        _tables.Constants["EnemyHealthModifierBoss"] = 3;
        _tables.Constants["EnemyHealthModifierHasShield"] = 0.5f;
        _tables.Constants["HealthPerPower"] = 5;
        var boss = new UnitDefinition { EnemyType = EnemyType.Boss, HasShield = true, Health = 9999 };

        // 111 × 3 × 0.5 × 5 × 1.25 is 1040.625, rounded up to 1041. The unit's own Health of 9999
        // plays no part.
        Assert.Equal(1041, _tables.GetHealthScaled(boss, 111, 1.25f));
        Assert.Equal(333, _tables.GetShieldBudget(boss, 111));
    }

    [Fact]
    public void AChargerTradesItsNormalSkillForItsCharge()
    {
        _tables.Constants["CardBudgetModifierCharger"] = 0.8f;
        _tables.Constants["CardBudgetModifierStartCd"] = 0.4f;
        _tables.Constants["CardBudgetModifierPause"] = 0.25f;
        var unit = new UnitDefinition { ChargeSkill = 1, ChargingStartCooldown = 1, ChargingReuseCooldown = 2, ChargingCooldown = 3 };
        // The charge settings count for nothing until the group is Charger.
        Assert.Equal((100f, 100f), (_tables.GetCardBudgetNormal(unit, 100), _tables.GetCardBudgetCharger(unit, 100)));

        unit.Group = Group.Charger;

        Assert.Equal(80, _tables.GetCardBudgetNormal(unit, 100), Tolerance);
        Assert.Equal(360, _tables.GetCardBudgetCharger(unit, 100), Tolerance);
    }

    /// <summary>
    /// The weights add up to 1. Rounding takes 0.5 to the even 0, which falls to the first item,
    /// and 0.51 to 1, which falls to the second. Unrounded, both draws would lie past 0.4 and pick
    /// item 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.51f, 2)]
    public void ARewardDrawIsRoundedBeforeItPicks(float draw, int id)
    {
        MapRewardItem[] items = [new() { Id = 1, Weight = 0.4f }, new() { Id = 2, Weight = 0.6f }];

        Assert.Equal(id, RewardFormulas.DrawItem(items, new FixedDraw(draw))!.Id);
    }

    private sealed class FixedDraw(float value) : Random
    {
        /// <summary>
        /// Fixes this one method; a draw through another method of Random would be random again.
        /// </summary>
        public override float NextSingle() => value;
    }
}
