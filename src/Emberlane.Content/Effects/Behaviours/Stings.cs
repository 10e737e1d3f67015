/*
 * Answers particle collisions with small bursts of fire, made under its own object and scattered
 * around the body center of whatever was struck.
 */
using Emberlane.Content.Effects.Blocks;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Lights a small burst of fire on whatever the particles on its object strike.</summary>
internal sealed class Stings : Component, IParticleCollisionListener
{
    private const float ShortestInterval = 0.07f;
    private const float Scatter = 0.7f;

    private static readonly Template Burst = new("Sting", () => Pieces.Impact(Hue.Fire, 1.5f));

    private float _nextTime;

    public void OnParticleCollision(SceneObject other)
    {
        // Strikes within 0.07 seconds of the last burst are dropped, not saved up, so a dense
        // spray makes about 14 bursts a second at most.
        if (Clock.Time >= _nextTime)
        {
            _nextTime = Clock.Time + ShortestInterval;
            Burst.Instantiate(EffectTargets.BodyCenter(other) + Dice.OnSphere * Scatter, Quaternion.Identity, Owner);
        }
    }
}
