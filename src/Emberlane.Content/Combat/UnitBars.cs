using Emberlane.Game.Combat.View.Overlays;

namespace Emberlane.Content.Combat;

/// <summary>The bars of a unit, for its nameplate and its panel.</summary>
internal static class UnitBars
{
    /// <summary>What the last point of health fills, clear of the badge over the bar's end, so that the living never look dead.</summary>
    private const float LastSliver = 22;

    private static readonly Palette Trail = new(0xfffbe6, 0xffd98a);
    private static readonly Palette Steel = new(0xffffff, 0xa9d6f5);

    public static UnitHealthBarView Health(Palette palette, float width, float height) =>
        Build<UnitHealthBarView>(palette, width, height, LastSliver);

    public static UnitManaBarView Mana(float width, float height) => Build<UnitManaBarView>(Theme.Accent, width, height, sliver: 0);

    /// <summary>It has no trough, so it is unseen until there is a shield.</summary>
    public static UnitShieldBarView Shield(float width, float height) => View<UnitShieldBarView>(bar => Group(
        bar.SecondarySlider = Fill(Surface(Skins.BarFill(Trail)).Stretched(3)),
        bar.MainSlider = Fill(Surface(Skins.Pill, Surface(Skins.BarFill(Steel)).Stretched(3)).Tinted(Theme.Ink).Stretched()),
        bar.Highlight = Flash(),
        bar.Overflow = Icon("icons/shield", height * 2).CenteredAt(Anchor.Right).Hidden()).Sized(width, height));

    private static T Build<T>(Palette palette, float width, float height, float sliver)
        where T : UnitBar, new() => View<T>(bar => Surface(Skins.Pill, Group(
            bar.SecondarySlider = Fill(Surface(Skins.BarFill(Trail)).Stretched(), sliver),
            bar.MainSlider = Fill(Surface(Skins.BarFill(palette)).Stretched(), sliver),
            bar.Highlight = Flash()).Stretched(height > 36 ? 6 : 4)).Tinted(Theme.Ink).Sized(width, height));

    private static Slider Fill(Image face, float sliver = 0)
    {
        var filled = Group(face).Stretched(new Insets(-sliver, 0, 0, 0));
        return Node(new Slider { Interactable = false, Fill = filled.Require<Box>() })
            .Stretched(new Insets(sliver, 0, 0, 0))
            .Containing(filled);
    }

    private static Image Flash() => Surface(Skins.Pill).Stretched().Hidden();
}
