/*
 * Answers questions about a status effect from one fixed table. Each getter goes through Of, which
 * returns the entry for the name or else the shared Unlisted settings, so an unknown name does not
 * throw. StatusEffect forwards its own getters here with its Id.
 */
using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>The properties of every kind of status effect.</summary>
public static class StatusEffectConfig
{
    /// <summary>
    /// A name without an entry, such as None, gets the same answers as a plain new(), except that
    /// its limit is 1 stack instead of 5.
    /// </summary>
    private static readonly StatusEffectSettings Unlisted = new(MaxStacks: 1);

    /// <summary>
    /// Entries name only what departs from the record's defaults. Stun, for example, is not
    /// beneficial and cannot stack, yet reports a MaxStacks of 5, so the limit means something only
    /// together with CanStack.
    /// </summary>
    private static readonly Dictionary<StatusEffectName, StatusEffectSettings> Settings = new()
    {
        [StatusEffectName.Stun] = new(),
        [StatusEffectName.DamageBuff] = new(Beneficial: true, CanStack: true, AddFakeRound: true),
        [StatusEffectName.DamageDebuff] = new(CanStack: true),
        [StatusEffectName.DefenseBuff] = new(Beneficial: true, CanStack: true),
        [StatusEffectName.DefenseDebuff] = new(CanStack: true, AddFakeRound: true),
        [StatusEffectName.Enrage] = new(Beneficial: true, CanStack: true),
        [StatusEffectName.CritBuff] = new(Beneficial: true, CanStack: true, AddFakeRound: true),
        [StatusEffectName.Counter] = new(Beneficial: true, CanStack: true, AddFakeRound: true),
        [StatusEffectName.Taunt] = new(Beneficial: true),
        [StatusEffectName.Sleep] = new(),
        [StatusEffectName.DamageOverTime] = new(CanStack: true),
        [StatusEffectName.HealOverTime] = new(Beneficial: true, CanStack: true, AddFakeRound: true),
        [StatusEffectName.ManaOverTime] = new(Beneficial: true, CanStack: true, AddFakeRound: true),
    };

    public static bool GetBeneficial(StatusEffectName name) => Of(name).Beneficial;

    public static bool GetCanStack(StatusEffectName name) => Of(name).CanStack;

    public static int GetMaxStacks(StatusEffectName name) => Of(name).MaxStacks;

    public static bool GetShowIcon(StatusEffectName name) => Of(name).ShowIcon;

    public static bool GetAddFakeRound(StatusEffectName name) => Of(name).AddFakeRound;

    private static StatusEffectSettings Of(StatusEffectName name) => Settings.GetValueOrDefault(name, Unlisted);
}
