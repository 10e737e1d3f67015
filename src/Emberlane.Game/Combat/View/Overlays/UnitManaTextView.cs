/*
 * Writes the unit's current mana into its label at start and on each mana event that carries its
 * id, until destruction ends the subscription.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's mana.</summary>
public sealed class UnitManaTextView : UnitTextView
{
    protected override string Describe(UnitInstance unit) => CombatText.Number(unit.ManaCurrent);

    protected override void OnStart()
    {
        Helper_CombatEvents.OnUnitMana += Fill;
        Fill(CombatId);
    }

    protected override void OnDestroy() => Helper_CombatEvents.OnUnitMana -= Fill;
}
