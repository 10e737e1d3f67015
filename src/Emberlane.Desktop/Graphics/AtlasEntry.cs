using Emberlane.Engine.Core;
using Emberlane.Engine.Drawing;

namespace Emberlane.Desktop.Graphics;

/// <summary>One picture at one scale: first being rasterised on a worker thread, then on a page.</summary>
internal sealed class AtlasEntry
{
    private const int BytesPerPixel = 4;

    public AtlasEntry(Picture picture, float scale)
    {
        (Picture, Scale) = (picture, scale);
        Work = Task.Run(Rasterize);
    }

    public Picture Picture { get; }

    public float Scale { get; }

    /// <summary>The pixels with their rim; null once they are on a page.</summary>
    public Task<Pixels>? Work { get; set; }

    public AtlasPage? Page { get; set; }

    public (int X, int Y) Corner { get; set; }

    /// <summary>In pixels, without the rim.</summary>
    public Vector2 Size { get; private set; }

    public bool IsOpaque { get; private set; }

    public long RequestedIn { get; init; }

    public long LastUsed { get; set; }

    public Vector2 OnPage(Vector2 uv) => (new Vector2(Corner.X + 1, Corner.Y + 1) + uv * Size) / Page!.Size;

    /// <summary>Repeats the outermost pixels once, so that filtering never reaches a neighbour on the page.</summary>
    private static Pixels WithRim(Pixels pixels)
    {
        var row = pixels.Width * BytesPerPixel;
        var wideRow = row + 2 * BytesPerPixel;
        var rimmed = new byte[wideRow * (pixels.Height + 2)];
        for (var y = 0; y < pixels.Height + 2; y++)
        {
            var from = pixels.Rgba.AsSpan(Math.Clamp(y - 1, 0, pixels.Height - 1) * row, row);
            var to = rimmed.AsSpan(y * wideRow, wideRow);
            from[..BytesPerPixel].CopyTo(to);
            from.CopyTo(to[BytesPerPixel..]);
            from[^BytesPerPixel..].CopyTo(to[^BytesPerPixel..]);
        }

        return new Pixels(pixels.Width + 2, pixels.Height + 2, rimmed);
    }

    private Pixels Rasterize()
    {
        var pixels = new Pixels(1, 1, new byte[BytesPerPixel]);
        Guard.Run(() => pixels = Picture.Rasterize(Scale));
        Size = new Vector2(pixels.Width, pixels.Height);
        IsOpaque = true;
        for (var alpha = BytesPerPixel - 1; IsOpaque && alpha < pixels.Rgba.Length; alpha += BytesPerPixel)
        {
            IsOpaque = pixels.Rgba[alpha] == byte.MaxValue;
        }

        return WithRim(pixels);
    }
}
