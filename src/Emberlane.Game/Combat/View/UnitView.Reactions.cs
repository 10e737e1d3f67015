/*
 * Plays the unit's reactions to damage, healing, statuses, death and the phases of the fight. A
 * blow sets _isBeingHit, which makes the attack code park a new attack until BeingHitFinished
 * clears the flag and releases it. Death starts a single dissolve routine that fades the materials
 * and then destroys the model and its drop shadow. Handlers for a particular unit compare the
 * event's id with their own first, while victory and warm-up concern all units.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

// What befalls the unit: blows, statuses, death, and the start and end of the fight.
public sealed partial class UnitView
{
    private const float DangerPercentage = 0.4f;
    private const float DissolveDelay = 1.5f;
    private const float ShortestDissolve = 1.6f;
    private const float LongestDissolve = 2.4f;
    private const float EarliestWarmupRoar = 0.8f;
    private const float LatestWarmupRoar = 1.2f;
    private const float ChargeEffectSeconds = 5;

    private bool _isBeingHit;
    private bool _isDissolving;

    /// <summary>The clip event at the end of a hit reaction.</summary>
    public void BeingHitFinished()
    {
        // The flag falls before the parked attack is released, so an attack event from here on
        // starts directly.
        _isBeingHit = false;
        RunDeferredAttack();
    }

    private void OnUnitDamage(int combatId, float damage, Elements element, bool crit, bool elementBonus, bool hidden)
    {
        if (combatId != CombatId)
        {
            return;
        }

        // A unit that is dead or no longer found plays no hit reaction, so an attack that waits
        // for one is released at once.
        if (Unit is not { Alive: true })
        {
            BeingHitFinished();
            return;
        }

        _isBeingHit = _anim.TryTrigger(AnimatorParameters.Hit);
        if (!_isBeingHit)
        {
            ReportMissingParameter(AnimatorParameters.Hit);
            // With no hit clip there is no clip event to end the reaction, so it ends here;
            // otherwise a parked attack would go on waiting.
            BeingHitFinished();
        }

        ShowDanger();
    }

    private void OnUnitHeal(int combatId, float heal, bool crit, bool hidden)
    {
        if (combatId == CombatId)
        {
            ShowDanger();
        }
    }

    private void ShowDanger()
    {
        if (Unit is { } unit)
        {
            // The comparison is strict: with a maximum of 300, health of 119 sets the danger pose
            // and 120 clears it.
            _anim?.SetBool(AnimatorParameters.Danger, unit.HealthCurrent / unit.GetMaxHealth() < DangerPercentage);
        }
    }

    private void OnUnitStatusEffect(int combatId)
    {
        if (combatId == CombatId && Unit is { } unit
            && !_anim.TrySetBool(AnimatorParameters.Disabled, !Helper_Combat.UnitIsAllowedTurn(unit)))
        {
            ReportMissingParameter(AnimatorParameters.Disabled);
        }
    }

    private void OnUnitDead(int combatId)
    {
        if (combatId != CombatId)
        {
            return;
        }

        // The death clip needs a unit that is found and dead, but the dissolve below starts in
        // either case.
        if (Unit is { Alive: false } && _anim.TryTrigger(AnimatorParameters.Die))
        {
            Log.Info("<color=blue>Die</color>");
        }

        // Every further hit on the dead unit reports its death again; a second dissolve would make it reappear.
        if (!_isDissolving)
        {
            _isDissolving = true;
            StartRoutine(Dissolve());
        }
    }

    private IEnumerable<Wait> Dissolve()
    {
        yield return Wait.Seconds(DissolveDelay);
        var meshes = Owner.GetAllInChildren<MeshRenderer>();
        // Materials without the dissolve property are left out, so their meshes stay solid until
        // the model is destroyed.
        var materials = meshes.Select(mesh => mesh.Material).Where(material => material.Has(Material.Dissolve)).ToList();
        var duration = Dice.Range(ShortestDissolve, LongestDissolve);
        for (var timer = Clock.Delta; timer < duration; timer += Clock.Delta)
        {
            SetDissolve(timer / duration);
            yield return Wait.NextFrame;
        }

        // The loop ends before the share reaches 1, so the last value is set here. With a duration
        // of 2 seconds and frames of 0.5, it sets 0.25, 0.5 and 0.75.
        SetDissolve(1);
        meshes.ForEach(mesh => mesh.CastsShadows = false);
        // The shadow is destroyed separately, before the model that holds the reference to it.
        DropShadow?.Destroy();
        Owner.Destroy();

        void SetDissolve(float share) => materials.ForEach(material => material.SetFloat(Material.Dissolve, share));
    }

    private void OnVictory()
    {
        if (Unit is { Alive: true })
        {
            _anim?.SetTrigger(IsHero ? AnimatorParameters.Victory : AnimatorParameters.Roar);
        }
    }

    /// <summary>
    /// Each unit draws its own delay, so the roars do not fall on the same moment. The hero check
    /// runs when the delay ends, and a unit that is not found by then counts as no hero.
    /// </summary>
    private void OnStartCombatWarmup() => After(Dice.Range(EarliestWarmupRoar, LatestWarmupRoar), () =>
    {
        if (!IsHero)
        {
            _anim?.SetTrigger(AnimatorParameters.Roar);
        }
    });

    private void OnCombatInfo(InfoType type, int combatId, StatusEffectName statusEffect)
    {
        if (type != InfoType.Charging || combatId != CombatId)
        {
            return;
        }

        _anim?.SetTrigger(AnimatorParameters.Roar);
        var effect = Helper_CombatClient.FindEffect("Charge");
        if (effect is null)
        {
            Log.Error("Charge not found!");
            // A missing effect is logged and replaced, so the charge still shows something.
            effect = Templates.Get("Effects/PlaceholderSummon");
        }

        effect.Instantiate(Owner.Position, Quaternion.Identity, Scenes.Find(CombatNames.Effects)).Destroy(ChargeEffectSeconds);
    }
}
