/*
 * Carries a projectile to the target point by moving the owner, to which Setup attaches it as a
 * child. OnUpdate closes in at Speed until the distance is at most DistanceForHit, and Arrive then
 * shows the impact, cleans up and reports the hit. A collision reported to OnCollision destroys
 * the owner without reporting a hit.
 */
using Emberlane.Engine.Audio;
using Emberlane.Engine.Physics;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Flies straight at the target point and reports one hit on arrival.</summary>
public sealed class EffectProjectileScript : Component, IEffectSetup, ICollisionListener
{
    private const float Speed = 10;
    private const float DistanceForHit = 0.75f;
    private const float MuzzleSeconds = 1.5f;
    private const float ImpactSeconds = 5;
    private const float LingerSeconds = 3;

    public Template impactParticle = null!;
    public Template projectileParticle = null!;
    public Template? muzzleParticle;

    /// <summary>Names the children of the projectile that outlast it.</summary>
    public Template[] trailParticles = [];
    public Vector3 impactNormal;
    public AudioSource? CastAudioSource;
    public AudioSource? FlyAudioSource;
    public AudioSource? ImpactAudioSource;

    private SceneObject? _projectile;
    private bool _hasCollided;
    private Vector3 _targetPosition;
    private Action<int>? _callback;

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        _callback = onHitCallback;
        _targetPosition = targetPosition;
        _projectile = projectileParticle.Instantiate(Owner.Position, Owner.Rotation, Owner);
        muzzleParticle?.Instantiate(Owner.Position, Owner.Rotation).Destroy(MuzzleSeconds);
        CastAudioSource.PlayIfSoundIsOn();
        FlyAudioSource.PlayIfSoundIsOn();
    }

    public void OnCollision(RayHit hit)
    {
        Log.Info(hit.Point.ToString());
        Owner.Destroy();
    }

    protected override void OnUpdate()
    {
        // The flag keeps Arrive from repeating while the owner lingers; in that time the other
        // branch carries it over the last stretch. A target 10.75 units away is reached after
        // about one second.
        if (!_hasCollided && Vector3.Distance(Owner.Position, _targetPosition) <= DistanceForHit)
        {
            Arrive();
        }
        else
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, _targetPosition, Speed * Clock.Delta);
        }
    }

    /// <summary>
    /// A zero normal gives no direction to look along, so the impact stays unturned. Otherwise the
    /// quarter turn about X brings the up axis, not the forward axis, onto the normal.
    /// </summary>
    private static Quaternion TurnUpTo(Vector3 normal) =>
        normal == Vector3.Zero ? Quaternion.Identity : Maths.LookRotation(normal) * Maths.FromAngles(90, 0, 0);

    private void Arrive()
    {
        _hasCollided = true;
        ImpactAudioSource.PlayIfSoundIsOn();
        FlyAudioSource?.Stop();
        impactParticle.Instantiate(Owner.Position, TurnUpTo(impactNormal)).Destroy(ImpactSeconds);
        foreach (var template in trailParticles)
        {
            // Trails are matched by name, and one without a match is skipped. They must be
            // detached before the projectile is destroyed, or they would vanish with it.
            var trail = _projectile?.Children.FirstOrDefault(child => child.Name == template.Name);
            trail?.SetParent(null, keepWorldTransform: true);
            trail?.Destroy(LingerSeconds);
        }

        _projectile?.Destroy();
        Owner.Destroy(LingerSeconds);
        // Null when the controller times the hits itself.
        _callback?.Invoke(EffectTargets.Everyone);
    }
}
