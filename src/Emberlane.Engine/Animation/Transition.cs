namespace Emberlane.Engine.Animation;

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private const float DefaultFade = 0.12f;

    internal Transition(string? from, string to)
    {
        From = from;
        To = to;
    }

    internal string? From { get; }

    internal string To { get; }

    internal List<(string Parameter, bool Wanted)> Conditions { get; } = [];

    internal float EarliestTime { get; private set; }

    internal float FadeSeconds { get; private set; } = DefaultFade;

    /// <summary>Needs a flag to be on, or a trigger to be set; taking the transition uses the trigger up.</summary>
    public Transition When(string parameter)
    {
        Conditions.Add((parameter, true));
        return this;
    }

    public Transition Unless(string flag)
    {
        Conditions.Add((flag, false));
        return this;
    }

    /// <summary>Waits until that share of the clip has played.</summary>
    public Transition AtEnd(float share = 1)
    {
        EarliestTime = share;
        return this;
    }

    public Transition Fade(float seconds)
    {
        FadeSeconds = seconds;
        return this;
    }
}
