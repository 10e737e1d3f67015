namespace Emberlane.Server.Limits;

/// <summary>How many new accounts one address may make: this many at once, and one more for each interval since.</summary>
public sealed record AccountAllowance(int AtOnce, TimeSpan Interval)
{
    /// <summary>A household, a school or a carrier's shared address never meets it; a flood of free accounts soon does.</summary>
    public static readonly AccountAllowance Default = new(30, TimeSpan.FromMinutes(2));
}
