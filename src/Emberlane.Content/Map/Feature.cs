using Emberlane.Engine.World;

namespace Emberlane.Content.Map;

/// <summary>A prop with a place of its own on an island. Nothing is scattered within its <paramref name="Room"/>.</summary>
internal sealed record Feature(Mesh Mesh, Vector2 At, float Scale, float Room);
