namespace Emberlane.Game.Foundation.Tween;

/// <summary>Turns a busy sign.</summary>
public sealed class MoxelStandardSpinner() : SpinningMoxel(secondsPerTurn: 2);
