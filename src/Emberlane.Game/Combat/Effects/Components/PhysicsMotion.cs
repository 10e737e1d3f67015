using Emberlane.Engine.Physics;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Launches the rigid body on its object, and strikes what it runs into.</summary>
public sealed class PhysicsMotion : CollisionSource, ICollisionListener
{
    /// <summary>In the object's own space.</summary>
    public Vector3 LaunchVelocity;

    private RigidBody _body = null!;

    /// <summary>When set, the body passes through everything but what stands on this point.</summary>
    public Vector3? Goal { get; set; }

    public void OnCollision(RayHit hit) => Strike(hit.Collider.Owner, hit.Point);

    protected override void OnStart()
    {
        base.OnStart();
        _body = Owner.Require<RigidBody>();
        _body.Velocity = Vector3.Transform(LaunchVelocity, Owner.Rotation);
        _body.Meets = collider => Goal is not { } goal || collider.Bounds.Contains(goal);
    }

    protected override void Strike(SceneObject? struck, Vector3 point)
    {
        _body.Enabled = false;
        base.Strike(struck, point);
    }
}
