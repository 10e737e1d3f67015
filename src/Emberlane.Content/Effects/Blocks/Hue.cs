/*
 * Keeps each palette as three colours, which Of reads from hex numbers in the order core, main,
 * deep. When an instance is constructed it blends them once into its Cooling gradient, which
 * particle pieces take whole, while layered pieces pick out single colours. A copy made with a
 * `with` expression would keep the gradient of its source, so build a new palette through the
 * constructor.
 */
using Emberlane.Engine.Animation;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>The colours of one kind of magic, from its hottest to its coolest.</summary>
internal sealed record Hue(Color Core, Color Main, Color Deep)
{
    public static readonly Hue Steel = Of(0xffffff, 0xbcd8ff, 0x5470c0);
    public static readonly Hue Fire = Of(0xffee80, 0xff8418, 0xd0240c);
    public static readonly Hue Rage = Of(0xffc0a0, 0xff4030, 0xb01430);
    public static readonly Hue Water = Of(0xd8f6ff, 0x38a4ff, 0x1c58e0);
    public static readonly Hue Ice = Of(0xffffff, 0x78dcff, 0x2f8cf0);
    public static readonly Hue Storm = Of(0xfffbd0, 0x50b4ff, 0x4450f0);
    public static readonly Hue Nature = Of(0xf0ffb0, 0x62e848, 0x18a048);
    public static readonly Hue Venom = Of(0xf0ff70, 0x9cf018, 0x3c9410);
    public static readonly Hue Marsh = Of(0xc8ffe8, 0x28d0b0, 0x14707a);
    public static readonly Hue Holy = Of(0xfffbe0, 0xffd040, 0xd8700c);
    public static readonly Hue Shadow = Of(0xf8d8ff, 0xb450ff, 0x50189c);
    public static readonly Hue Sand = Of(0xfff0c8, 0xe4c088, 0x8a6038);

    /// <summary>For a particle that cools as it ages.</summary>
    public Gradient Cooling { get; } = new(Core * 1.15f, Color.Lerp(Core, Main, 0.7f) * 1.1f, Color.Lerp(Main, Deep, 0.25f), Deep);

    /// <summary>
    /// Takes 0xRRGGBB numbers; swapping the arguments would turn the Cooling gradient round.
    /// </summary>
    private static Hue Of(int core, int main, int deep) => new(Color.Hex(core), Color.Hex(main), Color.Hex(deep));
}
