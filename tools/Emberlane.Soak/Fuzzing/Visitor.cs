namespace Emberlane.Soak.Fuzzing;

/// <summary>A signed-in player of a <see cref="FuzzedServer"/>.</summary>
internal sealed record Visitor(string Id, string Ticket);
