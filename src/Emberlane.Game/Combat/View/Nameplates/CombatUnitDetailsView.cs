using Emberlane.Engine.Core;
using Emberlane.Engine.Ui;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Nameplates;

/// <summary>The pop-up that explains every status effect on a unit.</summary>
public sealed class CombatUnitDetailsView : Component
{
    public Grid GridLayoutGroup = null!;

    public void Open(UnitInstance unit, int roundCounter)
    {
        GridLayoutGroup.Owner.DestroyChildren();
        foreach (var effect in unit.StatusEffects)
        {
            Templates.Instantiate("Combat/CombatUnitDetailsEffect", GridLayoutGroup)
                .Require<CombatUnitDetailsEffectView>().Set(effect, roundCounter);
        }

        Owner.SetActive(true);
    }

    public void Close() => Owner.SetActive(false);
}
