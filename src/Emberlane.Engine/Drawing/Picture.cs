using System.Runtime.InteropServices;
using SkiaSharp;

namespace Emberlane.Engine.Drawing;

/// <summary>An image that never changes and gets its pixels only when a renderer asks, at the scale it asks for.</summary>
public abstract class Picture(string name)
{
    public static Picture White { get; } = new PaintedPicture("white", new Vector2(4), canvas => canvas.Clear(SKColors.White));

    public string Name { get; } = name;

    /// <summary>The natural size, in the pixels of the game's screen.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>True for what is soon gone again, such as text: not worth keeping once it is no longer drawn.</summary>
    public virtual bool IsTransient => false;

    /// <summary>Makes the pixels. Safe on any thread.</summary>
    public Pixels Rasterize(float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(Size.X * scale - 0.01f));
        var height = Math.Max(1, (int)MathF.Ceiling(Size.Y * scale - 0.01f));
        var pixels = new Pixels(width, height, new byte[width * height * 4]);
        var pinned = GCHandle.Alloc(pixels.Rgba, GCHandleType.Pinned);
        try
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, pinned.AddrOfPinnedObject(), width * 4);
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            Paint(surface.Canvas);
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }

    /// <summary>Draws the picture from (0, 0), top left, to its <see cref="Size"/>. Safe on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    public override string ToString() => Name;
}
