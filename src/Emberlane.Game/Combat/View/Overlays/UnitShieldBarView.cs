/*
 * Drives a trailing bar with the sum of the unit's shield effects, measured against maximum
 * health. It listens only while enabled, so enabling also refreshes the values to catch up on
 * changes missed in between.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's shields against its maximum health.</summary>
public sealed class UnitShieldBarView() : TrailingBar(SliderDelay, SliderSpeed)
{
    private const float SliderDelay = 0.35f;
    private const float SliderSpeed = 0.3f;

    /// <summary>Marks a shield that fills the whole bar.</summary>
    public SceneObject Overflow = null!;

    public override float GetTargetValue(UnitInstance unit) =>
        Share(unit.StatusEffects.Where(IsShield).Sum(effect => effect.Value), unit.GetMaxHealth());

    public override void UpdateValues()
    {
        base.UpdateValues();
        // Must follow the base call, which comes first so that the slider is up to date when it is
        // read.
        Overflow.SetActive(MainSlider.Value >= 1);
    }

    protected override void OnEnable()
    {
        Helper_CombatEvents.OnUnitStatusEffect += OnUnitChanged;
        UpdateValues();
    }

    protected override void OnDisable() => Helper_CombatEvents.OnUnitStatusEffect -= OnUnitChanged;

    /// <summary>
    /// Shields are recognised by name: an effect whose id contains "Shield", in that exact case,
    /// counts towards the bar.
    /// </summary>
    private static bool IsShield(StatusEffect effect) => effect.Id.ToString().Contains("Shield", StringComparison.Ordinal);
}
