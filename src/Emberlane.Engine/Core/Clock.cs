namespace Emberlane.Engine.Core;

/// <summary>Game time in seconds. It moves only in <see cref="Loop.Step"/>, so a test can step it.</summary>
public static class Clock
{
    public const float DefaultFixedDelta = 0.02f;

    // A stalled frame must not skip an animation or pile up fixed steps.
    private const float LongestFrame = 0.25f;
    private const float ShortestFixedStep = 0.0005f;

    private static double _time;
    private static double _unscaledTime;
    private static float _unsteppedTime;

    public static long Frame { get; private set; }

    public static float Time => (float)_time;

    public static float UnscaledTime => (float)_unscaledTime;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static float FixedDelta { get; set; } = DefaultFixedDelta;

    /// <summary>The calendar's clock; a test may put its own here.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        _unscaledTime += UnscaledDelta;
        _time += Delta;
        _unsteppedTime += Delta;
    }

    internal static bool TakeFixedStep()
    {
        var step = Math.Max(FixedDelta, ShortestFixedStep);
        if (_unsteppedTime < step)
        {
            return false;
        }

        _unsteppedTime -= step;
        return true;
    }

    internal static void Reset()
    {
        _time = _unscaledTime = _unsteppedTime = Delta = UnscaledDelta = 0;
        Scale = 1;
        FixedDelta = DefaultFixedDelta;
        Calendar = TimeProvider.System;
    }
}
