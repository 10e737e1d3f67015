namespace Emberlane.Engine.Text;

/// <summary>How a text is set. Lengths are screen pixels.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 36;

    /// <summary>The heaviest cut of the typeface instead of the bold one.</summary>
    public bool IsHeavy { get; init; }

    /// <summary>The outline's thickness as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Breaks lines at spaces. Without it only shrinking makes a long text fit.</summary>
    public bool Wraps { get; init; }
}
