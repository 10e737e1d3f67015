/*
 * Checks the texts a player reads: the description of each shipped card in each language, the
 * exact wording for a card built by hand, and the cycle of game hints. The tables come from the
 * base class, and one test overrides a curve and a constant.
 */
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Foundation.Model;

public sealed class TitleTextTests : TitleTest
{
    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCardHasAWholeDescription(string language)
    {
        Localization.Language = language;

        // The pattern finds ¡, which marks a missing term, ?, which an effect without a text
        // yields, and an opening brace left in the text.
        Assert.All(Title.Cards, card => Assert.DoesNotMatch("[¡?{]", SkillDescription.CreateSkillDescription(card, card.MaxLevel)));
    }

    [Fact]
    public void ADescriptionListsTheElementAndEachEffectScaledToTheLevel()
    {
        // With a curve and a constant of its own, the test does not depend on the shipped balance.
        Helper_TitleData.Tables.PowerCurves = [new() { Id = CurveIds.CardPower, PowerLevels = [0, 10] }];
        Helper_TitleData.Constants["ManaCostExp"] = 1;
        var card = new SkillDefinition
        {
            OwnedByHero = true,
            Element = Elements.Red,
            Effects =
            [
                new() { EffectType = EffectType.Damage, Value = 10, DoesScale = true, TargetAoe = TargetAoe.All },
                new() { EffectType = EffectType.DamageOverTime, Value = 25, Duration = 3 },
                new() { EffectType = EffectType.StatusEffect, SeName = StatusEffectName.Stun, Count = 2, Duration = 4 },
                new() { EffectType = EffectType.Dispel },
            ],
        };

        // Damage scales, so its 10 becomes 1120. The damage over time does not: 25 over 3 rounds
        // is 8.33 a round, shown as 9. Dispel has no text and gives ???.
        Assert.Equal(
            [
                "<sprite name=\"element_red\">Fire",
                "<b>1120</b> damage to all enemies",
                "<sprite name=\"status_effect_damageovertime\"> <b>9</b> damage a round for 3 rounds",
                "2x <sprite name=\"status_effect_stun\"> <b>Stun</b> for 4 rounds",
                "???",
            ],
            SkillDescription.CreateSkillDescription(card, level: 1).Split(",  "));
    }

    [Fact]
    public void TwelveHintsAppearInTurn()
    {
        // The thirteenth hint must equal the first, so the test holds wherever the cycle happens
        // to stand at its start.
        var hints = Enumerable.Range(0, 13).Select(_ => Helper_General.GetNextGameHint()).ToList();

        Assert.Equal(12, hints.Distinct().Count());
        Assert.Equal(hints[0], hints[^1]);
    }
}
