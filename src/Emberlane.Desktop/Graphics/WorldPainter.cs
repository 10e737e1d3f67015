/*
 * Paints one world frame in an order that matters: solids fill the depth buffer, the sky fills
 * what they left open, then shadows and see-through layers are tested against that depth without
 * writing to it. Enter sets blending and depth for a pass, and the draws after it rely on that
 * state. The rehearsal methods set up the same states on a target without walking the frame's
 * lists of solids and layers.
 */
using System.Runtime.InteropServices;
using Emberlane.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberlane.Desktop.Graphics;

/// <summary>Draws the 3D world: solids, the sky where none is, shadows, then what is see-through.</summary>
internal sealed class WorldPainter(WorldFrame frame, QuadPainter quads, ScreenTriangle triangle)
{
    private readonly MeshPainter _meshes = new(frame);
    private readonly Shader _sky = Shader.InStages("screen", "sky");

    /// <inheritdoc cref="MeshPainter.Prepare"/>
    public bool Prepare() => _meshes.Prepare();

    public void Draw(Surface target)
    {
        target.DrawInto();
        // Must precede the clear: OpenGL clears depth only while depth writes are on, and both the
        // sky and the blended pass leave them off.
        Enter(MeshPass.Surface);
        Rlgl.ClearScreenBuffers();
        DrawSolids();
        DrawSky();
        Enter(MeshPass.Shadow);
        DrawShadows();
        Enter(MeshPass.Blended);
        DrawLayers();
        _meshes.EndFrame();
    }

    /// <summary>Draws nothing with the mesh shader, in the pass's state, so that the driver compiles it for that state.</summary>
    public void Rehearse(Surface target, MeshPass pass, bool dissolving)
    {
        target.DrawInto();
        Enter(pass);
        _meshes.Rehearse(pass, dissolving);
    }

    /// <inheritdoc cref="MeshPainter.RehearseDissolvingShape"/>
    public void RehearseDissolvingShape(Surface target, bool blankFirst)
    {
        target.DrawInto();
        Enter(MeshPass.Surface);
        _meshes.RehearseDissolvingShape(blankFirst);
    }

    /// <inheritdoc cref="Rehearse"/>
    public void RehearseSky(Surface target)
    {
        target.DrawInto();
        DrawSky();
    }

    /// <inheritdoc cref="Rehearse"/>
    public void RehearseQuads(Surface target)
    {
        target.DrawInto();
        Enter(MeshPass.Blended);
        quads.RehearseInWorld();
    }

    /// <summary>How each pass blends and meets the depth that the solids left. Changing the blend unbinds the shader.</summary>
    private static void Enter(MeshPass pass)
    {
        switch (pass)
        {
            case MeshPass.Shadow:
                Gl.BlendShadow();
                break;
            case MeshPass.Blended:
                Gl.BlendPremultiplied();
                break;
            default:
                Gl.BlendOff();
                break;
        }

        Gl.Depth(test: true, write: pass is MeshPass.Surface or MeshPass.Outline);
    }

    private void DrawSky()
    {
        // Sets its own state because RehearseSky comes here without Enter. The state goes before
        // Use, since changing the blend would unbind the shader.
        Gl.BlendOff();
        Gl.Depth(test: true, write: false);
        _sky.Use().Set("top", frame.Air.SkyTop.ToVector());
        _sky.Set("bottom", frame.Air.SkyBottom.ToVector());
        triangle.Draw();
    }

    private void DrawSolids()
    {
        foreach (var (draw, _) in frame.Solids)
        {
            _meshes.Draw(draw, MeshPass.Surface);
        }

        // Outlines follow once all surfaces are in the depth buffer. They need no Enter of their
        // own, as it gives Surface and Outline the same state.
        foreach (var (draw, _) in frame.Solids)
        {
            if (draw.Material.Outline > 0)
            {
                _meshes.Draw(draw, MeshPass.Outline);
            }
        }
    }

    private void DrawShadows()
    {
        foreach (var (draw, _) in frame.Solids)
        {
            if (draw.CastsShadow)
            {
                _meshes.Draw(draw, MeshPass.Shadow);
            }
        }
    }

    private void DrawLayers()
    {
        foreach (var layer in frame.Layers)
        {
            if (layer.Mesh is { } mesh)
            {
                _meshes.Draw(mesh, MeshPass.Blended);
            }
            else if (layer.QuadCount > 0)
            {
                // A layer names a run in the frame's shared quad list: FirstQuad 4 with QuadCount
                // 3 draws quads 4, 5 and 6. The span views the list's own storage, so nothing may
                // be added to the list during the call.
                quads.DrawInWorld(CollectionsMarshal.AsSpan(frame.Quads).Slice(layer.FirstQuad, layer.QuadCount), frame.ViewProjection);
            }
        }
    }
}
