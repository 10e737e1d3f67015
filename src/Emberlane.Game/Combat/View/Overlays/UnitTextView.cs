using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>Writes one of a unit's numbers into the first text under it.</summary>
public abstract class UnitTextView : BoundUnitView
{
    protected abstract string Describe(UnitInstance unit);

    protected void Fill(int combatId)
    {
        if (combatId == CombatId && Unit is { } unit)
        {
            Owner.GetInChildren<Label>()?.Text = Describe(unit);
        }
    }
}
