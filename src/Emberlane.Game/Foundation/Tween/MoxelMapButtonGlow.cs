/*
 * Fades the group to an alpha of 0.2 and back to 1 without end, taking 3 seconds for a full cycle.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Lets the glow of a pin breathe.</summary>
public sealed class MoxelMapButtonGlow : AutomaticMoxel
{
    private const float HalfPeriod = 1.5f;

    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Group.TweenAlpha(0.2f, HalfPeriod, Ease.Linear))
        .Then(Group.TweenAlpha(1, HalfPeriod, Ease.Linear))
        .Forever();
}
