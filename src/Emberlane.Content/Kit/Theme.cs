using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;

namespace Emberlane.Content.Kit;

/// <summary>The colours, sizes and text styles of every screen.</summary>
public static class Theme
{
    public const float TitleSize = 60;
    public const float HeadingSize = 44;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    public const float Gap = 24;
    public const float DialogWidth = 960;
    public const float WideDialogWidth = 1000;
    public const float ButtonWidth = 380;
    public const float ButtonHeight = 128;

    public static readonly Color Ink = Material.Ink;
    public static readonly Color Line = Color.Hex(0x6a62b8);
    public static readonly Color Text = Color.Hex(0xe9e7ff);
    public static readonly Color MutedText = Color.Hex(0xb3acea);
    public static readonly Color Highlight = Color.Hex(0xffe07a);
    public static readonly Color Dim = Color.Hex(0x0c0920, 0.72f);

    public static readonly Palette Panel = new(0x3d3678, 0x272152);

    /// <summary>A shade above the panel: entries of a list.</summary>
    public static readonly Palette Slate = new(0x574fa6, 0x3d3678);

    /// <summary>Gold: the main action.</summary>
    public static readonly Palette Primary = new(0xffe07a, 0xf0a020);

    /// <summary>Blue: titles, selection, mana.</summary>
    public static readonly Palette Accent = new(0x62b4ff, 0x2f6fe0);

    /// <summary>Green: health, success. It deepens to the green of nature.</summary>
    public static readonly Palette Success = new(Color.Hex(0x9be564), GlobalStrings.COLOR_ELEMENT_GREEN);

    /// <summary>Red: enemies, closing, danger. It deepens to the red of fire.</summary>
    public static readonly Palette Danger = new(Color.Hex(0xff8a70), GlobalStrings.COLOR_ELEMENT_RED);

    public static readonly Palette Violet = new(0xe08cff, 0x9a45e0);

    /// <summary>Any action but the main one.</summary>
    public static readonly Palette Plain = new(0x8a82dc, 0x574fa6);

    public static readonly Palette Disabled = new(0x9693a8, 0x625f78);

    public static readonly TextStyle Heading = new() { Size = HeadingSize, IsHeavy = true, Outline = 0.11f, OutlineColor = Ink };
    public static readonly TextStyle Body = new() { Size = BodySize };
}
