using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Rendering;

/// <summary>A quad in the world whose corners C and D have a tint of their own.</summary>
public readonly record struct WorldQuad(Quad Quad, Color EndTint);
