namespace Emberlane.Game.Combat.Flow;

/// <summary>A view of one unit. The spawner tells it which, and from then on it ignores the events of all others.</summary>
public interface IUnitView
{
    void SetCombatId(int combatId);
}
