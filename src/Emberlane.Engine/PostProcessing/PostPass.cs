namespace Emberlane.Engine.PostProcessing;

/// <summary>One full-picture pass with the values that its material had when it was asked for. No destination means the screen.</summary>
public readonly record struct PostPass(
    PostPassKind Kind, RenderTexture Source, RenderTexture? Destination, RenderTexture? Base,
    float Threshold, float SampleScale, float Intensity);
