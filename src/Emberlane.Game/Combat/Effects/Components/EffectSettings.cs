using Emberlane.Engine.Particles;
using Emberlane.Engine.World;

namespace Emberlane.Game.Combat.Effects.Components;

/// <summary>Switches off the emitters and lamps under its object, and leaves the particles in the air to die out.</summary>
public sealed class EffectSettings : Component
{
    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            Owner.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.EmissionEnabled = value);
            Owner.GetAllInChildren<Light>().ForEach(lamp => lamp.Enabled = value);
        }
    } = true;
}
