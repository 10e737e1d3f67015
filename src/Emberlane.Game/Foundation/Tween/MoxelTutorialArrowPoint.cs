/*
 * Waits for Delay after each enabling, then loops the arrow 50 units along both axes and back,
 * 0.75 seconds each way.
 */
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Makes a tutorial arrow jab at its target, after a wait.</summary>
public sealed class MoxelTutorialArrowPoint : Moxel
{
    private const float HalfPeriod = 0.75f;

    private static readonly Vector2 Reach = new(50, 50);

    public float Delay = 2;
    public SceneObject Arrow = null!;

    /// <summary>
    /// Both ends are computed from the arrow's position when the sequence is built, so replays do
    /// not drift.
    /// </summary>
    protected override void CreateSequence(Sequence sequence) => sequence
        .Then(Arrow.TweenLocalMove(new Vector3(Arrow.LocalPosition.XY() + Reach, 0), HalfPeriod))
        .Then(Arrow.TweenLocalMove(Arrow.LocalPosition, HalfPeriod))
        .Forever();

    protected override void OnEnable() => After(Delay, Restart);
}
