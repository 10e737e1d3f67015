namespace Emberlane.Game.Foundation.Tween;

/// <summary>Turns the ring under a unit.</summary>
public sealed class MoxelUnitSpinner() : SpinningMoxel(secondsPerTurn: 6.5f);
