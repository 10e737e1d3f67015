using SkiaSharp;

namespace Emberlane.Engine.Drawing;

/// <summary>A picture drawn by code, which may be called on any thread.</summary>
public sealed class PaintedPicture(string name, Vector2 size, Action<SKCanvas> paint) : Picture(name)
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
