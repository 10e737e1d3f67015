namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slides its object in vertically.</summary>
public sealed class MoxelSlideinBottom() : SlideInMoxel(Axis.Vertical);
