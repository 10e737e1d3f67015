using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View;

/// <summary>A view that belongs to one unit of the combat.</summary>
public abstract class BoundUnitView : Component, IUnitView
{
    private UnitInstance? _unit;

    public int CombatId { get; private set; } = -1;

    /// <summary>Null until the view is bound to a unit of the running combat; kept from then on.</summary>
    protected UnitInstance? Unit => _unit ??= Helper_CombatClient.FindUnit(CombatId);

    public virtual void SetCombatId(int combatId)
    {
        CombatId = combatId;
        _unit = null;
    }
}
