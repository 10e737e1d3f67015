using System.Collections.Concurrent;

namespace Emberlane.Content.Kit;

/// <summary>The stretchable surfaces of the interface, drawn in the theme's colours.</summary>
public static class Skins
{
    /// <summary>The height of the shaded edge under a button's face.</summary>
    public const float Lip = 12;

    private static readonly ConcurrentDictionary<string, Picture> Drawn = [];
    private static readonly string Ink = Theme.Ink.ToHex();

    public static Picture Nothing { get; } = new PaintedPicture("nothing", new Vector2(4), _ => { });

    /// <summary>The body of a dialog.</summary>
    public static Picture Panel => Draw("panel", Theme.Panel, 160, 320, 60, $"""
        <rect x="4" y="4" width="152" height="312" rx="50" fill="url(#fill)" stroke="{Ink}" stroke-width="8"/>
        <rect x="19" y="19" width="122" height="282" rx="36" fill="none" stroke="{Theme.Line.ToHex()}" stroke-width="4"/>
        """);

    /// <summary>A dark hollow behind text, lists and numbers.</summary>
    public static Picture Well => Draw("well", Theme.Panel, 80, 80, 32, $"""
        <rect width="80" height="80" rx="28" fill="{Ink}" fill-opacity=".62"/>
        """);

    /// <summary>A nearly opaque plate with a fine line, for text over the world.</summary>
    public static Picture Plate => Draw("plate", Theme.Panel, 80, 80, 32, $"""
        <rect x="2" y="2" width="76" height="76" rx="26" fill="{Ink}" fill-opacity=".9" stroke="{Theme.Line.ToHex()}" stroke-width="4"/>
        """);

    /// <summary>White with fully round ends, for tinting.</summary>
    public static Picture Pill => Draw("pill", Theme.Panel, 100, 100, 48, """<rect width="100" height="100" rx="48" fill="#fff"/>""");

    /// <summary>White with round corners, for tinting.</summary>
    public static Picture Rounded => Draw("rounded", Theme.Panel, 64, 64, 26, """<rect width="64" height="64" rx="24" fill="#fff"/>""");

    /// <summary>A white outline with round corners, for tinting.</summary>
    public static Picture Outline => Draw("outline", Theme.Panel, 96, 96, 40, """
        <rect x="5" y="5" width="86" height="86" rx="32" fill="none" stroke="#fff" stroke-width="10"/>
        """);

    /// <summary>White, for tinting.</summary>
    public static Picture Circle => Draw("circle", Theme.Panel, 128, 128, 0, """<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>A plain gradient from edge to edge, for bars and backgrounds.</summary>
    public static Picture Gradient(Palette palette) => Draw("gradient", palette, 8, 256, new Insets(3, 0), """
        <rect width="8" height="256" fill="url(#fill)"/>
        """);

    /// <summary>A raised tile, for list entries and tabs.</summary>
    public static Picture Tile(Palette palette) => Draw("tile", palette, 96, 192, 40, $"""
        <rect x="3" y="3" width="90" height="186" rx="30" fill="url(#fill)" stroke="{Ink}" stroke-width="6"/>
        <rect x="8" y="8" width="80" height="176" rx="25" fill="none" stroke="#fff" stroke-opacity=".2" stroke-width="4"/>
        """);

    public static Picture Button(Palette palette) => Draw("button", palette, 112, 128, new Insets(44, 40, 44, 48), $"""
        <rect x="3" y="3" width="106" height="122" rx="32" fill="{Shade(palette)}" stroke="{Ink}" stroke-width="6"/>
        <rect x="6" y="6" width="100" height="{116 - Lip}" rx="29" fill="url(#fill)"/>
        <rect x="16" y="13" width="80" height="38" rx="19" fill="#fff" fill-opacity=".3"/>
        """);

    /// <summary>A round button or badge.</summary>
    public static Picture Disc(Palette palette) => Draw("disc", palette, 112, 112, 0, $"""
        <circle cx="56" cy="56" r="52" fill="{Shade(palette)}" stroke="{Ink}" stroke-width="7"/>
        <ellipse cx="56" cy="52.5" rx="47.5" ry="45" fill="url(#fill)"/>
        <ellipse cx="56" cy="29" rx="29" ry="16" fill="#fff" fill-opacity=".28"/>
        """);

    /// <summary>The filled part of a bar.</summary>
    public static Picture BarFill(Palette palette) => Draw("bar", palette, 56, 48, new Insets(24, 0), """
        <rect width="56" height="48" rx="22" fill="url(#fill)"/>
        <rect x="12" y="6" width="32" height="13" rx="6.5" fill="#fff" fill-opacity=".35"/>
        """);

    /// <summary>A banner with folded tails; the text sits in its upper 104 pixels.</summary>
    public static Picture Ribbon(Palette palette) => Draw("ribbon", palette, 240, 132, new Insets(110, 0), $"""
        <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
        <path d="M5 30H96V127H5L34 78ZM235 30H144V127H235L206 78Z" fill="{Shade(palette)}"/>
        <path d="M58 104L96 127V104ZM182 104L144 127V104Z" fill="{Ink}"/>
        <rect x="58" y="4" width="124" height="100" rx="12" fill="url(#fill)"/>
        </g>
        <rect x="68" y="13" width="104" height="28" rx="8" fill="#fff" fill-opacity=".22"/>
        """);

    private static string Shade(Palette palette) => Color.Lerp(palette.Dark, Theme.Ink, 0.35f).ToHex();

    private static Picture Draw(string kind, Palette palette, int width, int height, Insets border, string shapes) =>
        Drawn.GetOrAdd($"skin/{kind}{palette.Light.ToHex()}{palette.Dark.ToHex()}", name => new SvgPicture(name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
            <linearGradient id="fill" x2="0" y2="1">
            <stop stop-color="{palette.Light.ToHex()}"/><stop offset="1" stop-color="{palette.Dark.ToHex()}"/>
            </linearGradient>
            {shapes}
            </svg>
            """)
        { Border = border });
}
