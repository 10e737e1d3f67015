using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;

namespace Emberlane.Game.Combat.Effects;

/// <summary>Passes the collisions of the particles on its object on to the effect's controller, and sounds them.</summary>
public sealed class EffectParticleCollision : Component, IParticleCollisionListener
{
    public EffectController? EffectController;
    public EffectMetaAudioController? EffectMetaAudioControllers;

    public void OnParticleCollision(SceneObject other)
    {
        if (EffectController is not null)
        {
            EffectController.OnParticleCollision(other);
            EffectMetaAudioControllers?.EmitParticleExplosion(other.Position, big: false);
        }
    }
}
