using Emberlane.Content.Units.Motion;
using Emberlane.Engine.Animation;

namespace Emberlane.Content.Units;

/// <summary>A unit's model: its shape, the way it moves and the room it takes. It faces +z and stands on the origin.</summary>
internal sealed class Figure
{
    private AnimationGraph? _graph;

    public Figure(string name, Rig rig, Action<MeshBuilder> shape, float scale = 1)
    {
        Name = name;
        Rig = rig;
        Mesh = new Mesh(b =>
        {
            using (b.At(default, default, scale))
            using (b.Joint(Joints.Base))
            {
                shape(b);
            }
        });
    }

    /// <summary>The title's name for the unit's template and for its pictures.</summary>
    public string Name { get; }

    public Rig Rig { get; }

    public Mesh Mesh { get; }

    public AnimationGraph Graph => _graph ??= Choreography.For(Rig);

    /// <summary>The box that blows aim at and nameplates sit on; it leaves out weapons and wings.</summary>
    public Vector3 Size { get; init; } = new(1.2f, 2.2f, 1);

    /// <summary>How much of the figure, from top to bottom, the picture of its head takes in.</summary>
    public float HeadShot { get; init; } = 1.55f;

    /// <summary>Below 1 for the heavy, whose attacks take longer.</summary>
    public float Pace { get; init; } = 1;

    /// <summary>The colour of the motes that drift about the figure, if any do.</summary>
    public Color? Aura { get; init; }

    public Vector3 EyeLevel => Mesh.Joints.First(joint => joint.Name == Joints.Eyes).Pivot;
}
