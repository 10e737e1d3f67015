namespace Emberlane.Engine.World;

/// <summary>How a material meets the light and what lies behind it.</summary>
public enum Shading
{
    /// <summary>Solid, lit in soft bands.</summary>
    Toon,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit, and see-through by its alpha.</summary>
    Transparent,

    /// <summary>Adds its colour to what lies behind.</summary>
    Additive,
}
