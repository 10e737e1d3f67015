namespace Emberlane.Server.Combat;

/// <summary>A time limit that began to run when it was made.</summary>
internal sealed class Deadline(TimeProvider clock, TimeSpan limit)
{
    public static readonly Deadline Never = new(TimeProvider.System, TimeSpan.MaxValue);

    private readonly long _start = clock.GetTimestamp();

    public bool HasPassed => clock.GetElapsedTime(_start) >= limit;

    public TimeSpan Remaining => limit - clock.GetElapsedTime(_start);
}
