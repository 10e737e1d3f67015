/*
 * Sets the object's X scale to zero, then widens it to 1 over half a second.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Unfolds its object sideways.</summary>
public sealed class MoxelCompass : AutomaticMoxel
{
    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Owner.TweenScaleX(0, 0))
        .Then(Owner.TweenScaleX(1, 0.5f, Ease.InCubic));
}
