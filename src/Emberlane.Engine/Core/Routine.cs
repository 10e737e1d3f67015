/*
 * Steps an iterator across frames. Begin adds it to the shared Waiting list and runs it to its
 * first wait at once; ResumeAll, called once a frame, moves on those whose wait is over. Stop
 * merely sets a flag, and the sweep after the loop removes the routine.
 */
namespace Emberlane.Engine.Core;

/// <summary>An iterator that waits across frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Waiting = [];

    private readonly IEnumerator<Wait> _steps;
    private long _lastFrame;

    internal Routine(IEnumerable<Wait> steps)
    {
        _steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < Waiting.Count; i++)
        {
            var routine = Waiting[i];
            // A routine begun earlier in this frame has already had its turn and is left for the
            // next.
            if (!routine.IsDone && routine._lastFrame < Clock.Frame)
            {
                routine.Resume(checkWait: true);
            }
        }

        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    internal void Begin()
    {
        Waiting.Add(this);
        Resume(checkWait: false);
    }

    private void Resume(bool checkWait)
    {
        _lastFrame = Clock.Frame;
        try
        {
            // Begin skips the wait check, since Current holds no wait before the first MoveNext.
            if ((!checkWait || _steps.Current.IsOver) && !_steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
