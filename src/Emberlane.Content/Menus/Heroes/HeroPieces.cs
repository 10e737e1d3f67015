namespace Emberlane.Content.Menus.Heroes;

/// <summary>The pieces that the hero screens share.</summary>
internal static class HeroPieces
{
    public const float StatIconSize = 60;

    public static Slider ExperienceBar(Label text) => Bar(Theme.Accent, 400, 56).Containing(text.Stretched(new Insets(24, 0)));

    public static Label ExperienceText() => Heading(size: 36);

    /// <summary>One line of a table of stats.</summary>
    public static Stack Stat(Image icon, string term, Label value) =>
        Row(icon, Caption(term).Aligned(Anchor.Left).Growing(), value).Spaced(14).High(68).Filling();

    public static Stack Stat(string icon, string term, Label value) => Stat(Icon(icon, StatIconSize), term, value);

    /// <summary>A hero's picture in front of a soft light.</summary>
    public static SceneObject Lit(Image picture, Color light)
    {
        var size = picture.Box.Size;
        return Group(Icon("decor/glow", size.X).Tinted(light), picture).Sized(size.X, size.Y);
    }

    /// <summary>A portrait, which ends at the waist, standing on the bottom edge of a frame.</summary>
    public static Image Framed(Image portrait, Palette palette)
    {
        const float Rim = 6;
        var size = portrait.Box.Size;
        return Surface(Skins.Tile(palette), Lit(portrait, Color.White.WithAlpha(0.5f))).Sized(size.X + (2 * Rim), size.Y + (2 * Rim));
    }
}
