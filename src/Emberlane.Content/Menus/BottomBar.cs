/*
 * Builds the main menu's bottom bar, a row of five toggles that share one ToggleGroup. Tab makes
 * two faces for a toggle, hands both to it, and ties it to its panel through a
 * BottomBarToggleView. The shop, cards and heroes tabs also carry a gate from FirstMapHint, while
 * map and more do not.
 */
using Emberlane.Content.Map;
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;
using static Emberlane.Game.Menus.Shell.MenuController;

namespace Emberlane.Content.Menus;

/// <summary>The five tabs. The chosen one stands out above the bar.</summary>
internal static class BottomBar
{
    /// <summary>
    /// MainMenuScene leaves this much room under its panels, so a change here moves their lower
    /// edge too.
    /// </summary>
    public const float Height = 176;

    public static Stack Build()
    {
        var group = new ToggleGroup();
        return Row(
                Rectangle(Theme.Ink).High(8).Docked(Anchor.Top, 4),
                Tab(Panels.Shop, "shop", group).Carrying(FirstMapHint.Gate()),
                Tab(Panels.Cards, "cards", group).Carrying(FirstMapHint.Gate()),
                Tab(Panels.Map, "map", group),
                Tab(Panels.Heroes, "heroes", group).Carrying(FirstMapHint.Gate()),
                Tab(Panels.Misc, "more", group))
            .Spaced(0)
            .Carrying(new Image { Picture = Skins.Gradient(Theme.Panel), CatchesPointer = true })
            .High(Height)
            .Docked(Anchor.Bottom)
            .Carrying(new SafeAreaOptimizer { Position = SafeAreaOptimizer.SafeAreaPosition.Bottom })
            .Named("BottomBar");
    }

    private static AdvancedToggle Tab(Panels panel, string name, ToggleGroup group)
    {
        var normal = Group(
            Icon($"icons/tab-{name}", 92).At(Anchor.Top, 0, -20),
            Caption($"menu/{name}", 32).Tinted(Theme.MutedText).AtMost(200).CenteredAt(Anchor.Bottom, 0, 38)).Stretched();
        // The negative insets let this face reach 30 above the tab and 40 below it. Offsets inside
        // count from those wider edges: the title's 78 from the bottom is 78 - 40 = 38 above the
        // tab's own edge, level with the title of the normal face.
        var pressed = Surface(
            Skins.Tile(Theme.Accent),
            Icon($"icons/tab-{name}-active", 124).At(Anchor.Top, 0, -18),
            Heading($"menu/{name}", 36).AtMost(190).CenteredAt(Anchor.Bottom, 0, 78)).Stretched(new Insets(2, -30, 2, -40)).Hidden();
        var toggle = Node(new AdvancedToggle { Normal = normal, Pressed = pressed, ClickClip = Sounds.Click, Group = group });
        // Placed inside the normal face, so it cannot show while that face is hidden.
        var padlock = Icon("icons/lock", 52).At(Anchor.Center, 48, 4).Hidden();
        return toggle
            .Carrying(new BottomBarToggleView { Toggle = toggle, Panel = panel }, new ControlFeel { Face = normal, DisabledMark = padlock })
            .Containing(normal.Containing(padlock), pressed)
            .Growing()
            .Filling()
            .Named($"menu/{name}");
    }
}
