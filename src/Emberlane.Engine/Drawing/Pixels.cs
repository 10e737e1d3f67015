using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberlane.Engine.Drawing;

/// <summary>Rows from the top down, four bytes a pixel, the colour already multiplied by the alpha.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    /// <summary>Draws the pixels from (0, 0) to <paramref name="size"/>.</summary>
    public void Draw(SKCanvas canvas, Vector2 size)
    {
        using var image = ToImage();
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public void SavePng(string path)
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The image borrows the pixels: a native copy would stay in the worker thread's heap long after it is freed.</summary>
    private SKImage ToImage()
    {
        var pinned = GCHandle.Alloc(Rgba, GCHandleType.Pinned);
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var view = new SKPixmap(format, pinned.AddrOfPinnedObject());
        return SKImage.FromPixels(view, (_, _) => pinned.Free());
    }
}
