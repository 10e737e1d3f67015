namespace Emberlane.Server.Players;

/// <summary>Energy comes back by itself, one unit an interval, up to a maximum. Purchases may go beyond that.</summary>
public sealed record EnergyRules(int Maximum, TimeSpan Interval);
