using Emberlane.Engine.World;

namespace Emberlane.Engine.Physics;

/// <summary>A box that rays, bodies and particles can meet. It moves, turns and scales with its object.</summary>
public sealed class Collider : Tracked<Collider>
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether bodies and particles stop here. Rays meet the collider either way.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>In the world. It stays valid while the collider is disabled.</summary>
    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Owner.WorldMatrix);

    /// <summary>How far along the ray a ball of that radius first touches the box: 0 from inside, infinite for a miss.</summary>
    internal float DistanceAlong(Ray ray, float radius)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return float.PositiveInfinity;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var reach = Size[axis] / 2 + radius * new Vector3(toLocal[0, axis], toLocal[1, axis], toLocal[2, axis]).Length();
            if (direction[axis] != 0)
            {
                float near = (-reach - origin[axis]) / direction[axis], far = (reach - origin[axis]) / direction[axis];
                enter = Math.Max(enter, Math.Min(near, far));
                leave = Math.Min(leave, Math.Max(near, far));
            }
            else if (Math.Abs(origin[axis]) > reach)
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
