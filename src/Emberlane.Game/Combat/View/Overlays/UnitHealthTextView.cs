/*
 * Writes the unit's rounded health over its rounded maximum into its label, once at start and
 * again on each health event that carries its id, until destruction ends the subscription.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's health and its maximum, as in "120/300".</summary>
public sealed class UnitHealthTextView : UnitTextView
{
    /// <summary>
    /// MathF.Round goes to the nearest whole number, so 119.6 of 300 reads as 120 over 300.
    /// </summary>
    protected override string Describe(UnitInstance unit) =>
        $"{CombatText.Number(MathF.Round(unit.HealthCurrent))}/{CombatText.Number(MathF.Round(unit.GetMaxHealth()))}";

    protected override void OnStart()
    {
        Helper_CombatEvents.OnUnitHealth += Fill;
        Fill(CombatId);
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnUnitHealth -= Fill;
}
