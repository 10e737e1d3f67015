namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slides its object in sideways.</summary>
public sealed class MoxelSlideinSide() : SlideInMoxel(Axis.Horizontal);
