namespace Emberlane.Content.Worlds;

/// <summary>Outlines for patches of ground.</summary>
internal static class Outlines
{
    /// <summary>An ellipse, made uneven when given a source of chance.</summary>
    public static Vector2[] Blob(Vector2 radii, int corners, Random? random = null) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => MathF.SinCos(corner * MathF.Tau / corners))
            .Select(angle => new Vector2(angle.Sin, angle.Cos) * radii * (random?.Between(0.82f, 1.1f) ?? 1)),
    ];

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
