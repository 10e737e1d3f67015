using Emberlane.Engine.Particles;
using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.View;

/// <summary>An aura: spreads the particles under its object over the body of a model.</summary>
public sealed class MeshEffectUpdater : Component
{
    public void UpdateMeshEffect(SceneObject model)
    {
        if (model.GetInChildren<MeshRenderer>() is not { Mesh: { } mesh } body)
        {
            return;
        }

        Owner.Position = body.Owner.ToWorld(mesh.Bounds.Center);
        foreach (var particles in Owner.GetAllInChildren<ParticleSystem>())
        {
            particles.Radius = Math.Min(mesh.Bounds.Size.X, mesh.Bounds.Size.Y) / 2;
        }
    }
}
