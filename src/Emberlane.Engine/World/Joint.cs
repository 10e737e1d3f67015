namespace Emberlane.Engine.World;

/// <summary>A pivot of a jointed mesh, in the mesh's space. <paramref name="Parent"/> is an earlier joint's index, or -1.</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);
