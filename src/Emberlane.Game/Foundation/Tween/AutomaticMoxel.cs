namespace Emberlane.Game.Foundation.Tween;

/// <summary>An animation that plays from its start whenever its object is shown.</summary>
public abstract class AutomaticMoxel : Moxel
{
    protected override void OnEnable() => Restart();
}
