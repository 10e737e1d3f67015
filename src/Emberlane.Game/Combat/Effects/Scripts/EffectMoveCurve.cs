/*
 * Moves the object through a start, one middle point and an end, after which Land stops the
 * particles and removes the object. Nothing moves until Initialize is called. Both positions are
 * read once there, so a target that moves later is not followed.
 */
using Emberlane.Engine.Particles;
using Emberlane.Engine.Tweens;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Flies its object along an arc, then lets its particles die out.</summary>
public sealed class EffectMoveCurve : Component
{
    private const float LingerSeconds = 3;

    public float InitialDelay;
    public float TravelTime = 1;
    public SceneObject? StartPosition;
    public SceneObject? TargetPosition;
    public Ease Ease = Ease.Linear;

    /// <summary>The share of the way at which the arc is widest.</summary>
    public float CurveDistance = 0.5f;
    public float CurveHorizontal;
    public float CurveVertical;

    private Sequence? _sequence;

    public void Initialize(SceneObject startPosition, SceneObject targetPosition)
    {
        (StartPosition, TargetPosition) = (startPosition, targetPosition);
        var (start, end) = (startPosition.Position, targetPosition.Position);
        Owner.Position = start;
        Owner.LookAt(end);
        var middle = Vector3.Lerp(start, end, CurveDistance);
        // The offset is turned to the line of flight. For a flight from z = 0 to z = 10 with
        // CurveDistance 0.5 and CurveVertical 2, the middle lies at z = 5, raised by 2.
        middle += Vector3.Transform(new Vector3(CurveHorizontal, CurveVertical, 0), Maths.LookRotation(end - middle));
        _sequence = new Sequence(this).Wait(InitialDelay).Then(Owner.TweenPath([start, middle, end], TravelTime, Ease)).Call(Land);
    }

    protected override void OnDisable() => _sequence?.Pause();

    protected override void OnDestroy() => _sequence?.Kill();

    private void Land()
    {
        Owner.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Stop());
        Owner.Destroy(LingerSeconds);
    }
}
