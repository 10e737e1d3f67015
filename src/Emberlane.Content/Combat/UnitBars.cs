using Emberlane.Content.Kit;
using Emberlane.Engine.Ui;
using Emberlane.Engine.World;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Combat;

/// <summary>The bars of a unit, for its nameplate and its panel.</summary>
internal static class UnitBars
{
    private static readonly Palette Trail = new(0xfffbe6, 0xffd98a);
    private static readonly Palette Steel = new(0xffffff, 0xa9d6f5);

    public static UnitHealthBarView Health(Palette palette, float width, float height) => Build<UnitHealthBarView>(palette, width, height);

    public static UnitManaBarView Mana(float width, float height) => Build<UnitManaBarView>(Theme.Accent, width, height);

    /// <summary>It has no trough, so it is unseen until there is a shield.</summary>
    public static UnitShieldBarView Shield(float width, float height) => View<UnitShieldBarView>(bar => Group(
        bar.SecondarySlider = Fill(Surface(Skins.BarFill(Trail)).Stretched(3)),
        bar.MainSlider = Fill(Surface(Skins.Pill, Surface(Skins.BarFill(Steel)).Stretched(3)).Tinted(Theme.Ink).Stretched()),
        bar.Highlight = Flash(),
        bar.Overflow = Icon("icons/shield", height * 2).CenteredAt(Anchor.Right).Hidden()).Sized(width, height));

    private static T Build<T>(Palette palette, float width, float height)
        where T : UnitBar, new() => View<T>(bar => Surface(Skins.Pill, Group(
            bar.SecondarySlider = Fill(Surface(Skins.BarFill(Trail)).Stretched()),
            bar.MainSlider = Fill(Surface(Skins.BarFill(palette)).Stretched()),
            bar.Highlight = Flash()).Stretched(height > 36 ? 6 : 4)).Tinted(Theme.Ink).Sized(width, height));

    private static Slider Fill(Image face)
    {
        var filled = Group(face).Stretched();
        return Node(new Slider { Interactable = false, Fill = filled.Require<Box>() }).Stretched().Containing(filled);
    }

    private static Image Flash() => Surface(Skins.Pill).Stretched().Hidden();
}
