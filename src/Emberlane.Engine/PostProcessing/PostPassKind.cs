namespace Emberlane.Engine.PostProcessing;

/// <summary>The passes of the bloom shader by number, and the plain copy.</summary>
public enum PostPassKind
{
    Prefilter = 0,
    Downsample = 1,
    Upsample = 2,
    Soften = 3,
    Combine = 4,
    Copy = 5,
}
