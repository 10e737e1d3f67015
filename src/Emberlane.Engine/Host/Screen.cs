namespace Emberlane.Engine.Host;

/// <summary>The portrait screen that the game sees, whatever the window. Its origin is bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int DefaultHeight = 1920;

    /// <summary>The 9:16 screen that layouts and scale factors are measured against.</summary>
    public static readonly Vector2 Reference = new(Width, DefaultHeight);

    /// <summary>Set by the host before the first scene loads.</summary>
    public static int Height { get; set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(Vector2.Zero, Size);

    /// <summary>The area that no notch or home bar covers; the whole screen unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => field == default ? Bounds : field;
        set;
    }

    /// <summary>The screen's size unless set lower; then the host draws that much more coarsely, and stretches the picture.</summary>
    public static Vector2 Resolution
    {
        get => field == default ? Size : field;
        set;
    }

    /// <summary>Frames a second that the game asks for; 0 for no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VerticalSync { get; set; }

    public static bool NeverSleeps { get; set; }
}
