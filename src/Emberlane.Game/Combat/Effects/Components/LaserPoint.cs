using Emberlane.Engine.Particles;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>The particles at a laser's muzzle, at its far end or along its way.</summary>
public sealed class LaserPoint : LaserPart
{
    private const float WeakestEmitting = 0.5f;

    private List<ParticleSystem> _particles = [];

    public bool Emits { get; set; } = true;

    protected override void OnWake() => _particles = Owner.GetAllInChildren<ParticleSystem>();

    protected override void OnUpdate()
    {
        foreach (var particles in _particles)
        {
            particles.EmissionEnabled = Emits && Strength >= WeakestEmitting;
        }
    }
}
