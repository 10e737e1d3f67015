using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Waits off the screen, then slides a tutorial panel to its place.</summary>
public abstract class TutorialSlideMoxel : AutomaticMoxel
{
    private const float Distance = 1100;

    public float Delay = 2;

    /// <summary>The direction in which the panel waits.</summary>
    protected abstract Vector2 Side { get; }

    public void StartSequence() => Restart();

    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Owner.TweenLocalMove(new Vector3(Owner.LocalPosition.XY() + Side * Distance, 0), 0))
        .Wait(Delay)
        .Then(Owner.TweenLocalMove(Owner.LocalPosition, 0.33f));
}
