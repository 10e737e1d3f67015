using System.Globalization;
using Emberlane.Engine.Host;

namespace Emberlane.Desktop.Hosting;

/// <summary>A window's size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 180;
    public const int Largest = 8192;

    // The screens are laid out for shapes from an upright tablet to a tall phone.
    private const int ShortestScreen = 1440;
    private const int TallestScreen = 2520;

    /// <summary>The height of the game's screen for a window of this shape; a wide window shows the usual one, letterboxed.</summary>
    public int ScreenHeight => Width >= Height
        ? Screen.DefaultHeight
        : Math.Clamp((int)Math.Round((double)Screen.Width * Height / Width), ShortestScreen, TallestScreen);

    /// <summary>Reads "540x960"; null for anything else, or for a size out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new(width, height)
            : null;

    /// <summary>This shape, shrunk if it has to be to fit the room.</summary>
    public WindowSize Within(float width, float height)
    {
        var scale = Math.Min(1, Math.Min(width / Width, height / Height));
        return new WindowSize((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
