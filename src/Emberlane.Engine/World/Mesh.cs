using System.Collections.Concurrent;

namespace Emberlane.Engine.World;

/// <summary>Vertex-coloured triangles that never change. The recipe runs when the mesh is first looked into.</summary>
public sealed class Mesh
{
    /// <summary>The most joints that one mesh can have.</summary>
    public const int MaxJoints = 31;

    private static readonly ConcurrentDictionary<string, Mesh> SharedMeshes = new();

    private readonly Lazy<(Vertex[] Vertices, Joint[] Joints, Bounds Bounds)> _shape;

    public Mesh(Action<MeshBuilder> recipe)
    {
        _shape = new(() =>
        {
            var builder = new MeshBuilder();
            recipe(builder);
            return builder.Build();
        });
    }

    /// <summary>Three to a triangle, clockwise when seen from outside.</summary>
    public Vertex[] Vertices => _shape.Value.Vertices;

    public Joint[] Joints => _shape.Value.Joints;

    public Bounds Bounds => _shape.Value.Bounds;

    /// <summary>
    /// Runs the recipe on a worker, unless it has run: a scene's meshes then take shape side by side while it is built, and the
    /// frame that first draws them waits only for what is left.
    /// </summary>
    public void ShapeAhead()
    {
        if (!_shape.IsValueCreated)
        {
            // A recipe that fails fails again where the mesh is looked into.
            _ = Task.Run(() => _shape.Value);
        }
    }

    /// <summary>The one mesh of that name, so that a template built many times shapes and uploads its mesh once.</summary>
    public static Mesh Shared(string name, Action<MeshBuilder> recipe) =>
        SharedMeshes.GetOrAdd(name, static (_, recipe) => new Mesh(recipe), recipe);
}
