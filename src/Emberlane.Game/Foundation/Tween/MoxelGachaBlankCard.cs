/*
 * Moves a card to a local position while scaling it to EndScale, both over the same 0.75 seconds.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Flies a face-down card to its place.</summary>
public sealed class MoxelGachaBlankCard : AutomaticMoxel
{
    private const float Duration = 0.75f;

    /// <summary>
    /// Read when the sequence is built, so it must be set before the first start.
    /// </summary>
    public Vector3 TargetPosition;
    public float EndScale = 1;

    public void StartSequence() => Restart();

    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Owner.TweenLocalMove(TargetPosition, Duration, Ease.InCubic))
        .With(Owner.TweenScale(EndScale, Duration, Ease.InCubic));
}
