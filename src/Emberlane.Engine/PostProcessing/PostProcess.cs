namespace Emberlane.Engine.PostProcessing;

/// <summary>Full-picture passes, which the renderer runs in order after the camera has drawn.</summary>
public static class PostProcess
{
    /// <summary>The name of the one post-processing shader; its passes are numbered as in <see cref="PostPassKind"/>.</summary>
    public const string BloomShader = "Effects/Bloom";

    internal static List<PostPass> Passes { get; } = [];

    /// <summary>A material for <see cref="Blit"/>, or null when no shader has that name.</summary>
    public static PostMaterial? FindShader(string name) => name == BloomShader ? new PostMaterial() : null;

    /// <summary>
    /// Draws <paramref name="source"/> over <paramref name="destination"/> (null: the screen); a plain copy without a material.
    /// </summary>
    public static void Blit(RenderTexture source, RenderTexture? destination, PostMaterial? material = null, int pass = 0) =>
        Passes.Add(new PostPass(
            material is null ? PostPassKind.Copy : (PostPassKind)pass,
            source,
            destination,
            material?.GetTexture("_BaseTex"),
            material?.GetFloat("_Threshold") ?? 0,
            material?.GetFloat("_SampleScale") ?? 0,
            material?.GetFloat("_Intensity") ?? 0));
}
