namespace Emberlane.Desktop.Hosting;

/// <summary>
/// The window's own connection to the X server, whose events a listener may read as they arrive, before the window library
/// takes them from its queue, and so in the order and the number in which they came.
/// </summary>
internal static unsafe class X11Display
{
    /// <summary>The window's connection, or 0 where the window is not an X window.</summary>
    public static nint Current()
    {
        var current = (delegate* unmanaged<nint>)LinuxLibrary.Export("libGL.so.1", "glXGetCurrentDisplay");
        return current is null || SetDecoder is null ? 0 : current();
    }

    /// <summary>
    /// Puts the listener in front of the decoder of the event's type, and answers that decoder, to which the listener hands each
    /// event on.
    /// </summary>
    public static delegate* unmanaged<nint, nint, byte*, int> Listen(
        nint display, int eventType, delegate* unmanaged<nint, nint, byte*, int> listener) =>
        (delegate* unmanaged<nint, nint, byte*, int>)SetDecoder(display, eventType, listener);

    private static delegate* unmanaged<nint, int, void*, void*> SetDecoder =>
        (delegate* unmanaged<nint, int, void*, void*>)LinuxLibrary.Export("libX11.so.6", "XESetWireToEvent");
}
