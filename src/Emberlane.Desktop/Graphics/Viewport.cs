using Emberlane.Engine.Host;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>The part of the window, in its pixels from the bottom left, that shows the game's screen.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale => (float)Width / Screen.Width;

    /// <summary>What is drawn into in place of the window.</summary>
    internal Surface? Surface { get; init; }

    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - new Vector2(X, Y)) / Scale;

    internal void DrawInto()
    {
        if (Surface is not null)
        {
            Surface.DrawInto();
            return;
        }

        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(X, Y, Width, Height);
    }
}
