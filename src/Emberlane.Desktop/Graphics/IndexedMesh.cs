using Emberlane.Engine.World;

namespace Emberlane.Desktop.Graphics;

/// <summary>
/// A mesh on the graphics card with equal corners merged, which a worker thread does. Without a card every corner is shaded
/// on one thread, and merging leaves outlines and shadows a sixth of them. With <paramref name="shapeOnly"/> corners that
/// differ only in colour or facet are merged too.
/// </summary>
internal sealed class IndexedMesh(Mesh mesh, bool shapeOnly) : IDisposable
{
    /// <summary>Position, normal, swell, colour, and glow with joint.</summary>
    public static readonly int[] Layout = [3, 3, 3, VertexBuffer<Vertex>.PackedColor, 2];

    /// <summary>The two triangles of a flat face get normals that differ by rounding alone.</summary>
    private const float NormalSteps = 256;

    /// <summary>Indices have 16 bits, and that many corners make whole triangles.</summary>
    private const int CornersPerPiece = ushort.MaxValue;

    private Task<List<(Vertex[] Corners, ushort[] Indices)>>? _merging = Task.Run(() => MergePieces(mesh.Vertices, shapeOnly).ToList());
    private List<VertexBuffer<Vertex>> _pieces = [];

    public bool IsUploaded => _merging is null;

    public void Draw()
    {
        if (_merging is not null)
        {
            _pieces = _merging.Result.ConvertAll(
                static piece => new VertexBuffer<Vertex>(piece.Corners, Layout, piece.Indices));
            _merging = null;
        }

        _pieces.ForEach(static piece => piece.Draw());
    }

    public void Dispose() => _pieces.ForEach(static piece => piece.Dispose());

    private static IEnumerable<(Vertex[] Corners, ushort[] Indices)> MergePieces(Vertex[] corners, bool shapeOnly)
    {
        for (var start = 0; start < corners.Length; start += CornersPerPiece)
        {
            yield return Merge(corners.AsSpan(start, Math.Min(CornersPerPiece, corners.Length - start)), shapeOnly);
        }
    }

    private static (Vertex[] Corners, ushort[] Indices) Merge(ReadOnlySpan<Vertex> corners, bool shapeOnly)
    {
        var known = new Dictionary<(Vector3 Position, Vector3 Direction, uint Color, float Joint), ushort>();
        var indices = new ushort[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var direction = Vector3.Round((shapeOnly ? corner.Swell : corner.Normal) * NormalSteps);
            var key = (corner.Position, direction, shapeOnly ? 0 : corner.Color, corner.Joint);
            if (!known.TryGetValue(key, out indices[i]))
            {
                known[key] = indices[i] = (ushort)known.Count;
            }
        }

        var merged = new Vertex[known.Count];
        for (var i = corners.Length - 1; i >= 0; i--)
        {
            merged[indices[i]] = corners[i];
        }

        return (merged, indices);
    }
}
