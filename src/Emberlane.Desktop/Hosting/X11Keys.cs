using System.Runtime.InteropServices;

namespace Emberlane.Desktop.Hosting;

/// <summary>
/// Hears from the X server the order in which keys went down, autorepeats too. The window library keeps characters and keys in
/// separate queues, and <see cref="KeyOrder"/> puts them back in this order.
/// </summary>
internal static unsafe class X11Keys
{
    // From the X protocol's encoding of key events.
    private const int KeyPressType = 2;
    private const int TypeMask = 0x7f;
    private const int StateOffset = 28;

    private static delegate* unmanaged<nint, nint, byte*, int> _decode;
    private static delegate* unmanaged<nint, byte, int, int, nuint> _symbolOf;
    private static nint _display;

    /// <summary>Key codes and modifiers, as they came; a press that another client sent is left out, as it has no place.</summary>
    private static Queue<(byte Code, int State)> Presses { get; } = [];

    /// <summary>False where the window is not an X window.</summary>
    public static bool TryListen()
    {
        _symbolOf = (delegate* unmanaged<nint, byte, int, int, nuint>)LinuxLibrary.Export("libX11.so.6", "XkbKeycodeToKeysym");
        _display = _symbolOf is null ? 0 : X11Display.Current();
        if (_display == 0)
        {
            return false;
        }

        _decode = X11Display.Listen(_display, KeyPressType, &Decode);
        return true;
    }

    /// <summary>The presses since the last call. Their symbols are looked up here, as the decoder must not call the server.</summary>
    public static void TakePresses(List<KeyPress> presses)
    {
        presses.Clear();
        while (Presses.TryDequeue(out var press))
        {
            presses.Add(new KeyPress((int)_symbolOf(_display, press.Code, 0, 0), press.State));
        }
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, nint decoded, byte* wire)
    {
        if ((wire[0] & ~TypeMask) == 0)
        {
            Presses.Enqueue((wire[1], *(ushort*)(wire + StateOffset)));
        }

        return _decode(display, decoded, wire);
    }
}
