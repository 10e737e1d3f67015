using Emberlane.Engine.Host;
using Emberlane.Engine.PostProcessing;
using Emberlane.Engine.Rendering;
using Emberlane.Engine.World;
using Rlgl = Raylib_cs.Rlgl;

namespace Emberlane.Desktop.Graphics;

/// <summary>Owns the surfaces behind render textures, runs the frame's passes and brings the scene to the window.</summary>
internal sealed class PostPainter(WorldFrame frame, ScreenTriangle triangle, bool hasGraphicsCard)
{
    private const int FramesKept = 30;

    /// <summary>Bloom is a blur, and looks the same at a fraction of the size asked for.</summary>
    private const float BloomShrink = 0.5f;

    /// <summary>Each pass costs a wait whatever its size, and levels narrower than this add nothing to see.</summary>
    private const int SmallestLevel = 12;

    /// <summary>Maps the threshold's linear value into the scene's narrow range above white.</summary>
    private const float ThresholdPerUnit = 0.04f;

    private const float BloomGain = 1.8f;

    /// <summary>A graphics card draws the scene at twice the size of a window up to this scale, for smoother edges.</summary>
    private const float LargestOversampledScale = 0.75f;

    /// <summary>How much each level of the bloom keeps of its own, sharper picture.</summary>
    private const float LevelShare = 0.4f;

    /// <summary>Given as a value, so that the driver builds the blur's sampling once, in a loop, and not once for each tap.</summary>
    private static readonly Vector4 BlurTaps = new(4, 0, 0, 0);

    private readonly ResourceCache<(RenderTexture? Texture, int Width, int Height, bool HasDepth), Surface> _surfaces =
        new(key => new Surface(key.Width, key.Height, key.HasDepth), FramesKept);

    /// <summary>Where each texture's picture is in this frame: a skipped pass lends it the surface of its input.</summary>
    private readonly Dictionary<RenderTexture, Surface> _contents = [];

    /// <summary>
    /// The title uses none of these, so they are built when they are first drawn with, not before its first frame. Every pass over a
    /// whole target shares one vertex stage, which the driver then compiles once.
    /// </summary>
    private readonly Lazy<Shader> _blur = new(() => Shader.InStages("screen", "blur"));
    private readonly Lazy<Shader> _blurOnto = new(() => Shader.InStages("screen", [], "blur", ["ONTO"]));
    private readonly Lazy<Shader> _copy = new(() => Shader.InStages("screen", "copy"));
    private readonly Shader _present = Shader.InStages("screen", "present");

    public Surface SceneSurface(Viewport viewport)
    {
        var fullSize = frame.Target is null || Quality.Level == Quality.TopLevel;
        var fullShare = hasGraphicsCard && viewport.Scale <= LargestOversampledScale ? 2 : 1;
        var share = fullSize ? fullShare : Math.Min(1, (float)frame.Target!.Width / Screen.Width);
        return _surfaces[(null, Scaled(viewport.Width, share), Scaled(viewport.Height, share), true)];
    }

    public void Run(Surface scene, Viewport viewport)
    {
        EnterPasses();
        _contents.Clear();
        if (frame.Target is null)
        {
            Present(scene, null, 0, viewport);
        }
        else
        {
            _contents[frame.Target] = scene;
        }

        foreach (var pass in frame.Passes)
        {
            if (_contents.TryGetValue(pass.Source, out var source))
            {
                Run(pass, source, pass.Base is null ? null : _contents.GetValueOrDefault(pass.Base), viewport);
            }
        }

        _surfaces.EndFrame();
    }

    /// <summary>Copies a finished picture over all that is being drawn into.</summary>
    public void Stretch(Surface picture)
    {
        Gl.BlendOff();
        Gl.Bind(picture.Texture);
        _copy.Value.Use();
        triangle.Draw();
    }

    /// <summary>Runs a pass of the bloom from one small surface into another, so that the driver compiles its program now.</summary>
    public void RehearseBlur(Surface target, Surface source, bool onto)
    {
        EnterPasses();
        Blur(target, source, onto ? source : null, Vector4.Zero);
    }

    /// <summary>Brings a small surface to the viewport as a frame does, so that the driver compiles the program now.</summary>
    public void RehearsePresent(Surface scene, Surface? bloom, Viewport viewport)
    {
        EnterPasses();
        Present(scene, bloom, 0, viewport);
    }

    private static int Scaled(int size, float scale) => Math.Max(1, (int)MathF.Round(size * scale));

    private static void EnterPasses()
    {
        Gl.BlendOff();
        Gl.Depth(test: false, write: false);
    }

    private void Run(PostPass pass, Surface source, Surface? baseSurface, Viewport viewport)
    {
        if (pass.Destination is not { } destination)
        {
            var combines = pass.Kind == PostPassKind.Combine && baseSurface is not null;
            Present(combines ? baseSurface! : source, combines ? source : null, pass.Intensity, viewport);
            return;
        }

        var scale = viewport.Scale * BloomShrink;
        var (width, height) = (Scaled(destination.Width, scale), Scaled(destination.Height, scale));
        var blends = pass.Kind == PostPassKind.Upsample && baseSurface is not null;
        var tooSmall = pass.Kind != PostPassKind.Prefilter && width < SmallestLevel;
        if (pass.Kind == PostPassKind.Copy || tooSmall || (blends && baseSurface == source))
        {
            _contents[destination] = source;
            return;
        }

        var reach = pass.Kind switch
        {
            PostPassKind.Prefilter => new Vector2(0.25f / width, 0.25f / height),
            PostPassKind.Downsample => source.Texel,
            _ => source.Texel * (0.5f + pass.SampleScale / 2),
        };
        var threshold = pass.Kind == PostPassKind.Prefilter
            ? Math.Min((1 + pass.Threshold * ThresholdPerUnit) / Shader.Headroom, 0.99f)
            : 0;
        var target = _surfaces[(destination, width, height, false)];
        Blur(target, source, blends ? baseSurface! : null, new Vector4(reach, threshold, blends ? LevelShare : 0));
        _contents[destination] = target;
    }

    /// <summary>
    /// Blurs, and then mixes in a share of <paramref name="second"/> where there is one. That pass writes no alpha, which nothing
    /// reads: a driver without a graphics card then compiles its program once, not a second time for whole blocks of pixels.
    /// </summary>
    private void Blur(Surface target, Surface source, Surface? second, Vector4 spread)
    {
        target.DrawInto();
        Gl.Bind((second ?? source).Texture, 1);
        Gl.Bind(source.Texture);
        var shader = (second is null ? _blur : _blurOnto).Value.Use();
        shader.Set("spread", spread);
        shader.Set("taps", BlurTaps);
        if (second is not null)
        {
            Rlgl.ColorMask(true, true, true, false);
        }

        triangle.Draw();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>
    /// Without a bloom the scene stands in for it, at no strength: one program in one state serves both, so the driver compiles it
    /// once, for the title.
    /// </summary>
    private void Present(Surface scene, Surface? bloom, float intensity, Viewport viewport)
    {
        viewport.DrawInto();
        Gl.Bind((bloom ?? scene).Texture, 1);
        Gl.Bind(scene.Texture);
        _present.Use().Set("finish", new Vector4(scene.Texel, bloom is null ? 0 : intensity * BloomGain, frame.Air.Vignette));
        Gl.BeginCovering();
        triangle.Draw();
        Gl.EndCovering();
    }
}
