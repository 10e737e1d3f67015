using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.View.Overlays;

/// <summary>A unit's mana against its maximum; empty for a unit that has none.</summary>
public sealed class UnitManaBarView : UnitBar
{
    public override float GetTargetValue(UnitInstance unit) => Share(unit.ManaCurrent, unit.UnitDefinition.Mana);
}
