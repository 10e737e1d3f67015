using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Fades a floating text in, holds it, fades it out and destroys it.</summary>
public sealed class MoxelSctFade : AutomaticMoxel
{
    public float Pause = 1.5f;

    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Group.FadeIn(0.15f, Ease.Linear))
        .Wait(Pause)
        .Then(Group.TweenAlpha(0, 0.3f, Ease.Linear))
        .Call(Owner.Destroy);
}
