namespace Emberlane.Game.Foundation.Tween;

/// <summary>Slowly turns the rays behind a pin.</summary>
public sealed class MoxelMapButtonSpikes() : SpinningMoxel(secondsPerTurn: 15);
