namespace Emberlane.Engine.Drawing;

/// <summary>
/// Four corners in order round the edge, in screen pixels or, for a world canvas, in the world. A triangle repeats a corner.
/// Texture coordinates run from (0, 0), the picture's top left, to (1, 1).
/// </summary>
public struct Quad
{
    public Picture Picture;
    public Vector3 A;
    public Vector3 B;
    public Vector3 C;
    public Vector3 D;
    public Vector2 UvA;
    public Vector2 UvB;
    public Vector2 UvC;
    public Vector2 UvD;

    /// <summary>Multiplied by its alpha already, like the pixels: an alpha of 0 with some colour adds light.</summary>
    public Color Tint;

    /// <summary>The part of the screen that may be drawn on. World canvases do not clip.</summary>
    public Rect Clip;

    /// <summary>Screen pixels for each pixel of the picture's size at rest, that is without the scale of any animation.</summary>
    public float Detail;
}
