namespace Emberlane.Engine.PostProcessing;

/// <summary>The colour format asked of a render texture. The renderer may stand in a cheaper one that has room for glow.</summary>
public enum TextureFormat
{
    Default,
    DefaultHighRange,
    PackedFloat,
}
