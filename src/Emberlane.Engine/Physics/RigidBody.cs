namespace Emberlane.Engine.Physics;

/// <summary>
/// A ball that flies by its velocity in fixed steps and stops at solid colliders, telling its <see cref="ICollisionListener"/>s.
/// </summary>
public sealed class RigidBody : Component
{
    private Collider? _touching;

    public Vector3 Velocity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    public float Radius { get; set; } = 0.1f;

    /// <summary>When set, the body passes through the colliders that this refuses.</summary>
    public Predicate<Collider>? Meets { get; set; }

    protected override void OnFixedUpdate()
    {
        var step = Clock.FixedDelta;
        Velocity /= 1 + Drag * step;
        var goal = Owner.Position + Velocity * step;
        if (!Rays.Sweep(Owner.Position, goal, Radius, out var hit, Owner, Meets))
        {
            Owner.Position = goal;
            _touching = null;
            return;
        }

        Owner.Position = hit.Point;
        Velocity = Vector3.Zero;
        if (_touching != hit.Collider)
        {
            _touching = hit.Collider;
            Owner.Notify<ICollisionListener, RayHit>(hit, static (listener, hit) => listener.OnCollision(hit));
        }
    }
}
