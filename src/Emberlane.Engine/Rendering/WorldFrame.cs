/*
 * Collects what the main camera sees into lists that are refilled each frame. Capture clears them,
 * lets the camera's effects prepare, copies the view, and then gathers air, lights, canvases and
 * renderers; the renderers call back into AddMesh and the quad methods. Sorting comes last, once
 * each layer's quads are complete. Layers refer to runs in Quads, and mesh draws to places in
 * Poses, so those two lists must keep their order.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Particles;
using Emberlane.Engine.PostProcessing;
using Emberlane.Engine.Ui;
using Emberlane.Engine.World;

namespace Emberlane.Engine.Rendering;

/// <summary>The 3D half of a frame's draw list. A renderer keeps one and has it <see cref="Capture"/> each frame.</summary>
public sealed partial class WorldFrame
{
    public const int MaxLamps = 4;

    /// <summary>Room around a figure's rest pose for its motion and its shadow.</summary>
    private const float FigurePadding = 3;

    /// <summary>
    /// Lifts the pool of light off the ground, so that the two do not lie in the same plane.
    /// </summary>
    private const float LightPoolLift = 0.08f;
    private const float LightPoolStrength = 0.3f;

    private readonly CanvasBatch _canvasBatch = new();

    public Camera? Camera { get; private set; }

    public RenderTexture? Target { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Air Air { get; private set; } = Air.Default;

    public Sun Sun { get; private set; }

    public List<Lamp> Lamps { get; } = [];

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public List<(MeshDraw Draw, float Distance)> Solids { get; } = [];

    /// <summary>In the order of drawing.</summary>
    public List<Layer> Layers { get; } = [];

    public List<Matrix4x4> Poses { get; } = [];

    public List<WorldQuad> Quads { get; } = [];

    public List<PostPass> Passes => PostProcess.Passes;

    /// <summary>Describes what the main camera sees. False when there is nothing to see.</summary>
    public bool Capture()
    {
        // Cleared before the check for a camera, so a false result leaves empty lists, though
        // Target, Eye, Air and Sun keep their earlier values. Passes is a static list that Blit
        // fills, and it has to be empty before the effects run.
        Lamps.Clear();
        Solids.Clear();
        Layers.Clear();
        Poses.Clear();
        Quads.Clear();
        Passes.Clear();
        Camera = Camera.Main;
        if (Camera is not { HasView: true } camera)
        {
            return false;
        }

        // Effects may set the camera's Target here, so it is read only afterwards.
        camera.Owner.Notify<ICameraEffect, Camera>(camera, static (effect, _) => effect.BeforeRender());
        (Target, ViewProjection, Eye) = (camera.Target, camera.ViewProjection, camera.Owner.Position);
        Air = Air.Default;
        foreach (var atmosphere in Atmosphere.All)
        {
            // The last atmosphere that the camera sees wins.
            Air = camera.Sees(atmosphere.Owner) ? atmosphere.Air : Air;
        }

        // Needs Air, whose ground height places the pools of light.
        AddLights(camera);
        AddCanvases(camera);
        foreach (var renderer in Renderer.All)
        {
            if (camera.Sees(renderer.Owner))
            {
                // Describe runs through Guard with the renderer and frame passed as state, so the
                // static lambda captures nothing.
                Guard.Run((renderer, frame: this), static call => call.renderer.Describe(call.frame));
            }
        }

        // List.Sort is not stable, so the first pose settles equal distances and keeps the order
        // the same from frame to frame.
        Solids.Sort(static (a, b) => (a.Distance, a.Draw.FirstPose).CompareTo((b.Distance, b.Draw.FirstPose)));
        // Lower orders come first. Within one order the distances are swapped to put far before
        // near, as blending needs: 9 is drawn before 4. The serial keeps equals in the order they
        // were added.
        Layers.Sort(static (a, b) => (a.Order, b.Distance, a.Serial).CompareTo((b.Order, a.Distance, b.Serial)));
        camera.Owner.Notify<ICameraEffect, Camera>(camera, static (effect, _) => effect.AfterRender());
        return true;
    }

    /// <summary>
    /// Tests the box against the left, right, bottom, top and near planes, but not the far one. It
    /// may pass a box that is just outside near a corner of the view, but it rejects none that is
    /// partly inside.
    /// </summary>
    internal bool IsInView(Bounds bounds, bool padded)
    {
        // A padded box of size 4 reaches 4 / 2 + 3 = 5 from its center.
        var reach = bounds.Size / 2 + new Vector3(padded ? FigurePadding : 0);
        // Vectors multiply from the left, so the clip coordinates come from the matrix's columns;
        // transposing makes those columns readable as rows.
        var rows = Matrix4x4.Transpose(ViewProjection);
        foreach (var plane in (ReadOnlySpan<Vector4>)[rows.W + rows.X, rows.W - rows.X, rows.W + rows.Y, rows.W - rows.Y, rows.Z])
        {
            // The second term is how far the box extends towards the plane's inner side. Only when
            // even its innermost corner is behind the plane is the sum negative.
            if (Vector4.Dot(plane, new Vector4(bounds.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Toon and unlit meshes become solids and all other shadings become layers. A ground 40 across
    /// at distance 10 sorts at 30, after a figure 2 across at distance 12, which sorts at 13.
    /// </summary>
    internal void AddMesh(MeshRenderer renderer, Mesh mesh, int firstPose, Bounds bounds)
    {
        var draw = new MeshDraw(mesh, renderer.Material, firstPose, renderer.CastsShadows && Quality.Shadows != ShadowQuality.Disabled);
        var distance = Vector3.Distance(Eye, bounds.Center);
        if (renderer.Material.Shading is Shading.Toon or Shading.Unlit)
        {
            // By its far side, so that a wide ground comes after what stands on it.
            Solids.Add((draw, distance + bounds.Size.Length() / 2));
        }
        else
        {
            Layers.Add(new Layer(renderer.SortOrder, distance, Layers.Count, draw, 0, 0));
        }
    }

    private void AddLights(Camera camera)
    {
        Sun = Sun.Default;
        foreach (var light in Light.All)
        {
            if (!camera.Sees(light.Owner))
            {
                continue;
            }

            var color = light.Color * light.Intensity;
            // A light without range is a sun, and the last one seen replaces those before it. Its
            // intensity may be 0, while a lamp needs more than that.
            if (light.Range <= 0)
            {
                Sun = Sun.Of(light.Owner.Forward, color);
            }
            else if (light.Intensity > 0 && Lamps.Count < MaxLamps)
            {
                var position = light.Owner.Position;
                // The pool shrinks with height: a lamp of range 5 that is 2 above the ground
                // lights a radius of 3, and one 5 or more away gets a pool of no size.
                var pool = Math.Max(0, light.Range - Math.Abs(position.Y - Air.GroundHeight));
                Lamps.Add(new Lamp(position, light.Range, color.ToVector().AsVector3()));
                // The largest finite distance puts pools behind everything else of order 0 except
                // the canvases, which lie at infinity.
                BeginQuads(0, float.MaxValue, SoftShapes.Glow, new Vector4(Vector3.One, LightPoolStrength), additive: true);
                AddQuad(
                    position with { Y = Air.GroundHeight + LightPoolLift },
                    Vector3.UnitX * pool,
                    Vector3.UnitZ * pool,
                    color.ToVector());
            }
        }
    }

    private void AddCanvases(Camera camera)
    {
        _canvasBatch.Clear();
        for (var i = 0; i < Canvas.InWorld.Count; i++)
        {
            if (camera.Sees(Canvas.InWorld[i].Owner))
            {
                Canvas.InWorld[i].Draw(_canvasBatch);
            }
        }

        var quads = _canvasBatch.Quads;
        // All canvases share one layer, so their quads keep the batch's order. The count is known
        // here, so the quads are added directly and skip the brush, with one tint for all corners.
        Layers.Add(new Layer(0, float.PositiveInfinity, Layers.Count, null, Quads.Count, quads.Length));
        foreach (ref readonly var quad in quads)
        {
            Quads.Add(new WorldQuad(quad, quad.Tint));
        }
    }
}
