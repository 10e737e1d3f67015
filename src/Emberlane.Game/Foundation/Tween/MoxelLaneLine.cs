/*
 * Moves a line along its local Y while its Box grows in height, then reverses both, until the base
 * class stops the loop and Restore puts position and size back.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Makes the line of a lane stretch and relax.</summary>
public sealed class MoxelLaneLine : LaneMoxel
{
    private const float Factor = 0.95f;
    private const float Duration = 0.6f;

    private Vector3 _originalPosition;
    private Vector2 _originalSize;

    private Box Box => Owner.Require<Box>();

    protected override void CreateSequence(Sequence sequence)
    {
        (_originalPosition, _originalSize) = (Owner.LocalPosition, Box.Size);
        // A local Y of 100 moves to 95, while a height of 190 grows to 200.
        sequence
            .Then(Owner.TweenLocalMoveY(_originalPosition.Y * Factor, Duration, Ease.Linear))
            .With(Box.TweenSize(_originalSize with { Y = _originalSize.Y / Factor }, Duration, Ease.Linear))
            .Forever(yoyo: true);
    }

    protected override void Restore() => (Owner.LocalPosition, Box.Size) = (_originalPosition, _originalSize);
}
