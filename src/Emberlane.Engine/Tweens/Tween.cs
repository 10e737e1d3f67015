namespace Emberlane.Engine.Tweens;

/// <summary>
/// A change over time on the scaled clock. It plays from the moment it is made, unless it is paused or put into a
/// <see cref="Sequence"/>. It can be restarted at any time until it is killed, and dies silently with its target.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Playing = [];

    private bool _listed;
    private bool _loops;
    private bool _yoyo;
    private bool _backwards;
    private float _elapsed;
    private int _run;

    private protected Tween()
    {
        Play();
    }

    public bool IsPlaying { get; private set; }

    public bool IsKilled { get; private set; }

    public abstract float Duration { get; }

    /// <summary>Whether what this tween changes has been destroyed.</summary>
    internal abstract bool IsOrphaned { get; }

    /// <summary>Repeats without end: from the start each time, or forwards and backwards in turn.</summary>
    public void LoopForever(bool yoyo = false) => (_loops, _yoyo) = (true, yoyo);

    public void Play()
    {
        IsPlaying = !IsKilled;
        if (IsPlaying && !_listed)
        {
            _listed = true;
            Playing.Add(this);
        }
    }

    public void Pause() => IsPlaying = false;

    /// <summary>Goes back to the start, where steps of no length at the very beginning take effect at once, and plays.</summary>
    public void Restart()
    {
        if (IsKilled || IsOrphaned)
        {
            return;
        }

        (_elapsed, _backwards) = (0, false);
        _run++;
        Rewind();
        Prime();
        Play();
    }

    /// <summary>Stops for good, where it is.</summary>
    public void Kill()
    {
        IsKilled = true;
        IsPlaying = false;
    }

    internal static void AdvanceAll()
    {
        var kept = 0;
        for (var i = 0; i < Playing.Count; i++)
        {
            var tween = Playing[i];
            if (tween.IsPlaying)
            {
                tween.AdvanceSafely(Clock.Delta);
            }

            tween._listed = tween.IsPlaying;
            if (tween._listed)
            {
                Playing[kept++] = tween;
            }
        }

        Playing.RemoveRange(kept, Playing.Count - kept);
    }

    internal static void KillAll()
    {
        Playing.ForEach(tween => tween.Kill());
        Playing.Clear();
    }

    /// <summary>Shows the state at a time between 0 and <see cref="Duration"/>.</summary>
    internal abstract void Seek(float time, bool backwards);

    /// <summary>Puts back the values from which the steps played so far began.</summary>
    internal abstract void Rewind();

    /// <summary>Applies the values that hold at time 0, calling nothing.</summary>
    internal virtual void Prime()
    {
    }

    private void AdvanceSafely(float seconds)
    {
        try
        {
            Advance(seconds);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    private void Advance(float seconds)
    {
        if (IsOrphaned)
        {
            Kill();
            return;
        }

        var run = _run;
        _elapsed += seconds;
        Show(Math.Min(_elapsed, Duration));

        // A callback may have paused or restarted this very tween.
        if (_elapsed < Duration || run != _run || !IsPlaying)
        {
            return;
        }

        if (!_loops || Duration <= 0)
        {
            Pause();
            return;
        }

        _elapsed %= Duration;
        _backwards = _yoyo && !_backwards;
        if (!_yoyo)
        {
            Rewind();
        }

        Show(_elapsed);
    }

    private void Show(float elapsed) => Seek(_backwards ? Duration - elapsed : elapsed, _backwards);
}
