namespace Emberlane.Content.Kit;

/// <summary>The two ends of a gradient, from top to bottom.</summary>
public sealed record Palette(Color Light, Color Dark)
{
    public Palette(int light, int dark)
        : this(Color.Hex(light), Color.Hex(dark))
    {
    }
}
