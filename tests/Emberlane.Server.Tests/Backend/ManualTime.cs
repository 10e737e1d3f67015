namespace Emberlane.Server.Tests.Backend;

/// <summary>A calendar and a stopwatch that move only when a test moves them. The server reads them on its own threads.</summary>
public sealed class ManualTime : TimeProvider
{
    private long _ticks = new DateTime(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc).Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => Interlocked.Add(ref _ticks, time.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref _ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
