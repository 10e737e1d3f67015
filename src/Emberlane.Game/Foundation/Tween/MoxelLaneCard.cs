/*
 * Grows the card's Box to 1.15 times its size and back, 0.6 seconds each way, until it is stopped.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Makes a card on a lane pulse.</summary>
public sealed class MoxelLaneCard : LaneMoxel
{
    private Vector2 _originalSize;

    private Box Box => Owner.Require<Box>();

    protected override void CreateSequence(Sequence sequence)
    {
        _originalSize = Box.Size;
        sequence.Then(Box.TweenSize(_originalSize * 1.15f, 0.6f, Ease.Linear)).Forever(yoyo: true);
    }

    /// <summary>
    /// Called only while the loop plays, so the size has been captured.
    /// </summary>
    protected override void Restore() => Box.Size = _originalSize;
}
