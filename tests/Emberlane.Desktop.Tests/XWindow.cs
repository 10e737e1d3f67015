using System.Runtime.InteropServices;

namespace Emberlane.Desktop.Tests;

/// <summary>Reads what another process has drawn, from the X server.</summary>
internal static class XWindow
{
    private const string Library = "libX11.so.6";
    private const int AllPlanes = -1;
    private const int WholePixels = 2;
    private const int ImageDataOffset = 16;

    private static readonly Lazy<nint> Display = new(() => XOpenDisplay(0));

    /// <summary>A virtual display restarts when its last client leaves and refuses the next one meanwhile, so we stay connected.</summary>
    public static void RequireDisplay() => Assert.True(Display.Value != 0, "These tests need a display; test.sh provides one.");

    public static int[] Pixels(nint window, int width, int height)
    {
        var image = XGetImage(Display.Value, window, 0, 0, width, height, AllPlanes, WholePixels);
        var pixels = new int[width * height];
        Marshal.Copy(Marshal.ReadIntPtr(image, ImageDataOffset), pixels, 0, pixels.Length);
        XDestroyImage(image);
        return pixels;
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport(Library)]
    private static extern void XDestroyImage(nint image);
}
