namespace Emberlane.Engine.Rendering;

/// <summary>One see-through thing: a mesh, or else a run of the frame's quads.</summary>
public readonly record struct Layer(int Order, float Distance, int Serial, MeshDraw? Mesh, int FirstQuad, int QuadCount);
