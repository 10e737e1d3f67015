using System.Diagnostics;
using Emberlane.Engine.Drawing;

namespace Emberlane.Desktop.Graphics;

/// <summary>The pictures on the graphics card, each rasterised at about the size at which it shows.</summary>
internal sealed class Atlas
{
    private const int PageSize = 2048;
    private const int LargestShared = 1100;
    private const int LargestPicture = 4000;
    private const int LeastPageBudget = 2;
    private const int PageBudgetAtFullScale = 8;

    /// <summary>A picture that takes longer than this appears a frame or more late, and the game runs on.</summary>
    private const int PatienceMilliseconds = 16;

    private const int SweepInterval = 30;
    private const int TransientFrames = 120;
    private const int LastingFrames = 18000;
    private const float DetailStepsPerDoubling = 4;

    private readonly Dictionary<Picture, List<AtlasEntry>> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<AtlasEntry> _unfinished = [];
    private readonly List<AtlasPage> _pages = [new(PageSize, PageSize)];
    private long _frame;

    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>A shared page, which is kept as long as the atlas.</summary>
    public AtlasPage FirstPage => _pages[0];

    /// <summary>Whether a picture that was asked for is still being rasterised.</summary>
    public bool IsBusy => _unfinished.Count > 0;

    /// <summary>Beyond this many pages, pictures that are off the screen make way before another is opened.</summary>
    private int PageBudget => Math.Max(LeastPageBudget, (int)(PageBudgetAtFullScale * Scale * Scale));

    /// <summary>Starts on the quad's picture unless it is there or under way.</summary>
    public void Request(in Quad quad)
    {
        if (!_entries.TryGetValue(quad.Picture, out var versions))
        {
            _entries[quad.Picture] = versions = [];
        }

        var scale = ScaleFor(quad);
        foreach (var version in versions)
        {
            if (version.Scale == scale)
            {
                version.LastUsed = _frame;
                return;
            }
        }

        versions.Add(new AtlasEntry(quad.Picture, scale) { RequestedIn = _frame, LastUsed = _frame });
        _unfinished.Add(versions[^1]);
    }

    /// <summary>Takes in what the workers have finished. Only what was first asked for in this frame is waited for, and briefly.</summary>
    public void Collect(bool waitForAll)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = _unfinished.Count - 1; i >= 0; i--)
        {
            var entry = _unfinished[i];
            var waited = (int)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            var patience = entry.RequestedIn == _frame ? PatienceMilliseconds - waited : 0;
            if (entry.Work!.Wait(waitForAll ? Timeout.Infinite : Math.Max(patience, 0)))
            {
                Place(entry, entry.Work.Result);
                entry.Work = null;
                _unfinished.RemoveAt(i);
            }
        }
    }

    /// <summary>The requested picture, at another scale while the right one is under way; null when there is none yet.</summary>
    public AtlasEntry? Find(in Quad quad)
    {
        var scale = ScaleFor(quad);
        AtlasEntry? best = null;
        foreach (var version in _entries[quad.Picture])
        {
            if (version.Page is not null && (best is null || Math.Abs(version.Scale - scale) < Math.Abs(best.Scale - scale)))
            {
                best = version;
            }
        }

        best?.LastUsed = _frame;
        return best;
    }

    public void EndFrame()
    {
        if (++_frame % SweepInterval == 0)
        {
            Sweep(TransientFrames, LastingFrames);
        }
    }

    /// <summary>Detail goes in steps, so that a picture whose size is animated is not rasterised for every frame.</summary>
    private float ScaleFor(in Quad quad)
    {
        var steps = MathF.Ceiling(MathF.Log2(quad.Detail > 0.01f ? quad.Detail : 0.01f) * DetailStepsPerDoubling - 0.01f);
        var size = quad.Picture.Size;
        return Math.Min(Scale * MathF.Pow(2, steps / DetailStepsPerDoubling), LargestPicture / Math.Max(size.X, size.Y));
    }

    private void Place(AtlasEntry entry, Pixels pixels)
    {
        // The longest unseen make way first, so that what the player meets in every fight need not be rasterised again.
        for (var age = LastingFrames / 2; !TryPages(entry, pixels); age /= 2)
        {
            if (age > 0 && _pages.Count >= PageBudget)
            {
                Sweep(Math.Min(age, TransientFrames), age);
            }
            else
            {
                var shared = Math.Max(pixels.Width, pixels.Height) <= LargestShared;
                _pages.Add(shared ? new AtlasPage(PageSize, PageSize) : new AtlasPage(pixels.Width, pixels.Height));
            }
        }
    }

    private bool TryPages(AtlasEntry entry, Pixels pixels)
    {
        foreach (var page in _pages)
        {
            if (page.Add(pixels) is { } corner)
            {
                (entry.Page, entry.Corner) = (page, corner);
                return true;
            }
        }

        return false;
    }

    private void Sweep(int transientFrames, int lastingFrames)
    {
        foreach (var (picture, versions) in _entries)
        {
            var oldestKept = _frame - (picture.IsTransient ? transientFrames : lastingFrames);
            for (var i = versions.Count - 1; i >= 0; i--)
            {
                if (versions[i] is { Page: { } page } version && version.LastUsed < oldestKept)
                {
                    page.Remove(version.Corner);
                    versions.RemoveAt(i);
                }
            }

            if (versions.Count == 0)
            {
                _entries.Remove(picture);
            }
        }

        for (var i = _pages.Count - 1; i > 0; i--)
        {
            if (_pages[i].IsEmpty)
            {
                _pages[i].Dispose();
                _pages.RemoveAt(i);
            }
        }
    }
}
