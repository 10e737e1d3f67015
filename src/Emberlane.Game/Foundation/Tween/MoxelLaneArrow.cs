/*
 * Moves an arrow half a unit along its up direction and back until the base class stops the loop
 * and calls Restore.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Bobs the arrow of a lane along its own up direction.</summary>
public sealed class MoxelLaneArrow : LaneMoxel
{
    private const float Distance = 0.5f;

    public bool Reverse;

    private Vector3 _originalPosition;

    protected override void CreateSequence(Sequence sequence)
    {
        // The resting place is kept in local space for Restore, while the tween runs in world
        // space.
        _originalPosition = Owner.LocalPosition;
        var farEnd = Owner.Position + Owner.Up * (Reverse ? -Distance : Distance);
        sequence.Then(Owner.TweenMove(farEnd, 0.8f, Ease.Linear)).Forever(yoyo: true);
    }

    protected override void Restore() => Owner.LocalPosition = _originalPosition;
}
