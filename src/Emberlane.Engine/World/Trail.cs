/*
 * Keeps the owner's recent positions and their times in two parallel lists, newest first: each
 * late update drops expired entries from the end, then may insert the current position at the
 * front, and drawing passes the points to the band code of Strip.
 */
using System.Runtime.InteropServices;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>A band over the way that its object has lately moved. Its first point is the head.</summary>
public sealed class Trail : Strip
{
    private const float PointSpacing = 0.1f;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _times = [];

    public Trail() => WidthAlong = Curve.Shrink;

    public float Seconds { get; set; } = 0.3f;

    protected internal override void Describe(WorldFrame frame) => Describe(frame, CollectionsMarshal.AsSpan(_points), Matrix4x4.Identity);

    protected override void OnLateUpdate()
    {
        while (_times.Count > 0 && Clock.Time - _times[^1] > Seconds)
        {
            _times.RemoveAt(_times.Count - 1);
            _points.RemoveAt(_points.Count - 1);
        }

        // An owner at rest adds nothing until its last point expires; the list is then empty, so
        // one point is stored again.
        if (_points.Count == 0 || Vector3.Distance(_points[0], Owner.Position) >= PointSpacing)
        {
            _points.Insert(0, Owner.Position);
            _times.Insert(0, Clock.Time);
        }
    }
}
