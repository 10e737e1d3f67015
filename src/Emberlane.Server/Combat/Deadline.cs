using System.Diagnostics;

namespace Emberlane.Server.Combat;

/// <summary>A time limit that began to run when it was made.</summary>
internal sealed class Deadline(TimeSpan limit)
{
    public static readonly Deadline Never = new(TimeSpan.MaxValue);

    private readonly long _start = Stopwatch.GetTimestamp();

    public bool HasPassed => Stopwatch.GetElapsedTime(_start) >= limit;
}
