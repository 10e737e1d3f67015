/*
 * Supplies the stat list, experience bar and lit portrait of the hero screens; callers make the
 * changing labels and images themselves, so that they can keep them in their views.
 */
namespace Emberlane.Content.Menus.Heroes;

/// <summary>The pieces that the hero screens share.</summary>
internal static class HeroPieces
{
    public const float StatIconSize = 60;

    public static Slider ExperienceBar(Label text) => Bar(Theme.Accent, 400, 56).Containing(text.Stretched(new Insets(24, 0)));

    public static Label ExperienceText() => Heading(size: 36);

    /// <summary>
    /// The element's icon is a parameter because it depends on the hero; the other three are fixed.
    /// </summary>
    public static Stack Stats(Image elementIcon, Label element, Label health, Label mana, Label manaRegeneration) => Well(
        Stat(elementIcon, "heroes/element", element),
        Stat(Icon("icons/heart", StatIconSize), "heroes/health", health),
        Stat(Icon("icons/mana", StatIconSize), "heroes/mana", mana),
        Stat(Icon("inline/status_effect_manaovertime", StatIconSize), "heroes/mana_regeneration", manaRegeneration));

    /// <summary>A hero's picture in front of a soft light.</summary>
    public static SceneObject Lit(Image picture, Color light)
    {
        // Read once, so the picture must have its final size by now: one of 300 by 400 gets a glow
        // of 300.
        var size = picture.Box.Size;
        return Group(Icon("decor/glow", size.X).Tinted(light), picture).Sized(size.X, size.Y);
    }

    private static Stack Stat(Image icon, string term, Label value) =>
        Row(icon, Caption(term).Aligned(Anchor.Left).Growing(), value).Spaced(14).High(68).Filling();
}
