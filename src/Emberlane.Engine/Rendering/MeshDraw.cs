using Emberlane.Engine.World;

namespace Emberlane.Engine.Rendering;

/// <summary>
/// A mesh to draw. From <paramref name="FirstPose"/>, the frame's poses hold its root's matrix and then one for each joint.
/// </summary>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, int FirstPose, bool CastsShadow);
