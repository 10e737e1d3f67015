using Emberlane.Engine.World;

namespace Emberlane.Engine.Rendering;

/// <summary>The main light: the way that it shines, and what it adds to the ambient light of a surface that faces it.</summary>
public readonly record struct Sun(Vector3 Direction, Vector3 Color)
{
    private const float Strength = 0.45f;

    /// <summary>For a place without a sun of its own: warm, from above and behind the viewer's left shoulder.</summary>
    public static Sun Default { get; } = Of(Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.4f)), new Color(1, 0.95f, 0.75f));

    public static Sun Of(Vector3 direction, Color color) => new(direction, color.ToVector().AsVector3() * Strength);

    /// <summary>The light on a toon surface. The window's vertex shader does the same sum.</summary>
    public Vector3 On(Vector3 normal, Air air)
    {
        var facing = -Vector3.Dot(normal, Direction);
        var band = 0.6f * Maths.InverseLerp(0, 0.25f, facing) + 0.4f * Math.Max(facing, 0);
        return Vector4.Lerp(air.AmbientBelow.ToVector(), air.AmbientAbove.ToVector(), normal.Y / 2 + 0.5f).AsVector3() + Color * band;
    }
}
