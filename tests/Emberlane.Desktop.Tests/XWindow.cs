using System.Runtime.InteropServices;

namespace Emberlane.Desktop.Tests;

/// <summary>Reads what another process has drawn, from the X server.</summary>
internal static class XWindow
{
    private const string Library = "libX11.so.6";
    private const int AllPlanes = -1;
    private const int WholePixels = 2;
    private const int ImageDataOffset = 16;

    public static int[] Pixels(nint window, int width, int height)
    {
        var display = XOpenDisplay(0);
        var image = XGetImage(display, window, 0, 0, width, height, AllPlanes, WholePixels);
        var pixels = new int[width * height];
        Marshal.Copy(Marshal.ReadIntPtr(image, ImageDataOffset), pixels, 0, pixels.Length);
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Library)]
    private static extern void XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
