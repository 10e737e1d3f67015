using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>The sounds of one kind of magic: as it is cast, as it flies and as it lands.</summary>
internal sealed record Voice(AudioClip Cast, AudioClip Flight, AudioClip Impact)
{
    public static readonly Voice Fire = new(Sounds.FireCast, Sounds.FireFlight, Sounds.FireImpact);
    public static readonly Voice Ice = new(Sounds.IceCast, Sounds.IceFlight, Sounds.IceImpact);
    public static readonly Voice Nature = new(Sounds.NatureCast, Sounds.NatureFlight, Sounds.NatureImpact);
    public static readonly Voice Holy = new(Sounds.HolyCast, Sounds.HolyFlight, Sounds.HolyImpact);
    public static readonly Voice Shadow = new(Sounds.ShadowCast, Sounds.ShadowFlight, Sounds.ShadowImpact);
}
