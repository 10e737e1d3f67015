namespace Emberlane.Engine.Particles;

/// <summary>A component that hears when a particle of the system on its object strikes a collider.</summary>
public interface IParticleCollisionListener
{
    void OnParticleCollision(SceneObject other);
}
