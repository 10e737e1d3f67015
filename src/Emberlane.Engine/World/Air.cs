namespace Emberlane.Engine.World;

/// <summary>The sky, ambient light and haze of a place.</summary>
public sealed record Air
{
    public static Air Default { get; } = new();

    /// <summary>The background at the top of the screen.</summary>
    public Color SkyTop { get; init; } = new(0.09f, 0.07f, 0.19f, 1);

    public Color SkyBottom { get; init; } = new(0.24f, 0.21f, 0.47f, 1);

    /// <summary>The light on surfaces that face up.</summary>
    public Color AmbientAbove { get; init; } = new(0.62f, 0.63f, 0.72f, 1);

    public Color AmbientBelow { get; init; } = new(0.52f, 0.46f, 0.6f, 1);

    /// <summary>Its alpha is how much it covers at <see cref="HazeEnd"/> and beyond.</summary>
    public Color Haze { get; init; } = new(0, 0, 0, 0);

    /// <summary>Distance in front of the camera.</summary>
    public float HazeStart { get; init; } = 20;

    public float HazeEnd { get; init; } = 60;

    /// <summary>Its alpha is the shadows' strength.</summary>
    public Color Shadow { get; init; } = new(0.09f, 0.07f, 0.25f, 0.32f);

    /// <summary>The height of the flat ground on which shadows and pools of light fall.</summary>
    public float GroundHeight { get; init; }

    /// <summary>How much the screen's corners darken.</summary>
    public float Vignette { get; init; } = 0.25f;
}
