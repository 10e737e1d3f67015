/*
 * Builds a card's localized text: the element first, then a phrase for each effect, joined by a
 * separator. CreateSkillDescription puts the skill at the wanted level into a static field, and
 * the effect methods read its power from there to scale their amounts. Each effect type chooses a
 * template name; Fill looks that up in the localization and puts in amounts, sprites and
 * durations.
 */
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Foundation.Model;

/// <summary>Writes a card's text from its element and effects, with the values that it has at a given level.</summary>
public static class SkillDescription
{
    private const string Separator = ",  ";

    // The skill last described: the effect texts scale by its power.
    private static SkillInstance _instance = new(new SkillDefinition());

    public static string CreateSkillDescription(SkillDefinition definition, int level)
    {
        // Set before the effects are described, since Amount reads it. It stays set, so a later
        // direct call to an effect method uses this skill's power.
        _instance = new SkillInstance(definition) { Level = level };
        var element = definition.Element == Elements.None
            ? ""
            : RuleTexts.Sprite(definition.Element) + RuleTexts.Name(definition.Element) + Separator;
        // A missing effects list counts as an empty one. The effects are described during the
        // join, while the field still holds this skill.
        return element + string.Join(Separator, (definition.Effects ?? []).Select(CreateEffectDescription));
    }

    /// <summary>
    /// A type without a case shows as ??? on the card, so a new one needs a case here and a
    /// template.
    /// </summary>
    public static string CreateEffectDescription(EffectDefinition effect) => effect.EffectType switch
    {
        EffectType.Damage => CreateDamage(effect),
        EffectType.Heal => CreateHeal(effect),
        EffectType.Shield => CreateShield(effect),
        EffectType.DamageOverTime => CreateDamageOverTime(effect),
        EffectType.HealOverTime => CreateHealOverTime(effect),
        EffectType.ManaOverTime => CreateManaOverTime(effect),
        EffectType.ShieldBreaker => CreateShieldBreaker(effect),
        EffectType.StatusEffect => CreateStatusEffect(effect),
        _ => "???",
    };

    public static string CreateDamage(EffectDefinition effect) => Fill(ByArea("damage", effect), Amount(effect));

    public static string CreateHeal(EffectDefinition effect) => Fill(ByArea("heal", effect), Amount(effect));

    public static string CreateShield(EffectDefinition effect) =>
        Fill(ByArea("shield", effect), Amount(effect), RuleTexts.Sprite(StatusEffectName.NeutralShield));

    public static string CreateDamageOverTime(EffectDefinition effect) => OverTime("dot", StatusEffectName.DamageOverTime, effect);

    public static string CreateHealOverTime(EffectDefinition effect) => OverTime("hot", StatusEffectName.HealOverTime, effect);

    public static string CreateManaOverTime(EffectDefinition effect) => OverTime("mot", StatusEffectName.ManaOverTime, effect);

    public static string CreateShieldBreaker(EffectDefinition effect) => RuleTexts.Sprite(StatusEffectName.Breaker) + Fill("breaker");

    public static string CreateStatusEffect(EffectDefinition effect)
    {
        // Any other target area falls back to the plain template.
        var template = effect.TargetAoe switch
        {
            TargetAoe.SingleRandomEnemy => "statuseffect_randomenemy",
            TargetAoe.SingleSelf => "statuseffect_self",
            TargetAoe.All => "statuseffect_all",
            TargetAoe.AllFriends => "statuseffect_friends",
            _ => "statuseffect",
        };
        // A count shows from 2 upwards: 3 gives "3x ", 1 gives nothing. The space is part of the
        // value, so that a single stack leaves no gap.
        var stacks = effect.Count > 1 ? $"{effect.Count}x " : "";
        return Fill(template, stacks, RuleTexts.Sprite(effect.SeName), RuleTexts.Name(effect.SeName), effect.Duration);
    }

    public static string AddSeparator() => Separator;

    /// <summary>
    /// As a percentage 0.25 gives 25, unrounded and without a percent sign.
    /// </summary>
    public static string FormatNumber(float number, NumberFormat format) => format switch
    {
        NumberFormat.Percentage => $"{number * 100f}",
        NumberFormat.Absolute => $"{number}",
        _ => "n/a",
    };

    /// <summary>
    /// The amount shown is one round's share of the effect's value. Math.Max keeps a duration of 0
    /// from dividing by zero.
    /// </summary>
    private static string OverTime(string template, StatusEffectName status, EffectDefinition effect) =>
        Fill(ByArea(template, effect), Amount(effect, Math.Max(1, effect.Duration)), RuleTexts.Sprite(status), effect.Duration);

    /// <summary>
    /// Rounds up after dividing: a scaled value of 10 over 3 rounds shows 4.
    /// </summary>
    private static float Amount(EffectDefinition effect, int rounds = 1) =>
        MathF.Ceiling(effect.GetEffectValueScaled(_instance.GetPowerValue()) / rounds);

    private static string ByArea(string template, EffectDefinition effect) =>
        effect.TargetAoe == TargetAoe.All ? $"{template}_aoe" : template;

    /// <summary>
    /// The order of the values is a contract with the localized templates: a placeholder numbered
    /// beyond them makes string.Format throw, while a surplus value is ignored.
    /// </summary>
    private static string Fill(string template, params object[] values) =>
        string.Format(Helper_General.GetLocalization($"effect_generated_description/{template}"), values);
}
