namespace Emberlane.Engine.Drawing;

/// <summary>Rows from the top down, four bytes a pixel, the colour already multiplied by the alpha.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);
