namespace Emberlane.Desktop.Graphics;

/// <summary>The ways in which a mesh is drawn.</summary>
internal enum MeshPass
{
    Surface,
    Outline,
    Shadow,
    Blended,
}
