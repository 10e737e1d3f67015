namespace Emberlane.Content.Kit;

/// <summary>Paints for meshes, from colours written as 0xRRGGBB.</summary>
internal static class Paints
{
    public static Paint Ink => Material.Ink;

    public static Paint Gold => Blend(0xe8961e, 0xffdc6a);

    public static Paint Steel => Blend(0x8e9cc4, 0xeef4ff);

    public static Paint Timber => Tone(0x96603a);

    public static Paint Ivory => Blend(0xe6cfa4, 0xfffaea);

    public static Paint Flat(int rgb) => Color.Hex(rgb);

    /// <summary>The colour on top, deepening towards the bottom as if in its own shade.</summary>
    public static Paint Tone(int rgb) => new(Color.Hex(rgb) * new Color(0.74f, 0.72f, 0.82f), Color.Hex(rgb));

    public static Paint Blend(int bottom, int top, float glow = 0) => new(Color.Hex(bottom), Color.Hex(top), glow);

    public static Paint Shining(int rgb, float glow = 1) => Paint.Glowing(Color.Hex(rgb), glow);
}
