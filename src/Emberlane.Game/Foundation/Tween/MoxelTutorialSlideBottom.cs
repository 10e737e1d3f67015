namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slides a tutorial panel in from below.</summary>
public sealed class MoxelTutorialSlideBottom : TutorialSlideMoxel
{
    protected override Vector2 Side => -Vector2.UnitY;
}
