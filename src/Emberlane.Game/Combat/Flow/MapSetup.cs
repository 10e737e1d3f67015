namespace Emberlane.Game.Combat.Flow;

// PENDING
public sealed class MapSetup
{
    public void Initialize(int columns, int rows, int numberOfHeroes)
    {
    }
}
