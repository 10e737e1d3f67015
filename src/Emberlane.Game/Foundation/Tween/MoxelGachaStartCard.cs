/*
 * Grows a card to EndScale, shakes it, waits and then kills its own sequence.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Grows a card out of nothing and shakes it, once.</summary>
public sealed class MoxelGachaStartCard() : GachaMoxel(leastWait: 0)
{
    public float EndScale = 0.8f;

    protected override void CreateSequence(Sequence sequence)
    {
        // Zeroed before the tween is created, so that the growth starts from nothing.
        Owner.LocalScale = Vector3.Zero;
        sequence
            .Then(Owner.TweenScale(EndScale, 0.3f, Ease.Linear))
            .Then(Owner.TweenShakeRotation(1.125f, degrees: 7.5f))
            .Wait(0.75f)
            .Call(sequence.Kill);
    }
}
