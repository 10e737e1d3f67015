namespace Emberlane.Engine.World;

/// <summary>The colour of a shape, which may run from its bottom to its top and may shine. A plain colour converts to it.</summary>
public readonly record struct Paint(Color Bottom, Color Top, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color, color);

    /// <summary>A colour that ignores the light and blooms: eyes, crystals, lava.</summary>
    public static Paint Glowing(Color color, float glow = 1) => new(color, color, glow);
}
