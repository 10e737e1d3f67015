/*
 * Finishes a cast in a routine that Impact starts: it waits for the hits, deals out the pieces
 * that are left, lets channeling end, sets the units to the server's final values, reports the
 * move and destroys the view. Two timers run side by side, and OnHit sets only the quiet one back
 * to zero. The final values come from SplitEvents, which has to run first.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects;

// From the last hit to the report that the move is over.
public sealed partial class SkillView
{
    /// <summary>The longest wait for the effect's hits.</summary>
    private const float FallbackDuration = 10;

    /// <summary>The quiet after the latest hit that ends the wait.</summary>
    private const float EndSkillDuration = 1.25f;
    private const float PauseAfterChannel = 0.25f;

    private readonly Dictionary<int, float> _healthCurrentCheck = [];
    private readonly Dictionary<int, float> _manaCurrentCheck = [];
    private float _fallbackTimer;
    private float _endSkillTimer;

    private IEnumerable<Wait> EndSkill()
    {
        // Without a hit only the 10 seconds end the wait. With the last hit at 3 seconds it ends
        // at about 4.25, and with one at 9.5 still at 10, because a hit does not reset the
        // fallback.
        while (_fallbackTimer < FallbackDuration && !(_firstImpact && _endSkillTimer > EndSkillDuration))
        {
            _fallbackTimer += Clock.Delta;
            _endSkillTimer += Clock.Delta;
            yield return Wait.NextFrame;
        }

        // An effect may report fewer hits than there are pieces, so the rest is applied here.
        foreach (var piece in AllPieces.SelectMany(pieces => pieces.TakeRest()))
        {
            ApplyParameterEvent(piece);
        }

        ApplyAllEffects();
        // Remembered now, because the flag is false again by the time the later pause is decided.
        var wasChanneling = _isChanneling;
        if (wasChanneling)
        {
            yield return Wait.Until(() => !_isChanneling);
        }

        // The server answers the report with newer events, so settle this cast's numbers first.
        _unitsList.ForEach(Reconcile);
        Helper_CombatEvents.RaiseMoveFinishedEvent(outOfMana: false);
        if (wasChanneling)
        {
            yield return Wait.Seconds(PauseAfterChannel);
        }

        // Impact has already stopped listening for walks, so the end of this one requests no
        // further attack.
        RequestWalk(Vector3.Zero, 0, UnitView.WalkModes.ResetPosition, null);
        yield return Wait.NextFrame;
        Destroy();
    }

    private void Reconcile(UnitInstance unit)
    {
        if (_healthCurrentCheck.TryGetValue(unit.CombatId, out var health))
        {
            ReconcileHealth(unit, health);
        }

        if (_manaCurrentCheck.TryGetValue(unit.CombatId, out var mana) && unit.ManaCurrent != mana)
        {
            Log.Error($"ManaCurrent={unit.ManaCurrent}, CheckValue={mana}");
            unit.ManaCurrent = mana;
            Helper_CombatEvents.RaiseUnitManaEvent(unit.CombatId);
        }

        Helper_CombatEvents.RaiseUnitStatusEffectEvent(unit.CombatId);
    }

    private static void ReconcileHealth(UnitInstance unit, float health)
    {
        var comparison = $"HealthCurrent={unit.HealthCurrent}, CheckValue={health}";
        Log.Info(comparison);
        // The comparison is exact, so even a rounding difference is logged and overwritten.
        if (unit.HealthCurrent == health)
        {
            return;
        }

        Log.Error(comparison);
        unit.HealthCurrent = health;
        Helper_Combat.UnitDeathCheck(unit);
        Helper_CombatEvents.RaiseUnitHealthEvent(unit.CombatId);
        if (!unit.Alive)
        {
            Helper_CombatEvents.RaiseUnitDeadEvent(unit.CombatId);
        }
    }
}
