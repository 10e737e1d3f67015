using Emberlane.Engine.Animation;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Particles;
using Emberlane.Engine.Rendering;

namespace Emberlane.Engine.World;

/// <summary>A band through a row of points that turns to face the viewer.</summary>
public abstract class Strip() : Renderer(Shading.Additive)
{
    /// <summary>Its middle column is stretched along the band.</summary>
    public Picture Picture { get; set; } = SoftShapes.Beam;

    public float Width { get; set; } = 0.3f;

    public float WidthMultiplier { get; set; } = 1;

    /// <summary>A factor on the width, from the first point to the last.</summary>
    public Curve WidthAlong { get; set; } = Curve.One;

    public Gradient Colors { get; set; } = Color.White;

    protected void Describe(WorldFrame frame, ReadOnlySpan<Vector3> points, in Matrix4x4 toWorld)
    {
        if (points.Length < 2 || Width * WidthMultiplier <= 0)
        {
            return;
        }

        frame.BeginQuads(this, Picture, Vector3.Transform(points[points.Length / 2], toWorld));
        (Vector3 Point, Vector3 Side, Vector4 Color) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var share = (float)i / (points.Length - 1);
            var point = Vector3.Transform(points[i], toWorld);
            var along = Vector3.TransformNormal(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)], toWorld);
            var across = Vector3.Cross(along, point - frame.Eye);
            var side = across / Math.Max(across.Length(), 1e-6f) * (Width * WidthMultiplier * WidthAlong.Evaluate(share) / 2);
            var next = (point, side, Colors.Evaluate(share).ToVector());
            if (i > 0)
            {
                frame.AddBand(last, next);
            }

            last = next;
        }
    }
}
