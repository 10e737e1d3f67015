/*
 * Redirects the camera into a borrowed texture before rendering, then copies that texture to the
 * screen, with a glow if Bloom is on and the shader is found. For the glow, DrawBloom filters the
 * source, shrinks it step by step, enlarges it again through the same sizes and combines the
 * result with the source. BeforeRender and AfterRender work as a pair: the first borrows
 * SourceTexture, the second returns it and clears the field.
 */
using Emberlane.Engine.PostProcessing;
using Emberlane.Engine.World;

namespace Emberlane.Game.Foundation.App;

/// <summary>Has its camera draw into a texture of the quality level's resolution, and adds a glow around what is bright.</summary>
public sealed class MobileBloom : Component, ICameraEffect
{
    private const int kMaxIterations = 16;
    private const int SmallestSide = 2;
    private const string BaseTexture = "_BaseTex";

    public bool Bloom = true;
    public float RenderTextureResolutoinFactor = 0.5f;
    public float Intensity = 0.5f;
    public float ResolutionScaling = 1;
    public float BloomScaling = 1;
    public RenderTexture? SourceTexture;
    public float Threshold = 1.3f;

    private readonly RenderTexture[] m_blurBuffer1 = new RenderTexture[kMaxIterations];
    private readonly RenderTexture[] m_blurBuffer2 = new RenderTexture[kMaxIterations];
    /// <summary>
    /// Holds what RunPass borrows until the final blit, because the shrunken textures are needed
    /// again on the way up.
    /// </summary>
    private readonly List<RenderTexture> _borrowed = [];
    private PostMaterial? _bloomMaterial;

    public TextureFormat SupportedHdrFormat() =>
        RenderTexture.Supports(TextureFormat.PackedFloat) ? TextureFormat.PackedFloat : TextureFormat.DefaultHighRange;

    public void BeforeRender()
    {
        var width = (int)MathF.Ceiling(ResolutionScaling * Screen.Width);
        var height = (int)MathF.Ceiling(ResolutionScaling * Screen.Height);
        // Bloom needs a high-range format, since a threshold above 1 could not be exceeded in a
        // texture that clips at 1.
        SourceTexture = Bloom
            ? RenderTexture.Borrow(width, height, depthBits: 24, SupportedHdrFormat())
            : RenderTexture.Borrow(width, height, depthBits: 16);
        Owner.Require<Camera>().Target = SourceTexture;
    }

    public void AfterRender()
    {
        Owner.Require<Camera>().Target = null;
        if (SourceTexture is not { } source)
        {
            return;
        }

        // The material is looked up on first use and kept; while the shader is missing the field
        // stays null and the frame is copied without glow.
        if (Bloom && (_bloomMaterial ??= FindMaterial()) is { } material)
        {
            DrawBloom(source, material);
        }
        else
        {
            PostProcess.Blit(source, null);
        }

        source.Return();
        SourceTexture = null;
    }

    protected override void OnStart()
    {
        // Copied once, so later changes in QualityController do not reach this component.
        var quality = QualityController.Instance;
        (ResolutionScaling, Bloom, BloomScaling) = (quality.ResolutionScaling, quality.Bloom, quality.BloomScaling);
    }

    private static PostMaterial? FindMaterial()
    {
        var material = PostProcess.FindShader(PostProcess.BloomShader);
        if (material is null)
        {
            Log.Error($"The shader {PostProcess.BloomShader} is missing.");
        }

        return material;
    }

    /// <summary>
    /// Follows the sRGB curve below 1 and a plain power of 2.2 from there on; the default threshold
    /// of 1.3 becomes about 1.78.
    /// </summary>
    private static float GammaToLinear(float value) => value switch
    {
        <= 0.04045f => value / 12.92f,
        < 1 => MathF.Pow((value + 0.055f) / 1.055f, 2.4f),
        _ => MathF.Pow(value, 2.2f),
    };

    private void DrawBloom(RenderTexture source, PostMaterial material)
    {
        var width = (int)(RenderTextureResolutoinFactor * (Screen.Width / 2) * BloomScaling);
        var height = (int)(RenderTextureResolutoinFactor * (Screen.Height / 2) * BloomScaling);
        // The height sets the number of halvings: 480 gives a logarithm of about 8.91, so levels
        // is 7.91 and 7 iterations run. The lost fraction goes into the sample scale, here (0.91 +
        // 0.5) * 0.5, or about 0.70, so the glow's width changes smoothly between heights.
        var levels = MathF.Log2(height) - 1;
        var iterations = Math.Clamp((int)levels, 1, kMaxIterations);
        material.SetFloat("_Threshold", GammaToLinear(Threshold));
        material.SetFloat("_SampleScale", (levels + 0.5f - (int)levels) * 0.5f);
        material.SetFloat("_Intensity", Math.Max(0, Intensity));

        var last = RunPass(PostPassKind.Prefilter, source, width, height);
        for (var i = 0; i < iterations; i++)
        {
            last = m_blurBuffer1[i] = RunPass(PostPassKind.Downsample, last, last.Width / 2, last.Height / 2);
        }

        // Starts at the second smallest size because last already holds the smallest; with a
        // single iteration the loop is skipped.
        for (var i = iterations - 2; i >= 0; i--)
        {
            material.SetTexture(BaseTexture, m_blurBuffer1[i]);
            last = m_blurBuffer2[i] = RunPass(PostPassKind.Upsample, last, m_blurBuffer1[i].Width, m_blurBuffer1[i].Height);
        }

        last = RunPass(PostPassKind.Soften, last, last.Width, last.Height);
        material.SetTexture(BaseTexture, source);
        PostProcess.Blit(last, null, material, (int)PostPassKind.Combine);
        _borrowed.ForEach(static texture => texture.Return());
        _borrowed.Clear();
        Array.Clear(m_blurBuffer1);
        Array.Clear(m_blurBuffer2);
    }

    private RenderTexture RunPass(PostPassKind pass, RenderTexture input, int width, int height)
    {
        // Neither side drops below 2 however often it is halved, and the input's format is carried
        // through the whole chain.
        var output = RenderTexture.Borrow(Math.Max(SmallestSide, width), Math.Max(SmallestSide, height), format: input.Format);
        _borrowed.Add(output);
        PostProcess.Blit(input, output, _bloomMaterial, (int)pass);
        return output;
    }
}
