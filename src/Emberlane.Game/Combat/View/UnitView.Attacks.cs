/*
 * Drives the unit's attack animation from selection, through the held and the played card, to the
 * moment of impact. Holding or playing a card raises the hold pose; the attacking event lowers it
 * and fires the execute trigger, or parks the attack in _callback while a hit reaction runs. The
 * clip event Hit then raises the attacking event again, marked as done. Firing the trigger also
 * starts the routine that brings the unit back to rest.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

// From the selection of a unit to the impact of its attack.
public sealed partial class UnitView
{
    private bool _myRound;

    /// <summary>An attack that waits for the end of a hit reaction.</summary>
    private Action? _callback;

    /// <summary>A card was played with this unit and its attack has not begun, so the wind-up is kept.</summary>
    private bool _isCasting;
    private SkillDefinition? _currentSkill;

    /// <summary>The clip event at an attack's impact.</summary>
    public void Hit()
    {
        Log.Info("<color=blue>Attack has hit</color>");
        ReportImpact();
        RunDeferredAttack();
    }

    private void OnPlayerMove(bool myMove) => _myRound = myMove;

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect)
    {
        var isMe = combatId == CombatId;
        if (!myTeam)
        {
            // An enemy unit shows as selected only outside the player's round. Own selections are
            // ignored outside that round, which leaves the flag as it was.
            _anim?.SetBool(AnimatorParameters.Selected, isMe && !_myRound);
        }
        else if (_myRound)
        {
            _anim?.SetBool(AnimatorParameters.Selected, isMe && Unit is { } unit && Helper_Combat.UnitIsAllowedTurn(unit));
        }
    }

    private void OnCardSelected(bool myTeam, int combatId, int skillId, bool cardUsable)
    {
        if (combatId != CombatId)
        {
            return;
        }

        // While a played card waits for its attack, selecting another card changes neither the
        // skill nor the hold pose.
        if (!_isCasting)
        {
            _currentSkill = skillId > 0 ? SkillOf(skillId) : null;
        }

        // A skill id of 0 or less means that no card is held. Usability counts for the own team
        // only, so an enemy's card takes the branch below even when it is flagged unusable.
        if (skillId <= 0 || (myTeam && !cardUsable))
        {
            if (!_isCasting)
            {
                _anim?.SetBool(AnimatorParameters.AttackHold, false);
            }
        }
        else if (_currentSkill is not null && _anim.TrySetBool(AnimatorParameters.AttackHold, true))
        {
            _anim?.SetTrigger(AnimatorParameters.AttackStart(_currentSkill.AnimationType));
        }
    }

    private void OnCardUsed(int skillId, int casterId, int laneNumber)
    {
        if (casterId == CombatId)
        {
            _currentSkill = SkillOf(skillId);
            _isCasting = true;
            _anim?.SetBool(AnimatorParameters.AttackHold, true);
        }
    }

    // The combat server sends each unit's skills whole, so one that the tables lack, from a server a version ahead, still plays.
    private SkillDefinition? SkillOf(int skillId) =>
        Helper_Combat.GetSkillDefinitionById(skillId) ?? Unit?.Skills.Find(skill => skill.SkillDefinition.Id == skillId)?.SkillDefinition;

    private void OnUnitChanneling(bool channeling, int combatId)
    {
        if (combatId == CombatId)
        {
            _anim?.SetBool(AnimatorParameters.AttackHold, channeling);
        }
    }

    private void OnUnitAttacking(bool done, int combatId, SceneObject? target, int skillId)
    {
        // The done form is the impact report that this view raises itself, so it must not start
        // another attack.
        if (done || combatId != CombatId)
        {
            return;
        }

        _currentSkill = SkillOf(skillId);
        _anim?.SetBool(AnimatorParameters.AttackHold, false);
        _isCasting = false;
        var trigger = _currentSkill is null ? "" : AnimatorParameters.AttackExecute(_currentSkill.AnimationType, solo: !IsHero);
        if (!AnimHasParameter(trigger))
        {
            ReportMissingParameter("attack");
            // Without the trigger no clip plays and no clip event would report the impact, so it
            // is reported at once.
            ReportImpact();
        }
        else if (_isBeingHit)
        {
            _callback = () => Attack(trigger);
        }
        else
        {
            Attack(trigger);
        }
    }

    private void Attack(string trigger)
    {
        // A return still under way must stop first, or two routines would move the model at once.
        AbandonReturn();
        _anim?.SetTrigger(trigger);
        _returnRoutine = StartRoutine(ReturnToRest());
    }

    private void ReportImpact() => Helper_CombatEvents.RaiseUnitAttackingEvent(true, CombatId, null, 0);

    private void RunDeferredAttack()
    {
        var attack = _callback;
        // Cleared before the call, so that the next clip event does not run the same attack again.
        _callback = null;
        attack?.Invoke();
    }
}
