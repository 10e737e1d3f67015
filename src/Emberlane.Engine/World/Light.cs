namespace Emberlane.Engine.World;

/// <summary>The sun, shining along its object's forward direction; or, given a <see cref="Range"/>, a lamp.</summary>
public sealed class Light : Tracked<Light>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A sun of 1, with the usual ambient light, shows a surface that faces it in its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a lamp reaches; 0 for the sun. A lamp also casts a pool of light on the ground.</summary>
    public float Range { get; set; }
}
