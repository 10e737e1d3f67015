using System.Runtime.InteropServices;
using Emberlane.Engine.Host;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.Values;
using Emberlane.Engine.World;

namespace Emberlane.Desktop.Graphics;

/// <summary>Draws meshes with the variant of the mesh shader that each pass needs.</summary>
internal sealed class MeshPainter(WorldFrame frame)
{
    private const int FramesKept = 600;

    /// <summary>Above the ground's markings, and below the world canvases.</summary>
    private const float ShadowLift = 0.055f;

    /// <summary>The outline is gone by this point of a dissolve, before it can show through the holes.</summary>
    private const float OutlineGoneAt = 0.12f;

    private readonly ResourceCache<(Mesh Mesh, bool ShapeOnly), IndexedMesh> _buffers =
        new(key => new(key.Mesh, key.ShapeOnly), FramesKept);
    /// <summary>An outline is coloured as a surface is, so the two share a fragment stage: the driver compiles it once.</summary>
    private readonly Shader _surface = Shader.InStages("mesh", ["SURFACE"], "mesh", []);
    private readonly Shader _outline = Shader.InStages("mesh", ["OUTLINE"], "mesh", []);
    private readonly Shader _shadow = Shader.InStages("mesh", "mesh", "SHADOW");
    /// <summary>Built at its first rehearsal, not before the title's first frame, which does not need it.</summary>
    private readonly Lazy<Shader> _dissolving = new(() => Shader.InStages("mesh", ["SURFACE", "DISSOLVE"], "mesh", ["DISSOLVE"]));
    private readonly HashSet<Shader> _prepared = [];
    private VertexBuffer<Vertex>? _rehearsed;

    /// <summary>Sets the workers on all the frame's solids at once. True when one of them has yet to be drawn for the first time.</summary>
    public bool Prepare()
    {
        var anyNew = false;
        foreach (var (draw, _) in frame.Solids)
        {
            anyNew |= !_buffers[(draw.Mesh, ShapeOnly: false)].IsUploaded;
            if (draw.CastsShadow || draw.Material.Outline > 0)
            {
                anyNew |= !_buffers[(draw.Mesh, ShapeOnly: true)].IsUploaded;
            }
        }

        return anyNew;
    }

    public void Draw(MeshDraw draw, MeshPass pass)
    {
        var dissolve = Maths.Clamp01(draw.Material.GetFloat(Material.Dissolve));
        if (dissolve < (pass == MeshPass.Outline ? OutlineGoneAt : 1))
        {
            Draw(draw, pass, dissolve);
        }
    }

    /// <summary>Draws a triangle with no area for the pass, in the state that the caller set, for the driver to compile it.</summary>
    public void Rehearse(MeshPass pass, bool dissolving)
    {
        Variant(pass, dissolving).Use();
        RehearsalTriangle.Draw();
    }

    /// <summary>
    /// As <see cref="Rehearse"/> with the dissolving surface's vertex stage alone, where that can be compiled alone: its compile
    /// and that of its fragment stage each take a good part of a frame without a graphics card, and both would not fit in one.
    /// The blank fragment stage that stands beside it is compiled first, at a draw of its own.
    /// </summary>
    public void RehearseDissolvingShape(bool blankFirst)
    {
        var dissolving = _dissolving.Value;
        if (blankFirst ? Shader.UseBlankStages() : dissolving.UseVertexStage())
        {
            RehearsalTriangle.Draw();
        }
    }

    private VertexBuffer<Vertex> RehearsalTriangle => _rehearsed ??= new(new Vertex[3], IndexedMesh.Layout, [0, 1, 2]);

    public void EndFrame()
    {
        _prepared.Clear();
        _buffers.EndFrame();
    }

    private void Draw(MeshDraw draw, MeshPass pass, float dissolve)
    {
        var material = draw.Material;
        var shader = Use(pass, dissolving: dissolve > 0 && pass == MeshPass.Surface);
        var poses = CollectionsMarshal.AsSpan(frame.Poses).Slice(draw.FirstPose, draw.Mesh.Joints.Length + 1);
        var ink = material.Outline * (1 - dissolve / OutlineGoneAt);
        var inkPerDepth = ink * 2 * MathF.Tan(float.DegreesToRadians(frame.Camera!.FieldOfView) / 2) / Screen.Height;
        var shadowTaken = material.ReceivesShadows && pass == MeshPass.Surface ? frame.Air.Shadow.A : 0;
        var unlit = material.Shading == Shading.Toon ? 0 : 1;
        shader.Set("poses", poses);
        shader.Set("tint", pass == MeshPass.Outline ? Material.Ink.ToVector() : material.CombinedTint);
        shader.Set("emission", material.GetVector(Material.Emission));
        shader.Set("look", new Vector4(inkPerDepth, material.Rim, unlit, pass == MeshPass.Blended ? 1 : 0));
        shader.Set("finish", new Vector4(dissolve, shadowTaken, material.Shading == Shading.Additive ? WorldFrame.AdditiveCover : 1, 0));

        // The outline is the inside of a swollen copy; a mirrored object turns its triangles over.
        var isMirrored = poses[0].GetDeterminant() < 0;
        Gl.ShowOnly(outsides: pass == MeshPass.Outline ? isMirrored : !isMirrored);
        _buffers[(draw.Mesh, pass is MeshPass.Outline or MeshPass.Shadow)].Draw();
    }

    private Shader Use(MeshPass pass, bool dissolving)
    {
        var shader = Variant(pass, dissolving).Use();
        if (_prepared.Add(shader))
        {
            SetFrameValues(shader);
        }

        return shader;
    }

    /// <summary>A see-through surface differs from a solid one in its blend, so it shares the program, in another state.</summary>
    private Shader Variant(MeshPass pass, bool dissolving) => pass switch
    {
        MeshPass.Outline => _outline,
        MeshPass.Shadow => _shadow,
        _ => dissolving ? _dissolving.Value : _surface,
    };

    private void SetFrameValues(Shader shader)
    {
        Span<Vector4> lamps = stackalloc Vector4[WorldFrame.MaxLamps * 2];
        for (var i = 0; i < frame.Lamps.Count; i++)
        {
            lamps[i * 2] = new Vector4(frame.Lamps[i].Position, frame.Lamps[i].Range);
            lamps[i * 2 + 1] = new Vector4(frame.Lamps[i].Color, 0);
        }

        var air = frame.Air;
        var hazeDepth = Math.Max(air.HazeEnd - air.HazeStart, 0.01f);
        shader.Set("viewProjection", frame.ViewProjection);
        shader.Set("eye", new Vector4(frame.Eye, 1));
        shader.Set("sunDirection", new Vector4(frame.Sun.Direction, 0));
        shader.Set("sunColor", new Vector4(frame.Sun.Color, 0));
        shader.Set("ambientAbove", air.AmbientAbove.ToVector());
        shader.Set("ambientBelow", air.AmbientBelow.ToVector());
        shader.Set("lamps", lamps);
        shader.Set("hazeAndGround", new Vector4(air.HazeStart, 1 / hazeDepth, air.GroundHeight + ShadowLift, frame.Lamps.Count));
        shader.Set("haze", air.Haze.ToVector());
        shader.Set("shadow", air.Shadow.ToVector());
    }
}
