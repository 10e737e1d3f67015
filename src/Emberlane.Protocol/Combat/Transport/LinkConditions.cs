namespace Emberlane.Protocol.Combat.Transport;

/// <summary>What a simulated line does to each datagram, in either direction.</summary>
public sealed record LinkConditions(TimeSpan Latency, float LossPercent);
