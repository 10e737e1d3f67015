using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Foundation.Tween;

/// <summary>Rattles its object when it is shown.</summary>
public sealed class MoxelStandardShake : AutomaticMoxel
{
    public float Duration = 1.5f;

    /// <summary>In degrees.</summary>
    public float Strength = 25;

    protected override void CreateSequence(Sequence sequence) => sequence.Then(Owner.TweenShakeRotation(Duration, Strength));
}
