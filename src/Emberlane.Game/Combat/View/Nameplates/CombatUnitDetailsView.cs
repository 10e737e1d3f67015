/*
 * Builds one row for each status effect of a unit, sizes the list to them and shows the pop-up.
 * The rows are made in Open alone, so later changes to the unit appear at the next Open.
 */
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>The pop-up that explains every status effect on a unit.</summary>
public sealed class CombatUnitDetailsView : Component
{
    /// <summary>The half row shows that the list scrolls.</summary>
    private const float MostRowsInView = 5.5f;

    public Grid GridLayoutGroup = null!;
    public ScrollArea List = null!;

    public void Open(UnitInstance unit, int roundCounter)
    {
        // Rows of the previous unit must go first, or they would mix with the new ones.
        GridLayoutGroup.Owner.DestroyChildren();
        foreach (var effect in unit.StatusEffects)
        {
            Templates.Instantiate("Combat/CombatUnitDetailsEffect", GridLayoutGroup)
                .Require<CombatUnitDetailsEffectView>().Set(effect, roundCounter);
        }

        var rowPitch = GridLayoutGroup.CellSize.Y + GridLayoutGroup.Spacing.Y;
        // Three effects give a height of 3 rows, eight give 5.5.
        List.Box.Height = Math.Min(unit.StatusEffects.Count, MostRowsInView) * rowPitch;
        List.VerticalPosition = 1;
        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
