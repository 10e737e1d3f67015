namespace Emberlane.Content.Map;

/// <summary>A pond of an island's water, lava or ice.</summary>
internal sealed record Pool(Vector2 At, Vector2 Radii);
