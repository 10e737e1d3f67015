using Emberlane.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Foundation.Model;

/// <summary>
/// The colour of each element, reached through <see cref="GlobalStrings"/>; it is here because the model has no colours. The
/// theme's green and red deepen to these, and bonus numbers are the yellow that no element uses.
/// </summary>
public static class ElementColors
{
    extension(GlobalStrings)
    {
        public static Color COLOR_ELEMENT_NONE => new(0.9f, 0.9f, 0.9f);

        public static Color COLOR_ELEMENT_RED => Color.Hex(0xd43a31);

        public static Color COLOR_ELEMENT_BLUE => new(0f, 120f / 255f, 270f / 255f);

        public static Color COLOR_ELEMENT_GREEN => Color.Hex(0x3fae49);

        public static Color COLOR_ELEMENT_PURPLE => new(1f, 0f, 1f);

        public static Color COLOR_ELEMENT_WHITE => Color.Hex(0xfff6d6);

        public static Color COLOR_ELEMENT_BLACK => Color.Hex(0x2b2540);

        public static Color COLOR_ELEMENT_YELLOW => Color.Hex(0xffd23f);
    }

    public static Color Of(Elements element) => element switch
    {
        Elements.Red => GlobalStrings.COLOR_ELEMENT_RED,
        Elements.Blue => GlobalStrings.COLOR_ELEMENT_BLUE,
        Elements.Green => GlobalStrings.COLOR_ELEMENT_GREEN,
        Elements.Purple => GlobalStrings.COLOR_ELEMENT_PURPLE,
        Elements.White => GlobalStrings.COLOR_ELEMENT_WHITE,
        Elements.Black => GlobalStrings.COLOR_ELEMENT_BLACK,
        _ => GlobalStrings.COLOR_ELEMENT_NONE,
    };
}
