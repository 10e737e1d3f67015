/*
 * Supplies the health share to the bar: 30 of 120 gives 0.25, and a maximum of 0 gives 0.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's health against its maximum.</summary>
public sealed class UnitHealthBarView : UnitBar
{
    public override float GetTargetValue(UnitInstance unit) => Share(unit.HealthCurrent, unit.GetMaxHealth());
}
