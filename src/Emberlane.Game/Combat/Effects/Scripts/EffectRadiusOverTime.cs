/*
 * Waits for Delay, then grows the emitter's radius from its initial value to EndRadius over
 * Duration; with Loop it jumps back and begins again, delay included.
 */
using Emberlane.Engine.Particles;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Widens the emitter of the particles on its object.</summary>
public sealed class EffectRadiusOverTime : Component
{
    public float Delay;
    public float EndRadius = 3;
    public float Duration = 3;
    public bool Loop;

    protected override void OnStart() => StartRoutine(Grow(Owner.Require<ParticleSystem>()));

    private IEnumerable<Wait> Grow(ParticleSystem particles)
    {
        var startRadius = particles.Radius;
        do
        {
            particles.Radius = startRadius;
            yield return Wait.Seconds(Delay);
            // A Duration of 0 skips the growth. From radius 1 to 3 in 3 seconds, the radius is 2
            // after 1.5.
            for (var timer = 0f; timer < Duration;)
            {
                timer += Clock.Delta;
                particles.Radius = float.Lerp(startRadius, EndRadius, timer / Duration);
                yield return Wait.NextFrame;
            }
        }
        while (Loop);
    }
}
