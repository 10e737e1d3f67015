namespace Emberlane.Engine.Ui;

/// <summary>The way that <see cref="Image.Fill"/> uncovers a picture.</summary>
public enum FillMode
{
    FromLeft,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
