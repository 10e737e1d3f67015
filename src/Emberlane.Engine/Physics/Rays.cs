namespace Emberlane.Engine.Physics;

/// <summary>Casts against the enabled colliders of active objects.</summary>
public static class Rays
{
    /// <summary>Finds the nearest collider along the ray. One that the ray starts inside does not count.</summary>
    public static bool Cast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = new RayHit(null!, default, maxDistance);
        foreach (var collider in Collider.All)
        {
            var distance = collider.DistanceAlong(ray, 0);
            if (distance > 0 && distance <= hit.Distance && float.IsFinite(distance))
            {
                hit = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every collider along the ray, nearest first.</summary>
    public static void CastAll(Ray ray, float maxDistance, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Collider.All)
        {
            var distance = collider.DistanceAlong(ray, 0);
            if (distance > 0 && distance <= maxDistance && float.IsFinite(distance))
            {
                hits.Add(new RayHit(collider, ray.PointAt(distance), distance));
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>
    /// Finds the first solid collider that a ball meets on its way, leaving out those on or under <paramref name="ignored"/>.
    /// </summary>
    public static bool Sweep(
        Vector3 from, Vector3 to, float radius, out RayHit hit, SceneObject? ignored = null, Predicate<Collider>? meets = null)
    {
        var length = Vector3.Distance(from, to);
        var ray = new Ray(from, length > 0 ? (to - from) / length : Vector3.UnitZ);
        hit = new RayHit(null!, default, length);
        foreach (var collider in Collider.All)
        {
            var distance = collider.IsSolid && meets?.Invoke(collider) != false
                ? collider.DistanceAlong(ray, radius)
                : float.PositiveInfinity;
            if (distance <= hit.Distance && (ignored is null || !collider.Owner.IsWithin(ignored)))
            {
                hit = new RayHit(collider, ray.PointAt(distance), distance);
            }
        }

        return hit.Collider is not null;
    }
}
