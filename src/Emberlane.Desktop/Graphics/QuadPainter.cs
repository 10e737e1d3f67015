using Emberlane.Engine.Drawing;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.Values;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberlane.Desktop.Graphics;

/// <summary>Draws quads from the atlas, in one call for each run that shares a page and a clip.</summary>
internal sealed class QuadPainter(Atlas atlas)
{
    private const int CornersPerQuad = 6;
    private const int Capacity = 4096 * CornersPerQuad;

    private readonly Shader _shader = new("quad", "quad");
    private readonly Corner[] _corners = new Corner[Capacity];
    private readonly VertexBuffer<Corner> _buffer = new(new Corner[Capacity], [3, 2, 4]);
    private int _start;
    private int _end;
    private uint _texture;

    public void DrawInWorld(ReadOnlySpan<WorldQuad> quads, Matrix4x4 viewProjection)
    {
        Begin(viewProjection, 1 / Shader.Headroom);
        foreach (ref readonly var quad in quads)
        {
            if (atlas.Find(quad.Quad) is { } entry)
            {
                Add(quad.Quad, quad.EndTint, entry);
            }
        }

        Flush();
    }

    /// <summary>Draws nothing from a shared page, in the caller's state, so that the driver compiles the program for it.</summary>
    public void RehearseInWorld()
    {
        Begin(default, 1 / Shader.Headroom);
        Gl.Bind(atlas.FirstPage.Texture);
        _buffer.Draw(0, CornersPerQuad);
    }

    /// <inheritdoc cref="RehearseInWorld"/>
    public void RehearseOnScreen(Viewport viewport)
    {
        viewport.DrawInto();
        EnterScreen(viewport);
        Gl.Bind(atlas.FirstPage.Texture);
        _buffer.Draw(0, CornersPerQuad);
        Gl.EndCovering();
    }

    public void DrawOnScreen(ReadOnlySpan<Quad> quads, Viewport viewport)
    {
        EnterScreen(viewport);
        var scale = viewport.Scale;
        Rlgl.EnableScissorTest();
        Rect? clip = null;
        foreach (ref readonly var quad in quads)
        {
            if (atlas.Find(quad) is not { } entry)
            {
                continue;
            }

            if (quad.Clip != clip)
            {
                Flush();
                clip = quad.Clip;
                var (min, max) = (Vector2.Round(quad.Clip.Min * scale), Vector2.Round(quad.Clip.Max * scale));
                Rlgl.Scissor(viewport.X + (int)min.X, viewport.Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
            }

            Add(Snapped(quad, entry.Size, scale), quad.Tint, entry);
        }

        Flush();
        Rlgl.DisableScissorTest();
        Gl.EndCovering();
    }

    /// <summary>What is on the screen covers the scene whatever its depth; a test that always passes halves the driver's compile.</summary>
    private void EnterScreen(Viewport viewport)
    {
        Gl.BlendPremultiplied();
        Gl.BeginCovering();
        var fit = Matrix4x4.CreateScale(2 * viewport.Scale / viewport.Width, 2 * viewport.Scale / viewport.Height, 0);
        Begin(fit * Matrix4x4.CreateTranslation(-1, -1, 0), 1);
    }

    /// <summary>Lays a whole, upright picture that shows at its rasterised size on the window's pixels, which keeps text crisp.</summary>
    private static Quad Snapped(Quad quad, Vector2 pixels, float scale)
    {
        var misfit = Vector2.Abs((quad.C - quad.A).XY() * scale - pixels);
        var isWhole = quad.UvA == Vector2.UnitY && quad.UvC == Vector2.UnitX;
        if (!isWhole || quad.A.Y != quad.B.Y || misfit.X >= 1 || misfit.Y >= 1)
        {
            return quad;
        }

        var min = Vector2.Round(((quad.A + quad.C).XY() * scale - pixels) / 2) / scale;
        var max = min + pixels / scale;
        (quad.A, quad.B, quad.C, quad.D) = (new(min, 0), new(max.X, min.Y, 0), new(max, 0), new(min.X, max.Y, 0));
        return quad;
    }

    private void Begin(Matrix4x4 viewProjection, float brightness)
    {
        Gl.ShowBothSides();
        _shader.Use().Set("viewProjection", viewProjection);
        _shader.Set("tint", new Vector4(new Vector3(brightness), 1));
    }

    private void Add(in Quad quad, Color endTint, AtlasEntry entry)
    {
        if (entry.Page!.Texture != _texture || _end == Capacity)
        {
            Flush();
            _texture = entry.Page.Texture;
            _start = _end %= Capacity;
        }

        var corners = _corners.AsSpan(_end, CornersPerQuad);
        corners[0] = corners[3] = new Corner(quad.A, entry.OnPage(quad.UvA), quad.Tint);
        corners[1] = new Corner(quad.B, entry.OnPage(quad.UvB), quad.Tint);
        corners[2] = corners[4] = new Corner(quad.C, entry.OnPage(quad.UvC), endTint);
        corners[5] = new Corner(quad.D, entry.OnPage(quad.UvD), endTint);
        _end += CornersPerQuad;
    }

    /// <summary>Each run goes into a fresh part of the buffer, so the card need not finish with the last one first.</summary>
    private void Flush()
    {
        if (_end > _start)
        {
            Gl.Bind(_texture);
            _buffer.Write(_start, _corners.AsSpan(_start.._end));
            _buffer.Draw(_start, _end - _start);
            _start = _end;
        }
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Tint);
}
