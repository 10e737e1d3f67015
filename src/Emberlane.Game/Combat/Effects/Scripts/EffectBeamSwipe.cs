/*
 * Sweeps a beam past the target point along the world's X axis. Setup has to come before firing:
 * it stores the end and puts Target at the start, which SetFiring then reads when the base class
 * begins the channel.
 */
using Emberlane.Engine.Tweens;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Sweeps a level beam across the field from left to right.</summary>
public sealed class EffectBeamSwipe : ChanneledEffect, IEffectSetup
{
    public float Duration = 2;
    public float DistanceToSide = 3.5f;
    public SceneObject Beam = null!;
    public SceneObject Target = null!;
    public EffectConLaser EffectConLaser = null!;
    public int StartParticlesCount = 100;

    private Vector3 _endPosition;

    protected override int OpeningParticles => StartParticlesCount;

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        var middle = targetPosition + Vector3.UnitY * casterPosition.Y;
        // A target at x = 2 with a DistanceToSide of 3.5 gives a sweep from -1.5 to 5.5.
        _endPosition = middle + Vector3.UnitX * DistanceToSide;
        AimAt(middle - Vector3.UnitX * DistanceToSide);
    }

    protected override void SetFiring(bool firing)
    {
        if (firing)
        {
            // Kept apart because AimAt moves Target during the tween.
            var start = Target.Position;
            this.TweenValue(() => 0, share => AimAt(Vector3.Lerp(start, _endPosition, share)), 1, Duration, Ease.Linear);
        }

        EffectConLaser.Active = firing;
        base.SetFiring(firing);
    }

    private void AimAt(Vector3 point)
    {
        Target.Position = point;
        Beam.LookAt(point);
    }
}
