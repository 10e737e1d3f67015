/*
 * Connects the nameplate to the combat events for as long as it is enabled. Most handlers compare
 * the event's combat id with the plate's own and then refill the icons or raise a floating text.
 * Card, lane and round events concern more than one unit, so they are handled without that
 * comparison. The two lists of subscriptions must stay in step, since a handler left out of
 * OnDisable would be called on a disabled plate and added twice at the next enable.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Nameplates;

public sealed partial class NameplateView
{
    protected override void OnEnable()
    {
        // Events raised while the plate was disabled did not reach it, so the icons are read
        // afresh from the unit.
        FillBuffs();
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnLaneSelected += OnLaneSelected;
        Helper_CombatEvents.OnNewRound += OnNewRound;
        Helper_CombatEvents.OnMoveFinished += OnMoveFinished;
        Helper_CombatEvents.OnUnitDead += OnUnitDead;
        Helper_CombatEvents.OnUnitHealth += OnUnitChanged;
        Helper_CombatEvents.OnUnitStatusEffect += OnUnitChanged;
        Helper_CombatEvents.OnUnitStatusEffectGain += OnEffectChanged;
        Helper_CombatEvents.OnUnitStatusEffectLose += OnEffectChanged;
        Helper_CombatEvents.OnUnitDamage += OnUnitDamage;
        Helper_CombatEvents.OnUnitShield += OnUnitShield;
        Helper_CombatEvents.OnUnitHeal += OnUnitHeal;
        Helper_CombatEvents.OnUnitManaGain += OnUnitManaGain;
        Helper_CombatEvents.OnCombatInfo += OnCombatInfo;
    }

    protected override void OnDisable()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnLaneSelected -= OnLaneSelected;
        Helper_CombatEvents.OnNewRound -= OnNewRound;
        Helper_CombatEvents.OnMoveFinished -= OnMoveFinished;
        Helper_CombatEvents.OnUnitDead -= OnUnitDead;
        Helper_CombatEvents.OnUnitHealth -= OnUnitChanged;
        Helper_CombatEvents.OnUnitStatusEffect -= OnUnitChanged;
        Helper_CombatEvents.OnUnitStatusEffectGain -= OnEffectChanged;
        Helper_CombatEvents.OnUnitStatusEffectLose -= OnEffectChanged;
        Helper_CombatEvents.OnUnitDamage -= OnUnitDamage;
        Helper_CombatEvents.OnUnitShield -= OnUnitShield;
        Helper_CombatEvents.OnUnitHeal -= OnUnitHeal;
        Helper_CombatEvents.OnUnitManaGain -= OnUnitManaGain;
        Helper_CombatEvents.OnCombatInfo -= OnCombatInfo;
    }

    /// <summary>
    /// Subscribed in OnStart and not in OnEnable, because the plate is inactive at that point and a
    /// handler removed by OnDisable could not wake it.
    /// </summary>
    private void OnStartCombat() => Owner.SetActive(true);

    private void OnUnitSelected(int combatId, bool myTeam, bool manualSelect) => OnUnitChanged(combatId);

    private void OnEffectChanged(int combatId, StatusEffect effect, bool hidden) => OnUnitChanged(combatId);

    private void OnUnitChanged(int combatId)
    {
        if (combatId == CombatId)
        {
            FillBuffs();
        }
    }

    private void OnCardSelected(bool myTeam, int casterId, int skillId, bool cardUsable)
    {
        if (myTeam)
        {
            // The caster and skill are kept for the lane event that follows. The old mark is
            // hidden because it was judged for the previous card.
            _preview.Hold(casterId, skillId);
            ShowTargetMark(false);
        }
    }

    private void OnLaneSelected(int lane) => ShowTargetMark(_preview.Reaches(Unit, lane));

    private void OnNewRound(int team, int round, bool myTeam)
    {
        // Kept for both teams, since an effect's remaining rounds are counted by the rounds of the
        // team that cast it, which need not be this unit's.
        _roundCountersTeams[team] = round;
        ForgetTexts();
        FillBuffs();
    }

    private void OnMoveFinished(bool outOfMana) => ForgetTexts();

    private void OnUnitDead(int combatId)
    {
        if (combatId == CombatId)
        {
            Owner.Destroy();
        }
    }
}
