namespace Emberlane.Game.Foundation.Tween;

/// <summary>An animation that first starts after a random wait, so that the cards of a pack do not move in step.</summary>
public abstract class GachaMoxel(float leastWait) : Moxel
{
    protected override void OnEnable()
    {
        if (IsBuilt)
        {
            Restart();
        }
        else
        {
            After(leastWait + Dice.Value, Restart);
        }
    }
}
