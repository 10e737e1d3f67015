using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Particles;

/// <summary>White pictures for particles, lines and glows to tint.</summary>
public static class SoftShapes
{
    private const int Size = 160;

    /// <summary>A ball of light that fades all the way out.</summary>
    public static Picture Glow { get; } = Shape("glow", p => Fade(p.Length(), 1, 0) * Fade(p.Length(), 1.4f, -0.2f));

    public static Picture Dot { get; } = Shape("dot", p => Fade(p.Length(), 0.95f, 0.75f));

    /// <summary>A twinkle with four points.</summary>
    public static Picture Star { get; } = Shape("star", p => Fade(MathF.Sqrt(Math.Abs(p.X)) + MathF.Sqrt(Math.Abs(p.Y)), 1.1f, 0.8f));

    /// <summary>A diamond with hard edges: ice, stone, sparks.</summary>
    public static Picture Shard { get; } = Shape("shard", p => Fade(Math.Abs(p.X) * 1.6f + Math.Abs(p.Y), 0.98f, 0.88f));

    /// <summary>A lumpy cloud.</summary>
    public static Picture Puff { get; } = Shape("puff", p => Fade(p.Length() + 0.07f * MathF.Sin(MathF.Atan2(p.Y, p.X) * 5), 0.9f, 0.45f));

    /// <summary>A drop that points up.</summary>
    public static Picture Flame { get; } = Shape("flame", p => Fade(new Vector2(p.X * (1.9f + p.Y * 1.1f), p.Y).Length(), 0.98f, 0.55f));

    public static Picture Leaf { get; } = Shape("leaf", p => Fade(new Vector2(Math.Abs(p.X) + 0.75f, p.Y).Length(), 1.2f, 1.13f));

    public static Picture Plus { get; } = Shape("plus", p => Fade(Math.Max(MinPart(p) * 3, MaxPart(p)), 0.92f, 0.78f));

    /// <summary>A level band with a bright core.</summary>
    public static Picture Beam { get; } = Shape("beam", p => 0.5f * Fade(Math.Abs(p.Y), 1, 0) + 0.5f * Fade(Math.Abs(p.Y), 0.45f, 0.15f));

    /// <summary>A picture from its opacity at each point from (-1, -1), bottom left, to (1, 1).</summary>
    public static Picture Shape(string name, Func<Vector2, float> opacity) =>
        new PaintedPicture("shapes/" + name, new Vector2(Size), canvas =>
        {
            var pixels = new byte[Size * Size * 4];
            for (var i = 0; i < Size * Size; i++)
            {
                var point = new Vector2(i % Size + 0.5f, Size - 0.5f - i / Size) / Size * 2 - Vector2.One;
                pixels.AsSpan(i * 4, 4).Fill(Color.ToByte(opacity(point)));
            }

            new Pixels(Size, Size, pixels).Draw(canvas, new Vector2(Size));
        });

    /// <summary>Eases from 0 at <paramref name="clear"/> to 1 at <paramref name="solid"/>.</summary>
    private static float Fade(float value, float clear, float solid) => Maths.SmoothStep(Maths.InverseLerp(clear, solid, value));

    private static float MinPart(Vector2 point) => Math.Min(Math.Abs(point.X), Math.Abs(point.Y));

    private static float MaxPart(Vector2 point) => Math.Max(Math.Abs(point.X), Math.Abs(point.Y));
}
