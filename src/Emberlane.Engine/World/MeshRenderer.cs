using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>Draws a mesh in one call. A jointed mesh follows the descendants that <see cref="Attach"/> made for its joints.</summary>
public sealed class MeshRenderer() : Renderer(Shading.Toon)
{
    private SceneObject[] _joints = [];
    private Mesh? _mesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            value?.ShapeAhead();
        }
    }

    /// <summary>Throws the mesh's shadow on the flat ground.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>Makes <paramref name="root"/> a figure that casts a shadow, with an object under it for each joint of the mesh.</summary>
    public static MeshRenderer Attach(SceneObject root, Mesh mesh)
    {
        var renderer = root.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = Material.Figure();
        renderer.CastsShadows = true;
        var joints = renderer._joints = new SceneObject[mesh.Joints.Length];
        foreach (var (index, (name, parent, pivot)) in mesh.Joints.Index())
        {
            joints[index] = new SceneObject(name);
            joints[index].SetParent(parent < 0 ? root : joints[parent]);
            joints[index].LocalPosition = pivot - (parent < 0 ? Vector3.Zero : mesh.Joints[parent].Pivot);
        }

        return renderer;
    }

    protected internal override void Describe(WorldFrame frame)
    {
        if (Mesh is null)
        {
            return;
        }

        var toWorld = Owner.WorldMatrix;
        var bounds = Mesh.Bounds.Transformed(toWorld);
        if (!frame.IsInView(bounds, padded: CastsShadows || _joints.Length > 0))
        {
            return;
        }

        var firstPose = frame.Poses.Count;
        frame.Poses.Add(toWorld);
        for (var i = 0; i < Mesh.Joints.Length; i++)
        {
            frame.Poses.Add(i < _joints.Length ? PoseOf(_joints[i], Mesh.Joints[i].Pivot) : toWorld);
        }

        frame.AddMesh(this, Mesh, firstPose, bounds);
    }

    /// <summary>A hidden joint shrinks its shapes to nothing.</summary>
    private static Matrix4x4 PoseOf(SceneObject joint, Vector3 pivot) =>
        joint.ActiveInHierarchy ? Matrix4x4.CreateTranslation(-pivot) * joint.WorldMatrix : default;
}
