/*
 * Replays the server's combat events on the client's units and reports the changes to the views.
 * ProcessCombatEvent finds the unit by combat id and hands it to the handler for that kind of
 * event. The handlers write health, mana or status effects into the UnitInstance before they raise
 * the matching Helper_CombatEvents, because views answer some of those by reading the unit again.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using static Emberlane.Game.Combat.Flow.Helper_CombatEvents;

namespace Emberlane.Game.Combat.Flow;

public static partial class Helper_CombatClient
{
    /// <summary>Applies one of the server's events to its unit and tells the views. Events about unknown units are ignored.</summary>
    public static void ProcessCombatEvent(IEventContainer? combatEvent)
    {
        // The order of the cases matters: the second one does not test Gained and sees only losses
        // of known units because the first has taken the gains. Null matches no case.
        switch (combatEvent)
        {
            case StatusEffect { Gained: true } gain when FindUnit(gain.Target) is { } unit:
                GainStatusEffect(unit, gain);
                break;
            case StatusEffect loss when FindUnit(loss.Target) is { } unit:
                LoseStatusEffect(unit, loss);
                break;
            case ParameterChange change when FindUnit(change.Target) is { } unit:
                ChangeParameter(unit, change);
                break;
            case CombatInfo info when FindUnit(info.CombatId) is not null:
                RaiseCombatInfoEvent(info.InfoType, info.CombatId, info.StatusEffect);
                break;
        }
    }

    /// <summary>
    /// Turns a changed effect value into a shield event, but only for NeutralShield; other effect
    /// ids pass through without an event.
    /// </summary>
    public static void ShieldReduce(int effectId, float valueChange, int target)
    {
        if ((StatusEffectName)effectId == StatusEffectName.NeutralShield)
        {
            RaiseUnitShieldEvent(target, valueChange, crit: false, bonus: false, hidden: false);
        }
    }

    private static void ChangeParameter(UnitInstance unit, ParameterChange change)
    {
        // Rounded in place, so the arithmetic and the events below share one whole number. Halves
        // go to the even side: 2.5 becomes 2 and 3.5 becomes 4.
        change.ValueChange = MathF.Round(change.ValueChange, MidpointRounding.ToEven);
        switch (change.Type)
        {
            case ParameterType.Health when change.Gained:
                Heal(unit, change);
                break;
            case ParameterType.Health:
                Damage(unit, change);
                break;
            case ParameterType.Mana:
                ChangeMana(unit, change);
                break;
        }
    }

    private static void Heal(UnitInstance unit, ParameterChange change)
    {
        // Health is capped but the heal event is not: with 95 of 100 health, a heal of 10 stores
        // 100 and reports 10.
        unit.HealthCurrent = MathF.Min(unit.GetMaxHealth(), unit.HealthCurrent + change.ValueChange);
        RaiseUnitHealEvent(unit.CombatId, change.ValueChange, change.IsCrit, change.Hidden);
        RaiseUnitHealthEvent(unit.CombatId);
    }

    private static void Damage(UnitInstance unit, ParameterChange change)
    {
        unit.HealthCurrent = MathF.Max(0, unit.HealthCurrent - change.ValueChange);
        // The &= can only clear Alive, so a unit that is already dead stays dead whatever its
        // health.
        unit.Alive &= unit.HealthCurrent > 0;
        RaiseUnitDamageEvent(unit.CombatId, change.ValueChange, change.Element, change.IsCrit, change.ElementBonus, change.Hidden);
        RaiseUnitHealthEvent(unit.CombatId);
        if (!unit.Alive)
        {
            unit.ManaCurrent = 0;
            RaiseUnitDeadEvent(unit.CombatId);
        }
    }

    private static void ChangeMana(UnitInstance unit, ParameterChange change)
    {
        if (change.Gained)
        {
            unit.ManaCurrent += change.ValueChange;
            RaiseUnitManaGainEvent(unit.CombatId, change.ValueChange, change.IsCrit, change.Hidden);
        }
        else
        {
            unit.ManaCurrent -= change.ValueChange;
            RaiseUnitManaLoseEvent(unit.CombatId, change.ValueChange, change.IsCrit, change.Hidden);
        }

        RaiseUnitManaEvent(unit.CombatId);
    }

    private static void GainStatusEffect(UnitInstance unit, StatusEffect gain)
    {
        Log.Info($"<color=cyan>StatusEffectGained</color> - effect:{gain.Id}, target:{gain.Target}, count:{gain.Count}");
        var held = unit.StatusEffects.Find(effect => effect.Id == gain.Id);
        // Taken before Renew overwrites the held value: 30 held and 50 gained give 20, while a
        // first gain gives 0.
        var change = gain.Value - (held ?? gain).Value;
        if (held is null)
        {
            unit.StatusEffects.Add(gain);
            RaiseUnitStatusEffectGainEvent(unit.CombatId, gain, hidden: false);
        }
        else
        {
            Renew(held, gain);
        }

        RaiseUnitStatusEffectEvent(unit.CombatId);
        // A renewed NeutralShield is left out here and reported through ShieldReduce alone.
        if (held is null || gain.Id != StatusEffectName.NeutralShield)
        {
            RaiseCombatInfoEvent(InfoType.StatusEffectGain, unit.CombatId, gain.Id);
        }

        ShieldReduce((int)gain.Id, change, unit.CombatId);
    }

    private static void Renew(StatusEffect held, StatusEffect gain)
    {
        // A renewal can extend the effect but not shorten it. Count and value are replaced, not
        // added up, and only below the stack limit; at the limit no gain event is raised either.
        held.LastTurn = Math.Max(held.LastTurn, gain.LastTurn);
        if (held.Count < held.GetMaxStacks())
        {
            held.Count = gain.Count;
            held.Value = gain.Value;
            RaiseUnitStatusEffectGainEvent(gain.Target, gain, hidden: false);
        }
    }

    private static void LoseStatusEffect(UnitInstance unit, StatusEffect loss)
    {
        Log.Info($"StatusEffectLost - effect:{loss.Id} target:{loss.Target}");
        // Reverse copies the matches before the first pass, so removing from the list inside the
        // loop does not disturb the enumeration.
        foreach (var held in unit.StatusEffects.Where(effect => effect.Id == loss.Id).Reverse())
        {
            var change = held.Value - loss.Value;
            // A negative LastTurn removes the effect outright, without wearing it down first.
            if (loss.LastTurn < 0 || WearDown(held, loss))
            {
                unit.StatusEffects.Remove(held);
            }

            ShieldReduce((int)loss.Id, change, unit.CombatId);
        }

        RaiseUnitStatusEffectLoseEvent(unit.CombatId, loss, hidden: false);
        RaiseUnitStatusEffectEvent(unit.CombatId);
    }

    /// <returns>Whether nothing is left of the effect.</returns>
    private static bool WearDown(StatusEffect held, StatusEffect loss)
    {
        // An effect that never had a value must not end for having none: count 3 and value 0, less
        // one count, leaves 2 and stays.
        var hadValue = held.Value != 0;
        held.Count = Math.Max(0, held.Count - loss.Count);
        held.Value = MathF.Max(0, held.Value - loss.Value);
        return held.Count == 0 || (hadValue && held.Value == 0);
    }
}
