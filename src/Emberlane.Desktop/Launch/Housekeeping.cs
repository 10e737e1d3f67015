using Emberlane.Desktop.Hosting;
using SkiaSharp;

namespace Emberlane.Desktop.Launch;

/// <summary>
/// Gives unused memory back to the system. Left alone, the collector lets the scenes that have gone pile up, and picks its own moment
/// to stall the game.
/// </summary>
internal static unsafe class Housekeeping
{
    // The C library keeps what the graphics driver and the rasteriser have freed, unless asked.
    private static readonly delegate* unmanaged<nuint, int> TrimNativeHeap =
        (delegate* unmanaged<nuint, int>)LinuxLibrary.Export("libc.so.6", "malloc_trim");

    public static void ReleaseMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SKGraphics.PurgeAllCaches();
        if (TrimNativeHeap is not null)
        {
            TrimNativeHeap(0);
        }
    }
}
