/*
 * Renders meshes on the processor into one shared raster, then draws its pixels onto the canvas.
 * Paint sizes the raster, lays down the sky if asked, and has DrawMesh add the meshes in turn.
 * DrawMesh first gets one matrix per joint from Poses, which reads the clip through Offset; it
 * then places, lights and hazes vertex after vertex, and hands over a face and its ink hull at
 * each third one.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Rendering;
using SkiaSharp;

namespace Emberlane.Engine.World;

/// <summary>
/// Meshes as a flat picture with a clear background, lit as in the world. It is drawn on the processor when first shown.
/// </summary>
public sealed class Portrait(string name, Vector2 size, params Mesh[] meshes) : Picture(name)
{
    private const int Oversampling = 2;
    private const float Rim = 0.25f;
    private const float Near = 0.1f;
    private const float Far = 1000;

    public override Vector2 Size => size;

    public required Vector3 Eye { get; init; }

    public required Vector3 LookAt { get; init; }

    /// <summary>From the picture's bottom to its top, in degrees.</summary>
    public float FieldOfView { get; init; } = 30;

    /// <summary>The ink line's width in the picture's pixels.</summary>
    public float Outline { get; init; } = 4;

    public Air Air { get; init; } = Air.Default;

    /// <summary>Fills the background with the air's sky.</summary>
    public bool ShowsSky { get; init; }

    /// <summary>By default the light comes over the viewer's left shoulder.</summary>
    public Sun? Sun { get; init; }

    /// <summary>A clip, and the share of it at which a jointed mesh is caught.</summary>
    public (Clip Clip, float Time)? Pose { get; init; }

    public override void Paint(SKCanvas canvas)
    {
        // Raster pixels follow the canvas zoom: a picture 100 wide at zoom 1.5 gets 300. The floor
        // keeps the raster from shrinking to nothing where ScaleX is 0, as under a quarter turn.
        var scale = Math.Max(Math.Abs(canvas.TotalMatrix.ScaleX), 0.1f) * Oversampling;
        var raster = new Rasterizer((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        if (ShowsSky)
        {
            raster.Fill(Air.SkyTop, Air.SkyBottom);
        }

        Array.ForEach(meshes, mesh => DrawMesh(mesh, raster));
        raster.Pixels.Draw(canvas, size);
    }

    /// <summary>The outline is pushed out across the view only, so that it keeps its width on thin and flat parts.</summary>
    private static Vector3 AcrossView(Vector3 direction, Vector3 view)
    {
        var across = direction - view * Vector3.Dot(direction, view);
        // A length of 0.3 or more becomes 1; a shorter one fades, 0.15 to a half, so a direction
        // along the view never divides by zero.
        return across / Math.Max(across.Length(), 0.3f);
    }

    private void DrawMesh(Mesh mesh, Rasterizer raster)
    {
        var toClip = Matrix4x4.CreateLookAtLeftHanded(Eye, LookAt, Vector3.UnitY)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), size.X / size.Y, Near, Far);
        // Dropping the height makes the default light turn with the viewer's heading but not with
        // the tilt.
        var viewerYaw = Maths.LookRotation((LookAt - Eye) with { Y = 0 });
        var sun = Sun
            ?? Rendering.Sun.Default with { Direction = Vector3.Transform(Vector3.Normalize(new(0.55f, -0.55f, 0.6f)), viewerYaw) };
        // World units per line width at depth 1. Multiplied by clip.W, the depth along the view,
        // it keeps the line equally wide near and far.
        var inkPerDepth = Outline * 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) / size.Y;
        var poses = Poses(mesh);
        Span<(Vector4 Clip, Vector3 Color)> face = stackalloc (Vector4, Vector3)[3];
        Span<(Vector4 Clip, Vector3 Color)> hull = stackalloc (Vector4, Vector3)[3];
        foreach (var (index, vertex) in mesh.Vertices.Index())
        {
            // Joint 0 means no joint and finds the identity; joint n of the mesh is stored as n +
            // 1.
            var pose = poses[(int)vertex.Joint];
            var position = Vector3.Transform(vertex.Position, pose);
            var clip = Vector4.Transform(position, toClip);
            var view = Maths.Direction(position - Eye);
            var outward = AcrossView(Maths.Direction(Vector3.TransformNormal(vertex.Swell, pose)), view);
            // The view term also moves the hull one line width away from the eye, behind its face.
            var swell = (outward * vertex.Swell.Length() + view) * inkPerDepth * clip.W;
            var normal = Maths.Direction(Vector3.TransformNormal(vertex.Normal, pose));
            var rim = Rim * MathF.Pow(1 - Math.Abs(Vector3.Dot(normal, Maths.Direction(Eye - position))), 3);
            var lit = vertex.Tint.AsVector3() * Vector3.Lerp(sun.On(normal, Air) + new Vector3(rim), new Vector3(1.15f), vertex.Glow);
            face[index % 3] = (clip, Hazed(lit, clip.W));
            // Corners 0, 1, 2 go to slots 2, 1, 0, so the hull winds opposite to its face.
            hull[2 - index % 3] = (Vector4.Transform(position + swell, toClip), Hazed(Material.Ink.ToVector().AsVector3(), clip.W));
            if (index % 3 == 2)
            {
                raster.Triangle(face);
                // Unlined shapes have a swell of zero, and get no hull.
                if (Outline > 0 && vertex.Swell != Vector3.Zero)
                {
                    raster.Triangle(hull);
                }
            }
        }
    }

    private Vector3 Hazed(Vector3 color, float depth) =>
        Vector3.Lerp(color, Air.Haze.ToVector().AsVector3(), Air.Haze.A * Maths.InverseLerp(Air.HazeStart, Air.HazeEnd, depth));

    /// <summary>
    /// Each joint scales and turns about its pivot, then follows its parent. Parents must precede
    /// children in the mesh, because poses[parent + 1] is read at once; parent -1 reads the
    /// identity.
    /// </summary>
    private Matrix4x4[] Poses(Mesh mesh)
    {
        var poses = new Matrix4x4[mesh.Joints.Length + 1];
        poses[0] = Matrix4x4.Identity;
        foreach (var (index, (joint, parent, pivot)) in mesh.Joints.Index())
        {
            poses[index + 1] = Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(Vector3.One + Offset(joint, Channel.Scale))
                * Matrix4x4.CreateFromQuaternion(Maths.FromAngles(Offset(joint, Channel.Turn)))
                * Matrix4x4.CreateTranslation(pivot + Offset(joint, Channel.Move))
                * poses[parent + 1];
        }

        return poses;
    }

    /// <summary>
    /// Tracks that share a joint and channel add up. Without a pose or a matching track the result
    /// is zero, which leaves the joint at rest; for scale, 0.5 means 1.5 times.
    /// </summary>
    private Vector3 Offset(string joint, Channel channel) => Pose is not var (clip, time)
        ? Vector3.Zero
        : clip.Tracks.Where(track => track.Target == joint && track.Channel == channel)
            .Aggregate(Vector3.Zero, (sum, track) => sum + track.ValueAt(time));
}
