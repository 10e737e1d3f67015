namespace Emberlane.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in their object's space.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outwards.</summary>
    Sphere,

    /// <summary>The upper half of the sphere.</summary>
    Dome,

    /// <summary>On a disc across z, forwards, within the spread.</summary>
    Cone,

    /// <summary>On a flat disc, upwards, within the spread.</summary>
    Disc,

    /// <summary>On the rim of a flat disc, outwards.</summary>
    Ring,

    /// <summary>On the sphere's surface, outwards; a negative speed gathers them in.</summary>
    Shell,
}
