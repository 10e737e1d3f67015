using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Closes a circle in on what the tutorial points at, after a wait.</summary>
public sealed class MoxelTutorialCircle : AutomaticMoxel
{
    public float StartScale = 10;
    public float Delay = 2;

    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Owner.TweenScale(StartScale, 0))
        .Wait(Delay)
        .Then(Owner.TweenScale(1, 1, Ease.OutCubic));
}
