using System.Runtime.InteropServices;
using Emberlane.Engine.World;

namespace Emberlane.Desktop.Graphics;

/// <summary>
/// A mesh on the graphics card with equal corners merged. Without a card every corner is shaded on one thread, and merging
/// leaves outlines and shadows a sixth of them.
/// </summary>
internal sealed class IndexedMesh : IDisposable
{
    /// <summary>The two triangles of a flat face get normals that differ by rounding alone.</summary>
    private const float NormalSteps = 256;

    private readonly List<VertexBuffer<Vertex>> _pieces = [];

    /// <summary>With <paramref name="shapeOnly"/> the colours and facet normals are dropped.</summary>
    public IndexedMesh(Mesh mesh, bool shapeOnly)
    {
        // Indices have 16 bits, and the largest of them is a multiple of three.
        for (var start = 0; start < mesh.Vertices.Length; start += ushort.MaxValue)
        {
            _pieces.Add(Upload(mesh.Vertices.AsSpan(start, Math.Min(ushort.MaxValue, mesh.Vertices.Length - start)), shapeOnly));
        }
    }

    public void Draw() => _pieces.ForEach(static piece => piece.Draw());

    public void Dispose() => _pieces.ForEach(static piece => piece.Dispose());

    private static VertexBuffer<Vertex> Upload(ReadOnlySpan<Vertex> corners, bool shapeOnly)
    {
        var known = new Dictionary<(Vector3 Position, Vector3 Direction, uint Color, float Joint), ushort>();
        var merged = new List<Vertex>();
        var indices = new ushort[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var direction = Vector3.Round((shapeOnly ? corner.Swell : corner.Normal) * NormalSteps);
            var key = (corner.Position, direction, shapeOnly ? 0 : corner.Color, corner.Joint);
            if (!known.TryGetValue(key, out indices[i]))
            {
                known[key] = indices[i] = (ushort)merged.Count;
                merged.Add(corner);
            }
        }

        return new VertexBuffer<Vertex>(CollectionsMarshal.AsSpan(merged), [3, 3, 3, VertexBuffer<Vertex>.PackedColor, 2], indices);
    }
}
