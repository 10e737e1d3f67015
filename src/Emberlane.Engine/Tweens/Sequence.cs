/*
 * Plays steps by passing its own time on to them. Then, With, Wait and Call lay steps out in order
 * of start time, and the base class drives the whole through Seek, Rewind and Prime. Each step
 * carries two marks, begun and finished, which keep a call from running twice on one way forward
 * and tell Rewind what to undo.
 */
namespace Emberlane.Engine.Tweens;

/// <summary>Tweens, waits and calls on one time line. It dies with its owner or with the target of any step.</summary>
public sealed class Sequence(IMortal? owner = null) : Tween
{
    private readonly List<Step> _steps = [];
    private float _duration;
    /// <summary>
    /// Where With puts its step. A wait moves it too: after a 2 second step and Wait(1), With
    /// starts at 2, together with the wait.
    /// </summary>
    private float _lastStart;
    private int _rewinds;

    public override float Duration => _duration;

    internal override bool IsOrphaned
    {
        get
        {
            foreach (var step in _steps)
            {
                if (step.Tween is { IsOrphaned: true })
                {
                    return true;
                }
            }

            return owner is { IsDestroyed: true };
        }
    }

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = _duration;
        return With(tween);
    }

    /// <summary>Adds a step that starts together with the last one.</summary>
    public Sequence With(Tween tween)
    {
        // A tween plays from its making, so it is paused here and moves by Seek alone. Its length
        // is added to the total now, so a nested sequence should be complete before it is added.
        tween.Pause();
        _steps.Add(new Step(_lastStart, tween, null));
        _duration = Math.Max(_duration, _lastStart + tween.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        _lastStart = _duration;
        // A negative, infinite or NaN wait counts as none.
        _duration += float.IsFinite(seconds) ? Math.Max(0, seconds) : 0;
        return this;
    }

    public Sequence Call(Action callback)
    {
        _lastStart = _duration;
        _steps.Add(new Step(_duration, null, callback));
        return this;
    }

    /// <summary><see cref="Tween.LoopForever"/> at the end of a chain.</summary>
    public Sequence Forever(bool yoyo = false)
    {
        LoopForever(yoyo);
        return this;
    }

    internal override void Seek(float time, bool backwards)
    {
        if (backwards)
        {
            SeekBackwards(time);
            return;
        }

        var rewinds = _rewinds;
        // A callback may restart or kill this sequence; the loop then stops, as its time is out of
        // date.
        for (var i = 0; i < _steps.Count && rewinds == _rewinds && !IsKilled; i++)
        {
            var step = _steps[i];
            if (step.IsFinished || time < step.Start)
            {
                continue;
            }

            // The marks are set before the callback runs, because a restart inside it clears them.
            // A step from 1 to 3 is sought to 1.5 at time 2.5, and to exactly 2 at time 3.5.
            step.HasBegun = true;
            step.IsFinished = time >= step.End;
            step.Tween?.Seek(step.IsFinished ? step.Tween.Duration : time - step.Start, backwards: false);
            Guard.Run(step.Callback);
        }
    }

    internal override void Rewind()
    {
        _rewinds++;
        // Last to first, so that where two steps changed the same value, the earliest start value
        // is the one left standing.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (step.HasBegun)
            {
                step.Tween?.Rewind();
            }

            step.HasBegun = step.IsFinished = false;
        }
    }

    internal override void Prime()
    {
        // Steps behind a call must not read their start values before it has run.
        foreach (var step in _steps)
        {
            if (step.Start > 0 || step.Tween is null)
            {
                return;
            }

            step.HasBegun = true;
            // A nested sequence stays unfinished even at no length, since it may hold calls that
            // Prime skips and Seek must still run.
            step.IsFinished = step.End <= 0 && step.Tween is not Sequence;
            step.Tween.Prime();
        }
    }

    private void SeekBackwards(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (step.HasBegun && time <= step.End)
            {
                step.IsFinished = false;
                // Back at its start, a step counts as not begun, so its call runs again on the
                // next way forward.
                step.HasBegun = time > step.Start;
                step.Tween?.Seek(Math.Max(0, time - step.Start), backwards: true);
            }
        }
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        public float End => Start + (Tween?.Duration ?? 0);

        public bool HasBegun { get; set; }

        public bool IsFinished { get; set; }
    }
}
