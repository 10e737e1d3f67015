using System.Runtime.InteropServices;
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Host;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.Ui;
using Emberlane.Engine.Values;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberlane.Desktop.Graphics;

/// <summary>Draws one frame of the engine's state into the window.</summary>
internal sealed class FramePainter
{
    /// <summary>While the window is being resized, pictures are stretched until its size has held for this many frames.</summary>
    private const int SettleFrames = 10;

    private readonly Atlas _atlas = new();
    private readonly WorldFrame _frame = new();
    private readonly CanvasBatch _screenBatch = new();
    private readonly ResourceCache<(int Width, int Height), Surface> _coarseScreens =
        new(size => new Surface(size.Width, size.Height, hasDepth: false), SettleFrames);

    private readonly QuadPainter _quads;
    private readonly WorldPainter _world;
    private readonly PostPainter _post;
    private readonly Rehearsal _rehearsal;
    private (float Scale, int Frames) _held;

    public FramePainter(Viewport viewport, bool hasGraphicsCard)
    {
        var triangle = new ScreenTriangle();
        _atlas.Scale = viewport.Scale;
        _quads = new QuadPainter(_atlas);
        _world = new WorldPainter(_frame, _quads, triangle);
        _post = new PostPainter(_frame, triangle, hasGraphicsCard);
        _rehearsal = new Rehearsal(_world, _post, _quads);
    }

    /// <summary>Whether the last frame had every picture in place.</summary>
    public bool WasComplete => !_atlas.IsBusy;

    /// <summary>
    /// As <see cref="Rehearsal.TakeTitleSteps"/>; and once <paramref name="sceneIsBuilt"/>, the first frame's pictures are
    /// rasterised and its meshes shaped on workers while the driver compiles, so that the frame need not wait for them.
    /// </summary>
    public void RehearseTitle(Viewport window, Func<bool> sceneIsBuilt)
    {
        var foreseen = false;
        _rehearsal.TakeTitleSteps(window, () =>
        {
            if (!foreseen && sceneIsBuilt())
            {
                foreseen = true;
                _screenBatch.Clear();
                Canvas.DrawScreen(_screenBatch);
                _frame.Capture();
                _world.Prepare();
                RequestPictures();
            }
        });
    }

    /// <summary>With <paramref name="complete"/> the frame waits for every picture in it.</summary>
    public void Draw(Viewport window, bool complete)
    {
        var share = Screen.Resolution / Screen.Size;
        if (share.X < 1)
        {
            var coarse = _coarseScreens[(Math.Max(1, (int)(window.Width * share.X)), Math.Max(1, (int)(window.Height * share.Y)))];
            Paint(new Viewport(0, 0, coarse.Width, coarse.Height) { Surface = coarse }, complete);
            window.DrawInto();
            Rlgl.ClearScreenBuffers();
            _post.Stretch(coarse);
        }
        else
        {
            Paint(window, complete);
        }

        _coarseScreens.EndFrame();
    }

    private void Paint(Viewport viewport, bool complete)
    {
        FollowScale(viewport.Scale);
        _screenBatch.Clear();
        Canvas.DrawScreen(_screenBatch);
        var hasWorld = _frame.Capture();
        var hasNewMeshes = _world.Prepare();
        LoadPictures(complete);

        // New meshes are drawn even behind a loading screen, so that uploads and shader compilation stall where it does not show.
        var screenQuads = _screenBatch.Quads;
        var cover = LastCover(screenQuads);
        _rehearsal.Step(viewport, isHidden: cover >= 0);
        var scene = hasWorld && (cover < 0 || hasNewMeshes) ? _post.SceneSurface(viewport) : null;
        if (scene is not null)
        {
            _world.Draw(scene);
        }

        viewport.DrawInto();
        Rlgl.ClearScreenBuffers();
        if (scene is not null)
        {
            _post.Run(scene, viewport);
            viewport.DrawInto();
        }

        _quads.DrawOnScreen(screenQuads[Math.Max(cover, 0)..], viewport);
        _atlas.EndFrame();
    }

    private void FollowScale(float scale)
    {
        _held = (scale, scale == _held.Scale ? Math.Min(_held.Frames + 1, SettleFrames) : 0);
        if (_held.Frames == SettleFrames)
        {
            _atlas.Scale = scale;
        }
    }

    private void LoadPictures(bool complete)
    {
        RequestPictures();
        _atlas.Collect(waitForAll: complete);
    }

    private void RequestPictures()
    {
        foreach (ref readonly var quad in _screenBatch.Quads)
        {
            _atlas.Request(quad);
        }

        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(_frame.Quads))
        {
            _atlas.Request(quad.Quad);
        }
    }

    /// <summary>The last quad that hides the whole screen, under which nothing need be drawn; or -1.</summary>
    private int LastCover(ReadOnlySpan<Quad> quads)
    {
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var isUpright = quad.A.Y == quad.B.Y && quad.A.X == quad.D.X;
            var shown = new Rect(quad.A.XY(), quad.C.XY()).Intersect(quad.Clip).Intersect(Screen.Bounds);
            if (quad.Tint.A >= 1 && isUpright && shown == Screen.Bounds && _atlas.Find(quad) is { IsOpaque: true })
            {
                return i;
            }
        }

        return -1;
    }
}
