using System.Runtime.InteropServices;

namespace Emberlane.Engine.Drawing;

/// <summary>Flat things to draw, back to front. A renderer keeps one, clears it and has the canvases fill it each frame.</summary>
public sealed class CanvasBatch
{
    private readonly List<Quad> _quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    /// <summary>Places the corners of the quads that follow.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Fades the quads that follow.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Clips the quads that follow, and drops those wholly outside; null in the world.</summary>
    public Rect? Clip { get; set; }

    public void Clear() => _quads.Clear();

    /// <summary>
    /// Adds an upright rectangle; <paramref name="part"/> is the piece of the picture, from (0, 0) bottom left to (1, 1).
    /// </summary>
    public void Add(Picture picture, Rect area, Rect part, Color color)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            Add(picture, [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)], area, part, color, detail: 1);
        }
    }

    /// <summary>Adds a convex polygon cut out of the rectangle that <paramref name="part"/> of the picture would fill.</summary>
    public void Add(Picture picture, ReadOnlySpan<Vector2> polygon, Rect area, Rect part, Color color, float detail, bool additive = false)
    {
        var alpha = Maths.Clamp01(color.A) * Opacity;
        var quad = new Quad
        {
            Picture = picture,
            Tint = (color * alpha).WithAlpha(additive ? 0 : alpha),
            Clip = Clip ?? Screen.Bounds,
            Detail = detail,
        };
        for (var i = 1; i + 1 < polygon.Length; i += 2)
        {
            (quad.A, quad.UvA) = Corner(polygon[0], area, part);
            (quad.B, quad.UvB) = Corner(polygon[i], area, part);
            (quad.C, quad.UvC) = Corner(polygon[i + 1], area, part);
            (quad.D, quad.UvD) = Corner(polygon[Math.Min(i + 2, polygon.Length - 1)], area, part);
            if (Clip is not { } clip || clip.Overlaps(Bounds(quad)))
            {
                _quads.Add(quad);
            }
        }
    }

    private static Rect Bounds(in Quad quad) => new(
        Vector3.Min(Vector3.Min(quad.A, quad.B), Vector3.Min(quad.C, quad.D)).XY(),
        Vector3.Max(Vector3.Max(quad.A, quad.B), Vector3.Max(quad.C, quad.D)).XY());

    private (Vector3 Position, Vector2 Uv) Corner(Vector2 point, Rect area, Rect part)
    {
        var uv = part.At((point - area.Min) / area.Size);
        return (Vector3.Transform(new Vector3(point, 0), Transform), new Vector2(uv.X, 1 - uv.Y));
    }
}
