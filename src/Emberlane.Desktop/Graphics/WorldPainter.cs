using System.Runtime.InteropServices;
using Emberlane.Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberlane.Desktop.Graphics;

/// <summary>Draws the 3D world: solids, the sky where none is, shadows, then what is see-through.</summary>
internal sealed class WorldPainter(WorldFrame frame, QuadPainter quads, ScreenTriangle triangle)
{
    private readonly MeshPainter _meshes = new(frame);
    private readonly Shader _sky = new("screen", "sky");

    /// <inheritdoc cref="MeshPainter.Prepare"/>
    public bool Prepare() => _meshes.Prepare();

    public void Draw(Surface target)
    {
        target.DrawInto();
        Gl.BlendOff();
        Gl.Depth(test: true, write: true);
        Rlgl.ClearScreenBuffers();
        DrawSolids();
        Gl.Depth(test: true, write: false);
        _sky.Use().Set("top", frame.Air.SkyTop.ToVector());
        _sky.Set("bottom", frame.Air.SkyBottom.ToVector());
        triangle.Draw();
        DrawShadows();
        DrawLayers();
        _meshes.EndFrame();
    }

    private void DrawSolids()
    {
        foreach (var (draw, _) in frame.Solids)
        {
            _meshes.Draw(draw, MeshPass.Surface);
        }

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
        Gl.BlendShadow();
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
        Gl.BlendPremultiplied();
        foreach (var layer in frame.Layers)
        {
            if (layer.Mesh is { } mesh)
            {
                _meshes.Draw(mesh, MeshPass.Blended);
            }
            else if (layer.QuadCount > 0)
            {
                quads.DrawInWorld(CollectionsMarshal.AsSpan(frame.Quads).Slice(layer.FirstQuad, layer.QuadCount), frame.ViewProjection);
            }
        }
    }
}
