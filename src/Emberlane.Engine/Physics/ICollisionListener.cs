namespace Emberlane.Engine.Physics;

/// <summary>A component that hears when the rigid body on its object runs into a collider.</summary>
public interface ICollisionListener
{
    void OnCollision(RayHit hit);
}
