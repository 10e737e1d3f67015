/*
 * Carries out an aimed skill as changes to mana, health and status effects. The pairs of effect
 * and unit are fixed on construction, and the steps of Resolve all work from that one list.
 * Changes go through the battle's ledger, and each Take closes one batch of events, so a step
 * moved across a Take reaches the client at another time. The random source is the battle's too,
 * so the order of draws is part of what a seed decides. Resolve is meant to run once for each
 * instance, as a second run would pay and strike again.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>Resolves one cast: what strips its targets, then damage, then healing, then what stays on them.</summary>
internal sealed class Casting(Aim aim, TitleTables tables, Ledger ledger, Random random, int round)
{
    private readonly UnitInstance _caster = aim.Caster;
    private readonly float _power = tables.GetPowerValue(aim.Skill);
    /// <summary>
    /// Reached once and kept, so that stripping, damage, healing and statuses agree on the targets.
    /// Units that die during the cast stay in the list, and later steps have to pass over them.
    /// </summary>
    private readonly List<(EffectDefinition Effect, UnitInstance Unit)> _reached = aim.Reach(random);
    private readonly Cause _cause = new(aim.Caster.CombatId, aim.Definition.Id);
    private readonly int _hits = CombatRules.HitsOf(aim.Definition);

    public MoveResult Resolve()
    {
        if (_caster.UsesMana)
        {
            ledger.ChangeMana(_caster, -aim.Definition.ManaCost, _cause);
        }

        // Closes the first batch with the mana cost in it, before anything touches the targets.
        var before = ledger.Take();

        Strip();
        // ToDictionary runs each Strike here and now, so all damage is done before the first heal.
        // Stripping comes earlier so that a broken shield absorbs none of it.
        var blows = Totals(EffectType.Damage).ToDictionary(total => total.Key, total => Strike(total.Key, total.Value));

        // Playback deals all damage before any healing, so a unit that gets both is healed after it.
        var heals = Totals(EffectType.Heal).ToLookup(total => blows.ContainsKey(total.Key));
        // Units that were not struck are healed within the playback; statuses follow the damage,
        // so a sleep left by this cast is not ended by its own blow.
        Heal(heals[false], _hits);
        _reached.ForEach(reached => LeaveStatus(reached.Effect, reached.Unit));
        var during = ledger.Take();

        Heal(heals[true], hits: 1);
        // Counters come last, and each is measured by the full blow, including what a shield
        // absorbed.
        foreach (var (unit, damage) in blows)
        {
            Counter(unit, damage);
        }

        return new MoveResult(aim.Move, before, during, ledger.Take());
    }

    // One change a unit, however many effects add to it: each hit of the visual effect takes one piece from each unit.
    private IEnumerable<KeyValuePair<UnitInstance, float>> Totals(EffectType type) =>
        _reached.Where(reached => reached.Effect.EffectType == type)
            .AggregateBy(reached => reached.Unit, 0f, (sum, reached) => sum + reached.Effect.GetEffectValueScaled(_power));

    private void Strip()
    {
        foreach (var (effect, unit) in _reached)
        {
            if (effect.EffectType == EffectType.ShieldBreaker)
            {
                ledger.Remove(unit, StatusEffectName.NeutralShield);
            }
            else if (effect.EffectType == EffectType.Dispel)
            {
                CombatRules.Dispellable(_caster, unit).ForEach(held => ledger.Remove(unit, held.Id));
            }
        }
    }

    /// <summary>
    /// Returns the blow before any shield absorbs part of it, which is what Counter needs.
    /// </summary>
    private float Strike(UnitInstance target, float amount)
    {
        var element = CombatRules.ElementOf(_caster, aim.Definition);
        var (factor, isCrit) = RollCrit();
        // DamageFactor already holds the elemental advantage; the bonus below only marks the
        // event. An amount of 10 with a crit of 1.5 and an advantage of 1.5 gives 22.5, so 23.
        var damage = Whole(amount * factor * CombatRules.DamageFactor(_caster, aim.Definition, target));
        var bonus = CombatRules.Beats(element, target.UnitDefinition.Element);
        ledger.Hurt(target, damage, _cause with { Hits = _hits, Element = element, IsCrit = isCrit, ElementBonus = bonus });
        return damage;
    }

    private void Heal(IEnumerable<KeyValuePair<UnitInstance, float>> amounts, int hits)
    {
        foreach (var (unit, amount) in amounts)
        {
            var (factor, isCrit) = RollCrit();
            ledger.Heal(unit, Whole(amount * factor), _cause with { Hits = hits, IsCrit = isCrit });
        }
    }

    private void LeaveStatus(EffectDefinition effect, UnitInstance unit)
    {
        var name = CombatRules.StatusOf(effect);
        if (name == StatusEffectName.None || !unit.Alive)
        {
            return;
        }

        // A duration of 0 counts as one round, which also keeps the division below valid. A total
        // of 10 over 3 rounds becomes 4 a round, as each share is rounded up.
        var rounds = Math.Max(1, effect.Duration);
        var value = effect.GetEffectValueScaled(_power);
        // The effect is dropped when the caster's side begins the round in LastTurn: cast in round
        // 3 for 2 rounds, it goes at the start of that side's turn in round 5.
        var status = new StatusEffect(name, _cause.SkillId, round + rounds, _caster.CombatId, _caster.Team, unit.CombatId)
        {
            Count = effect.EffectType == EffectType.StatusEffect ? Math.Max(1, effect.Count) : 1,
            Value = name switch
            {
                StatusEffectName.NeutralShield => Whole(value),
                StatusEffectName.DamageOverTime or StatusEffectName.HealOverTime or StatusEffectName.ManaOverTime => Whole(value / rounds),
                _ when !StatusEffectConfig.GetCanStack(name) => 0,
                _ => value > 0 ? value : CombatRules.DefaultStackStrength,
            },
        };
        // Lasting lies beyond the round limit, so these never run out by time.
        if (name == StatusEffectName.NeutralShield || (name == StatusEffectName.Enrage && effect.Duration == 0))
        {
            status.LastTurn = CombatRules.Lasting;
        }
        else if (status.GetAddFakeRound())
        {
            // These work on the caster's own turns, and the present one is spent.
            status.LastTurn++;
        }

        ledger.Grant(unit, status);
        // A unit that may no longer take its turn loses a readied charge; the wait for its next
        // one is already running.
        unit.ChargeReady &= Targeting.UnitIsAllowedTurn(unit);
    }

    private void Counter(UnitInstance struck, float damage)
    {
        // A unit killed by the blow has lost its statuses and cannot counter. Once one counter
        // kills the caster, the rest are skipped.
        if (_caster.Alive && !Targeting.IsFriend(_caster, struck) && struck.Status(StatusEffectName.Counter) is { } counter)
        {
            ledger.Hurt(_caster, Whole(damage * counter.Value), new Cause(struck.CombatId, counter.SkillId));
        }
    }

    /// <summary>
    /// Rolled separately for each unit struck or healed. A chance of 0.2 with a buff of 0.25 crits
    /// on draws below 0.45.
    /// </summary>
    private (float Factor, bool IsCrit) RollCrit()
    {
        var definition = _caster.UnitDefinition;
        var isCrit = random.NextSingle() < definition.Crit + _caster.Strength(StatusEffectName.CritBuff);
        var factor = definition.CritDamage > 1 ? definition.CritDamage : CombatRules.DefaultCritFactor;
        return (isCrit ? factor : 1, isCrit);
    }

    // Rounded up, as on the card.
    private static float Whole(float amount) => MathF.Max(0, MathF.Ceiling(amount));
}
