/*
 * Turns combat events about this unit into floating texts. Each handler drops events for other
 * units, composes the text and hands it to CreateSct, which picks a template, a start position and
 * a place number. Notices and numbers are counted in separate lists, so that one kind does not
 * push the other along. ForgetTexts empties both lists when a round begins or a move finishes.
 */
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Nameplates;

public sealed partial class NameplateView
{
    private const float InfoLineHeight = 50;

    /// <summary>
    /// These lists only count places; they do not own the texts, which end by themselves.
    /// </summary>
    private readonly List<SceneObject> _sctParameterObjects = [];
    private readonly List<SceneObject> _sctInfoObjects = [];

    /// <summary>The kinds of floating text.</summary>
    public enum Sct
    {
        Damage,
        DamageCrit,
        DamageBonus,
        DamageBonusCrit,
        Heal,
        ManaGain,
        ManaLose,
        Info,
        Shield,
    }

    /// <summary>
    /// A kind without a template, such as ManaLose, gives null, and CreateSct then shows nothing.
    /// Crit matters here for Heal alone, as the damage kinds already carry it.
    /// </summary>
    private static string? TemplateOf(Sct kind, StatusEffectName? statusEffect, bool crit) => kind switch
    {
        Sct.Damage => "Combat/SCTDamageView",
        Sct.DamageCrit => "Combat/SCTDamageCritView",
        Sct.DamageBonus => "Combat/SCTDamageBonusView",
        Sct.DamageBonusCrit => "Combat/SCTDamageBonusCritView",
        Sct.Heal => crit ? "Combat/SCTHealCritView" : "Combat/SCTHealView",
        Sct.ManaGain => "Combat/SCTManaGainView",
        Sct.Info => statusEffect == StatusEffectName.Enrage ? "Combat/SCTEnrageView" : "Combat/SCTInfoView",
        Sct.Shield => "Combat/SCTShieldView",
        _ => null,
    };

    private void CreateSct(StatusEffectName? statusEffect, Sct kind, string text, bool crit)
    {
        if (TemplateOf(kind, statusEffect, crit) is not { } path)
        {
            return;
        }

        var stack = kind == Sct.Info ? _sctInfoObjects : _sctParameterObjects;
        // Texts that have ended are dropped before counting, so they take up no place.
        stack.RemoveAll(static earlier => !earlier.Exists());
        // Notices are stacked downwards: with two still listed, the third starts 2 * 50 = 100
        // below the anchor. Numbers all start at one point, and their counter parts them.
        var start = kind == Sct.Info
            ? SCTInfoAnchor.Position - new Vector3(0, InfoLineHeight * stack.Count, 0)
            : SCTParameterAnchor.Position;
        var floating = Templates.Get(path).Instantiate(start, Quaternion.Identity, _combatUi);
        stack.Add(floating);
        // Counted after adding, so the first text gets 1 and not 0.
        floating.Require<ISct>().Initialize(text, stack.Count, 0);
    }

    /// <summary>The texts keep flying, but the next one takes the first place again.</summary>
    private void ForgetTexts()
    {
        _sctParameterObjects.Clear();
        _sctInfoObjects.Clear();
    }

    /// <summary>
    /// Handlers ask this last, so that only amounts of this unit that are not hidden reach the log.
    /// </summary>
    private bool IsWorthShowing(float amount)
    {
        if (amount <= 0)
        {
            Log.Info($"No floating text for {amount} on unit {CombatId}");
        }

        return amount > 0;
    }

    private void OnUnitDamage(int combatId, float damage, Elements element, bool crit, bool elementBonus, bool hidden)
    {
        if (combatId == CombatId && !hidden && IsWorthShowing(damage))
        {
            var kind = (elementBonus, crit) switch
            {
                (true, true) => Sct.DamageBonusCrit,
                (true, false) => Sct.DamageBonus,
                (false, true) => Sct.DamageCrit,
                (false, false) => Sct.Damage,
            };
            CreateSct(null, kind, (elementBonus ? RuleTexts.Sprite(element) : "") + CombatText.Number(damage), crit);
        }
    }

    private void OnUnitShield(int combatId, float change, bool crit, bool bonus, bool hidden)
    {
        // A shield change can be negative. Its size is tested and shown, so a loss of 30 and a
        // gain of 30 read the same.
        if (combatId == CombatId && !hidden && IsWorthShowing(Math.Abs(change)))
        {
            CreateSct(null, Sct.Shield, $"{RuleTexts.Sprite(StatusEffectName.NeutralShield)} {CombatText.Number(Math.Abs(change))}", crit);
        }
    }

    private void OnUnitHeal(int combatId, float heal, bool crit, bool hidden)
    {
        if (combatId == CombatId && !hidden)
        {
            CreateSct(null, Sct.Heal, "+" + CombatText.Number(heal), crit);
        }
    }

    private void OnUnitManaGain(int combatId, float mana, bool crit, bool hidden)
    {
        if (combatId == CombatId && !hidden)
        {
            CreateSct(null, Sct.ManaGain, "+" + CombatText.Number(mana), crit);
        }
    }

    private void OnCombatInfo(InfoType type, int combatId, StatusEffectName effect)
    {
        if (combatId != CombatId)
        {
            return;
        }

        // Types not listed give null and raise no text.
        var text = type switch
        {
            InfoType.Immune => $"{RuleTexts.Sprite(effect)} {Helper_General.GetLocalization("combat/immune")}",
            InfoType.Charging => Helper_General.GetLocalization("combat/charging"),
            InfoType.StatusEffectGain => $"{RuleTexts.Sprite(effect)} {RuleTexts.Name(effect)}",
            InfoType.MaxStacks => $"{RuleTexts.Sprite(effect)} ¡max stacks",
            _ => null,
        };
        if (text is not null)
        {
            // The effect goes along so that Enrage gets its own template, whatever the type of
            // notice.
            CreateSct(effect, Sct.Info, text, crit: false);
        }
    }
}
