/*
 * Bobs a card 15 units below and above its resting height without end, after the random first wait
 * of the base class.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Lets a waiting card bob, each at a pace of its own.</summary>
public sealed class MoxelGachaIdleCard() : GachaMoxel(leastWait: 1)
{
    private const float Swing = 15;
    private const float MeanSeconds = 1.5f;

    protected override void CreateSequence(Sequence sequence)
    {
        // Gives 1.2 to 1.8 seconds, drawn once per build. The middle leg is twice as long in
        // distance and time, which keeps the speed even.
        var seconds = Dice.Range(0.8f, 1.2f) * MeanSeconds;
        var restY = Owner.LocalPosition.Y;
        sequence
            .Then(Owner.TweenLocalMoveY(restY - Swing, seconds / 2, Ease.Linear))
            .Then(Owner.TweenLocalMoveY(restY + Swing, seconds, Ease.Linear))
            .Then(Owner.TweenLocalMoveY(restY, seconds / 2, Ease.Linear))
            .Forever(yoyo: true);
    }
}
