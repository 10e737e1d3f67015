namespace Emberlane.Engine.World;

/// <summary>How a flat picture stands in the world.</summary>
public enum Facing
{
    /// <summary>Always square to the viewer.</summary>
    Camera,

    /// <summary>In its object's x-y plane.</summary>
    Object,

    /// <summary>Flat, with its top towards +z.</summary>
    Ground,

    /// <summary>For particles: towards the viewer, with its top leading the way that it flies.</summary>
    Motion,
}
