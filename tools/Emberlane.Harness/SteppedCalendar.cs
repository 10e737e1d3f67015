namespace Emberlane.Harness;

/// <summary>The calendar that the game and its server share. It moves with the frames, and jumps on request.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    private long _ticks = DateTimeOffset.UtcNow.UtcTicks;

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);
}
