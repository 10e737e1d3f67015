using System.Runtime.InteropServices;

namespace Emberlane.Engine.World;

/// <summary>
/// Assembles a mesh from faceted shapes. The <c>using</c> scopes nest, and apply to every shape added inside them.
/// Every shape takes a place <c>at</c> and a <c>turn</c> in degrees. Solids that have a height stand on that place;
/// the others are centred on it.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float WeldsPerUnit = 2048;

    /// <summary>Shapes smaller than this get a thinner outline, which would otherwise swallow them.</summary>
    private const float FullOutlineSize = 0.3f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Joint> _joints = [];
    private readonly List<Vector3> _corners = [];
    private readonly Dictionary<Vector3, Vector3> _welds = [];
    private readonly Stack<Settings> _outer = new();
    private Settings _settings = new(Matrix4x4.Identity, Joint: -1);

    /// <summary>Moves, turns and scales what is added in the scope.</summary>
    public Scope At(Vector3 at, Vector3 turn = default, float scale = 1) => At(at, turn, new Vector3(scale));

    public Scope At(Vector3 at, Vector3 turn, Vector3 scale) =>
        Enter(_settings with { Transform = Matrix4x4.CreateScale(scale) * Placement(at, turn) });

    /// <summary>Opens a joint at <paramref name="at"/>: shapes in the scope are placed relative to it and move with it.</summary>
    public Scope Joint(string name, Vector3 at = default)
    {
        if (_joints.Count == Mesh.MaxJoints)
        {
            throw new InvalidOperationException($"A mesh has at most {Mesh.MaxJoints} joints; '{name}' is one too many.");
        }

        var transform = Placement(at, default);
        _joints.Add(new Joint(name, _settings.Joint, transform.Translation));
        return Enter(_settings with { Transform = transform, Joint = _joints.Count - 1 });
    }

    /// <summary>
    /// Displaces corners by up to <paramref name="jitter"/> and varies each facet's brightness by up to <paramref name="speckle"/>.
    /// </summary>
    public Scope Rough(float jitter, float speckle = 0.04f) => Enter(_settings with { Jitter = jitter, Speckle = speckle });

    /// <summary>Shades shapes as round instead of faceted.</summary>
    public Scope Smooth() => Enter(_settings with { Smooth = true });

    /// <summary>Leaves shapes without an outline: for faces and markings.</summary>
    public Scope Unlined() => Enter(_settings with { Unlined = true });

    /// <summary>Runs <paramref name="half"/> as written with "R", then mirrored in x with "L".</summary>
    public void Mirrored(Action<string> half)
    {
        half("R");
        using (At(default, default, new Vector3(-1, 1, 1)))
        {
            half("L");
        }
    }

    /// <summary>Runs <paramref name="piece"/> for each of <paramref name="count"/> even turns about the y axis.</summary>
    public void Around(int count, Action<int> piece)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, new Vector3(0, 360f * i / count, 0)))
            {
                piece(i);
            }
        }
    }

    /// <summary>Merges a copy of another mesh, in its rest pose, into this one.</summary>
    public void Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1)
    {
        var transform = Matrix4x4.CreateScale(scale) * Placement(at, turn);
        Matrix4x4.Invert(transform, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var mirrored = transform.GetDeterminant() < 0;
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[mirrored ? Reversed(i) : i];
            vertex.Position = Vector3.Transform(vertex.Position, transform);
            vertex.Normal = Maths.Direction(Vector3.TransformNormal(vertex.Normal, normals));
            vertex.Swell = Maths.Direction(Vector3.TransformNormal(vertex.Swell, normals)) * vertex.Swell.Length();
            vertex.Joint = _settings.Joint + 1;
            _vertices.Add(vertex);
        }
    }

    internal (Vertex[] Vertices, Joint[] Joints, Bounds Bounds) Build()
    {
        var bounds = _vertices.Count == 0 ? default : Bounds.Around(_vertices[0].Position, Vector3.Zero);
        foreach (var vertex in _vertices)
        {
            bounds = bounds.Including(vertex.Position);
        }

        return ([.. _vertices], [.. _joints], bounds);
    }

    /// <summary>The corner that takes this one's place when its triangle is wound the other way.</summary>
    private static int Reversed(int corner) => corner + 2 - 2 * (corner % 3);

    // Adding zero turns a negative zero into a plain one, so that both find the same weld.
    private static Vector3 Weld(Vector3 position) => Vector3.Round(position * WeldsPerUnit) + Vector3.Zero;

    /// <summary>A value in -1..1 that depends on the place alone, so that facets which share a corner stay joined.</summary>
    private static float Noise(Vector3 position, uint salt)
    {
        var cell = Weld(position);
        var hash = (uint)(int)cell.X * 73856093u ^ (uint)(int)cell.Y * 19349663u ^ (uint)(int)cell.Z * 83492791u ^ salt * 2654435761u;
        hash = (hash ^ hash >> 15) * 2246822519u;
        hash = (hash ^ hash >> 13) * 3266489917u;
        return (hash >> 16) / 32767.5f - 1;
    }

    private Scope Enter(Settings settings)
    {
        _outer.Push(_settings);
        _settings = settings;
        return new Scope(this);
    }

    private Matrix4x4 Placement(Vector3 at, Vector3 turn) =>
        Matrix4x4.CreateFromQuaternion(Maths.FromAngles(turn)) * Matrix4x4.CreateTranslation(at) * _settings.Transform;

    private void Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
        {
            _corners.AddRange(a, b, c);
        }
    }

    /// <summary>Turns the facets gathered so far into one shape. <paramref name="colorAt"/> overrides the paint, facet by facet.</summary>
    private void Finish(Paint paint, Vector3 at, Vector3 turn, Func<Vector3, Color>? colorAt = null)
    {
        if (_corners.Count == 0)
        {
            return;
        }

        var transform = Placement(at, turn);
        var mirrored = transform.GetDeterminant() < 0;
        var bounds = _corners.Aggregate(Bounds.Around(_corners[0], Vector3.Zero), (box, corner) => box.Including(corner));
        var first = _vertices.Count;
        for (var i = 0; i < _corners.Count; i++)
        {
            var corner = _corners[mirrored ? Reversed(i) : i];
            var facet = i - i % 3;
            var center = (_corners[facet] + _corners[facet + 1] + _corners[facet + 2]) / 3;
            var height = bounds.Size.Y > 0 ? (corner.Y - bounds.Min.Y) / bounds.Size.Y : 1;
            var color = colorAt?.Invoke(center) ?? Color.Lerp(paint.Bottom, paint.Top, height);
            var shade = 1 + _settings.Speckle * Noise(center + transform.Translation, 0);
            var seed = corner + transform.Translation;
            var jitter = _settings.Jitter * new Vector3(Noise(seed, 1), Noise(seed, 2), Noise(seed, 3));
            _vertices.Add(new Vertex
            {
                Position = Vector3.Transform(corner + jitter, transform),
                Color = Vertex.Pack(new Vector4(color.R * shade, color.G * shade, color.B * shade, color.A)),
                Glow = paint.Glow,
                Joint = _settings.Joint + 1,
            });
        }

        _corners.Clear();
        var outline = _settings.Unlined ? 0 : Math.Min(1, bounds.Transformed(transform).Size.Length() / FullOutlineSize);
        SetNormals(CollectionsMarshal.AsSpan(_vertices)[first..], outline);
    }

    private void SetNormals(Span<Vertex> shape, float outline)
    {
        _welds.Clear();
        for (var i = 0; i < shape.Length; i++)
        {
            var facet = i - i % 3;
            var toNext = Maths.Direction(shape[facet + (i + 1) % 3].Position - shape[i].Position);
            var toLast = Maths.Direction(shape[facet + (i + 2) % 3].Position - shape[i].Position);
            shape[i].Normal = Maths.Direction(Vector3.Cross(toNext, toLast));
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
            var weld = Weld(shape[i].Position);
            _welds[weld] = _welds.GetValueOrDefault(weld) + shape[i].Normal * angle;
        }

        foreach (ref var vertex in shape)
        {
            var round = Maths.Direction(_welds[Weld(vertex.Position)]);
            vertex.Swell = round * outline;
            if (_settings.Smooth && round != Vector3.Zero)
            {
                vertex.Normal = round;
            }
        }
    }

    /// <summary>Restores the builder's settings when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder._settings = builder._outer.Pop();
    }

    private readonly record struct Settings(
        Matrix4x4 Transform, int Joint, float Jitter = 0, float Speckle = 0, bool Smooth = false, bool Unlined = false);
}
