using System.Runtime.InteropServices;
using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>A beam or bolt through points that a script sets.</summary>
public sealed class LineRenderer : Strip
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>False when the points are relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public int PointCount
    {
        get => Points.Count;
        set => CollectionsMarshal.SetCount(Points, value);
    }

    protected internal override void Describe(WorldFrame frame) =>
        Describe(frame, CollectionsMarshal.AsSpan(Points), InWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix);
}
