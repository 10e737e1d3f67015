using System.Runtime.InteropServices;

namespace Emberlane.Desktop.Hosting;

/// <summary>
/// Hears the left button straight from the X server. The window library only tells the button's state once a frame, which
/// loses a click that begins and ends within one: a tap on a touchpad, or any click during a slow frame.
/// </summary>
internal static unsafe class X11Buttons
{
    // From the X protocol's encoding of pointer events.
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int TypeMask = 0x7f;
    private const int LeftButton = 1;
    private const int WindowXOffset = 24;

    private static delegate* unmanaged<nint, nint, byte*, int> _decode;

    /// <summary>Positions are in the window, from its top left.</summary>
    public static Queue<(bool IsDown, Vector2 Position)> Changes { get; } = [];

    /// <summary>False where the window is not an X window.</summary>
    public static bool TryListen()
    {
        var display = X11Display.Current();
        if (display == 0)
        {
            return false;
        }

        X11Display.Listen(display, ButtonRelease, &Decode);
        _decode = X11Display.Listen(display, ButtonPress, &Decode);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
        {
            var position = (short*)(wire + WindowXOffset);
            Changes.Enqueue(((wire[0] & TypeMask) == ButtonPress, new Vector2(position[0], position[1])));
        }

        return _decode(display, decoded, wire);
    }
}
