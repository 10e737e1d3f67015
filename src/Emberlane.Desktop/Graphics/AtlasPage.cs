/*
 * Packs pictures into one texture on shelves, strips of rows that each record which columns are
 * taken. Add finds a place through Reserve, then uploads the pixels there; Remove frees it by the
 * corner that Add returned. Removal changes this record alone and leaves the texture's pixels as
 * they were.
 */
using Emberlane.Engine.Drawing;
using Raylib_cs;

namespace Emberlane.Desktop.Graphics;

/// <summary>A texture filled with pictures in shelves of like height.</summary>
internal sealed class AtlasPage(int width, int height) : IDisposable
{
    private const int HeightStep = 8;

    private readonly List<Shelf> _shelves = [];

    public uint Texture { get; } = Gl.CreateTexture(width, height);

    public Vector2 Size => new(width, height);

    public bool IsEmpty => _shelves.Count == 0;

    /// <summary>Copies the pixels in and answers their corner, or null when there is no room.</summary>
    public unsafe (int X, int Y)? Add(Pixels pixels)
    {
        if (Reserve(pixels.Width, pixels.Height) is not var (x, y))
        {
            return null;
        }

        fixed (byte* first = pixels.Rgba)
        {
            Rlgl.UpdateTexture(Texture, x, y, pixels.Width, pixels.Height, PixelFormat.UncompressedR8G8B8A8, first);
        }

        return (x, y);
    }

    public void Remove((int X, int Y) corner)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Y == corner.Y)
            {
                shelf.Taken.Remove(corner.X);
            }
        }

        // Dropping an emptied shelf frees its rows for one of another height.
        _shelves.RemoveAll(static shelf => shelf.Taken.Count == 0);
    }

    public void Dispose() => Rlgl.UnloadTexture(Texture);

    private (int X, int Y)? Reserve(int wide, int high)
    {
        var shelfHeight = Math.Min(height, (high + HeightStep - 1) / HeightStep * HeightStep);
        foreach (var shelf in _shelves)
        {
            // A picture 21 high rounds to 24, so it accepts shelves from 21 to 36 high and leaves
            // taller ones alone.
            var suits = shelf.Height >= high && shelf.Height <= shelfHeight * 3 / 2;
            if (suits && FirstGap(shelf.Taken.Select(run => (run.Key, run.Value)), wide, width) is { } x)
            {
                shelf.Taken.Add(x, wide);
                return (x, shelf.Y);
            }
        }

        var rows = _shelves.Select(shelf => (shelf.Y, shelf.Height)).Order();
        // The capped shelfHeight would let too high a picture through, so its own height is
        // tested.
        if (wide > width || high > height || FirstGap(rows, shelfHeight, height) is not { } y)
        {
            return null;
        }

        _shelves.Add(new Shelf(y, shelfHeight, new() { [0] = wide }));
        return (0, y);
    }

    /// <summary>
    /// Runs must come sorted by start, without overlap. With 0 to 10 and 30 to 35 taken, 20 wanted
    /// gives 10, while 21 gives 35 if the limit is at least 56.
    /// </summary>
    private static int? FirstGap(IEnumerable<(int Start, int Length)> taken, int wanted, int limit)
    {
        var start = 0;
        foreach (var run in taken)
        {
            if (run.Start - start >= wanted)
            {
                break;
            }

            start = run.Start + run.Length;
        }

        return start + wanted <= limit ? start : null;
    }

    private sealed record Shelf(int Y, int Height, SortedList<int, int> Taken);
}
