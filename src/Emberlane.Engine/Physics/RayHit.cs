namespace Emberlane.Engine.Physics;

/// <summary>Where a ray or a moving body met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
