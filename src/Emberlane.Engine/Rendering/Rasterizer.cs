/*
 * Draws triangles into a byte buffer with a depth value for each pixel. Triangle cuts the corners
 * at the near plane, Project turns what is left into picture points, and Scan fills the pixels
 * that are nearer than what is already there. Fill paints a vertical gradient and leaves the
 * depths alone, so as a background it has to come before the triangles.
 */
using System.Runtime.InteropServices;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Rendering;

/// <summary>Draws depth-tested triangles on the processor.</summary>
internal sealed class Rasterizer(int width, int height)
{
    /// <summary>
    /// One over the depth of each pixel's nearest surface so far: larger is nearer, and the initial
    /// 0 is infinitely far.
    /// </summary>
    private readonly float[] _nearness = new float[width * height];

    public Pixels Pixels { get; } = new(width, height, new byte[width * height * 4]);

    private Span<uint> Colors => MemoryMarshal.Cast<byte, uint>(Pixels.Rgba.AsSpan());

    public void Fill(Color top, Color bottom)
    {
        for (var y = 0; y < height; y++)
        {
            Colors.Slice(y * width, width).Fill(Vertex.Pack(Color.Lerp(top, bottom, (float)y / height).WithAlpha(1).ToVector()));
        }
    }

    /// <summary>Takes corners in clip space, and draws the triangle if it is clockwise.</summary>
    public void Triangle(ReadOnlySpan<(Vector4 Clip, Vector3 Color)> corners)
    {
        // Cutting a triangle with one plane leaves at most four corners.
        Span<(Vector4 Clip, Vector3 Color)> kept = stackalloc (Vector4, Vector3)[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Clip.Z >= 0)
            {
                kept[count++] = from;
            }

            if (from.Clip.Z >= 0 != to.Clip.Z >= 0)
            {
                // The share of the way to the plane: from Z 1 to Z -3 it is 1 / 4, so the new
                // corner lies a quarter along the edge.
                var share = from.Clip.Z / (from.Clip.Z - to.Clip.Z);
                kept[count++] = (Vector4.Lerp(from.Clip, to.Clip, share), Vector3.Lerp(from.Color, to.Color, share));
            }
        }

        // A fan around the first corner: four corners make two triangles, and fewer than three
        // make none.
        for (var i = 2; i < count; i++)
        {
            Scan(Project(kept[0]), Project(kept[i - 1]), Project(kept[i]));
        }
    }

    /// <summary>The colour and 1, each over the depth, change evenly across the picture.</summary>
    private (Vector2 Point, Vector4 Shade) Project((Vector4 Clip, Vector3 Color) corner) => (
        new Vector2(corner.Clip.X / corner.Clip.W + 1, 1 - corner.Clip.Y / corner.Clip.W) / 2 * new Vector2(width, height),
        new Vector4(corner.Color, 1) / corner.Clip.W);

    private void Scan((Vector2 Point, Vector4 Shade) a, (Vector2 Point, Vector4 Shade) b, (Vector2 Point, Vector4 Shade) c)
    {
        // Pixels a hair outside an edge still count, so that rounding opens no gaps between
        // neighbouring triangles.
        const float Seam = -1e-5f;
        // Y runs downwards in the picture, so a clockwise triangle has a positive area. The
        // negated test below also drops NaN.
        var area = Vector2.Cross(b.Point - a.Point, c.Point - a.Point);
        if (!(area > 0))
        {
            return;
        }

        // Clamped to the picture, which keeps the indices valid; a triangle wholly outside gets an
        // empty range.
        var min = Vector2.Max(Vector2.Min(a.Point, Vector2.Min(b.Point, c.Point)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a.Point, Vector2.Max(b.Point, c.Point)), new Vector2(width - 1, height - 1));
        var colors = Colors;
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var ofA = Vector2.Cross(c.Point - b.Point, point - b.Point) / area;
                var ofB = Vector2.Cross(a.Point - c.Point, point - c.Point) / area;
                if (ofA < Seam || ofB < Seam || 1 - ofA - ofB < Seam)
                {
                    continue;
                }

                var shade = a.Shade * ofA + b.Shade * ofB + c.Shade * (1 - ofA - ofB);
                // On a tie the earlier triangle stays.
                if (shade.W > _nearness[y * width + x])
                {
                    _nearness[y * width + x] = shade.W;
                    // W holds one over the depth, so this division restores the true colour and an
                    // alpha of 1.
                    colors[y * width + x] = Vertex.Pack(shade / shade.W);
                }
            }
        }
    }
}
