using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Flow;

/// <summary>The keeper of the running combat's units.</summary>
public interface IUnitsList
{
    List<UnitInstance> GetUnitsList();
}
