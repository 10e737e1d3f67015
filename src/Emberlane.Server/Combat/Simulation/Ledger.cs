using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>
/// The only place where health, mana and status effects change. Each change is recorded as the events that make a client
/// do the same, so the two copies of the units stay equal. Amounts of health and mana are whole numbers.
/// </summary>
internal sealed class Ledger(TitleTables tables)
{
    // The last turn of a loss that removes an effect outright.
    private const int Outright = -1;

    private List<IEventContainer> _events = [];

    /// <summary>Hands over the events since the last call.</summary>
    public List<IEventContainer> Take()
    {
        var events = _events;
        _events = [];
        return events;
    }

    public void Announce(UnitInstance unit, InfoType type, StatusEffectName status = StatusEffectName.None) =>
        _events.Add(new CombatInfo(unit.CombatId, type, status));

    /// <summary>The shield takes what it can. A blow that it swallows whole is still recorded, as effects aim by the changes.</summary>
    public void Hurt(UnitInstance unit, float amount, Cause cause)
    {
        var damage = amount - Absorb(unit, amount);
        var maximum = tables.GetMaxHealth(unit);
        unit.HealthCurrent = MathF.Max(0, unit.HealthCurrent - damage);
        var change = Record(ParameterType.Health, unit, damage, cause);
        change.Gained = false;
        change.Quality = CombatRules.QualityOf(damage / maximum);
        if (unit.HealthCurrent == 0)
        {
            Kill(unit);
        }
        else if (damage > 0)
        {
            Remove(unit, StatusEffectName.Sleep);
        }
    }

    public void Heal(UnitInstance unit, float amount, Cause cause)
    {
        if (unit.Alive)
        {
            unit.HealthCurrent = MathF.Min(tables.GetMaxHealth(unit), unit.HealthCurrent + amount);
            Record(ParameterType.Health, unit, amount, cause);
        }
    }

    /// <summary>Clients do not clamp mana, so only the part that fits is recorded.</summary>
    public void ChangeMana(UnitInstance unit, float amount, Cause cause)
    {
        var change = Math.Clamp(unit.ManaCurrent + MathF.Round(amount), 0, MathF.Floor(unit.UnitDefinition.Mana)) - unit.ManaCurrent;
        if (unit.Alive && change != 0)
        {
            unit.ManaCurrent += change;
            Record(ParameterType.Mana, unit, MathF.Abs(change), cause).Gained = change > 0;
        }
    }

    /// <param name="unit">The unit that gains the effect.</param>
    /// <param name="gain">The effect with the stacks to add; its value is that of one stack.</param>
    public void Grant(UnitInstance unit, StatusEffect gain)
    {
        if (CombatRules.IsImmune(unit, gain.Id))
        {
            Announce(unit, InfoType.Immune, gain.Id);
            return;
        }

        var held = unit.Status(gain.Id);
        if (held is { Id: StatusEffectName.NeutralShield })
        {
            // A shield is always at its stack limit, where a client ignores a new value.
            gain.Value += held.Value;
            Remove(unit, held.Id);
            held = null;
        }

        if (held is null)
        {
            held = Copy(gain);
            held.Count = 0;
            held.Value = 0;
            unit.StatusEffects.Add(held);
        }

        Stack(unit, held, gain);
        _events.Add(Copy(held));
    }

    /// <summary>Takes an effect away, if the unit has it.</summary>
    public void Remove(UnitInstance unit, StatusEffectName name)
    {
        if (unit.Status(name) is { } held)
        {
            unit.StatusEffects.Remove(held);
            RecordLoss(held, Outright, held.Value);
        }
    }

    private static StatusEffect Copy(StatusEffect effect) =>
        new(effect.Id, effect.SkillId, effect.LastTurn, effect.Caster, effect.CasterTeam, effect.Target)
        {
            Count = effect.Count,
            Value = effect.Value,
        };

    private void Stack(UnitInstance unit, StatusEffect held, StatusEffect gain)
    {
        var limit = held.GetCanStack() ? held.GetMaxStacks() : 1;
        var added = Math.Min(gain.Count, limit - held.Count);
        held.LastTurn = Math.Max(held.LastTurn, gain.LastTurn);
        held.Count += added;
        held.Value += added * gain.Value;
        if (added == 0 && held.GetCanStack())
        {
            Announce(unit, InfoType.MaxStacks, held.Id);
        }
    }

    private float Absorb(UnitInstance unit, float amount)
    {
        if (amount == 0 || unit.Status(StatusEffectName.NeutralShield) is not { } shield)
        {
            return 0;
        }

        if (amount < shield.Value)
        {
            shield.Value -= amount;
            RecordLoss(shield, shield.LastTurn, amount);
            return amount;
        }

        // A client shows the shield's value less that of the loss: here, all that it absorbed.
        unit.StatusEffects.Remove(shield);
        RecordLoss(shield, Outright, 0);
        return shield.Value;
    }

    private void Kill(UnitInstance unit)
    {
        unit.Alive = false;
        unit.ManaCurrent = 0;
        unit.ChargeReady = false;
        foreach (var held in unit.StatusEffects.ToList())
        {
            Remove(unit, held.Id);
        }
    }

    private void RecordLoss(StatusEffect held, int lastTurn, float value)
    {
        var loss = Copy(held);
        loss.Gained = false;
        loss.LastTurn = lastTurn;
        loss.Count = lastTurn == Outright ? held.Count : 0;
        loss.Value = value;
        _events.Add(loss);
    }

    private ParameterChange Record(ParameterType type, UnitInstance unit, float amount, Cause cause)
    {
        var isHealth = type == ParameterType.Health;
        var change = new ParameterChange(type, cause.SkillId, cause.CasterId, unit.CombatId)
        {
            ValueChange = amount,
            ValueCurrent = isHealth ? unit.HealthCurrent : unit.ManaCurrent,
            ValueMax = isHealth ? tables.GetMaxHealth(unit) : unit.UnitDefinition.Mana,
            ValueCount = cause.Hits,
            Element = cause.Element,
            IsCrit = cause.IsCrit,
            ElementBonus = cause.ElementBonus,
            Hidden = cause.Hidden,
        };
        _events.Add(change);
        return change;
    }
}
