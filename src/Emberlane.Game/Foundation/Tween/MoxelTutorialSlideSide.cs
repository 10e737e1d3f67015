namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slides a tutorial panel in from the left or the right.</summary>
public sealed class MoxelTutorialSlideSide : TutorialSlideMoxel
{
    public bool FromRight;

    protected override Vector2 Side => FromRight ? Vector2.UnitX : -Vector2.UnitX;
}
