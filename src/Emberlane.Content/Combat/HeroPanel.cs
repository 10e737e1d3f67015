/*
 * Builds the panel along the bottom of the combat screen, with the help and menu buttons in the
 * top right corner. The builders fill the view's fields while they assemble the tree, so the view
 * holds the same nodes that are shown. Presses go to the panel's own methods, except for the
 * strike, which has a view of its own.
 */
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Combat.View.Overlays;

namespace Emberlane.Content.Combat;

/// <summary>The selected hero's portrait, health and mana, with the buttons that need no card.</summary>
internal static class HeroPanel
{
    private const float BarWidth = 300;
    private const float BarHeight = 48;
    private const float ButtonHeight = 112;
    private const float CornerButtonSize = 96;

    public static void Register() => Templates.Register("Combat/HeroInfoView", () => Build());

    /// <summary>
    /// Container is a group inside the root, so hiding it takes away both rows and leaves the root
    /// active. The spring takes up the spare width and pushes the two action buttons to the right.
    /// </summary>
    private static HeroInfoView Build() => View<HeroInfoView>(panel => Group(panel.Container = Group(
        Row(Stats(panel), Spring(), panel.OutOfManaButton = PassButton(panel), panel.BaseSkillButton = StrikeButton())
            .Spaced(8)
            .High(CombatScreen.PanelHeight)
            .Docked(Anchor.Bottom, CombatScreen.PanelBottom, CombatScreen.Margin),
        Row(RoundButton("icons/help", Theme.Plain, panel.RequestHelp, CornerButtonSize),
            RoundButton("icons/menu", Theme.Plain, panel.RequestMenu, CornerButtonSize))
            .Spaced(16)
            .At(Anchor.TopRight, -CombatScreen.Margin, -22)).Stretched()).Stretched());

    /// <summary>
    /// The gauges' centres are 52 apart and the bars 48 high, which leaves a gap of 4. Raising
    /// BarHeight past 52 makes them overlap unless the offsets of 26 grow too.
    /// </summary>
    private static Image Stats(HeroInfoView panel) => Surface(Skins.Plate,
        Gauge("icons/heart", UnitBars.Health(Theme.Success, BarWidth, BarHeight), new UnitHealthTextView()).At(Anchor.Right, -14, 26),
        Gauge("icons/mana", UnitBars.Mana(BarWidth, BarHeight), new UnitManaTextView()).At(Anchor.Right, -14, -26),
        Surface(Skins.Disc(Theme.Accent), panel.HeroImage = Icon(118).At(Anchor.Center, 0, 4)).Sized(140).At(Anchor.Left, -2),
        Icon("frames/level", 60).At(Anchor.BottomLeft, -8, -14).Containing(panel.LevelText = Heading(size: 32).Stretched(6)))
        .Sized(494, 124);

    /// <summary>
    /// The number and icon are added after the bar's own fills, so they lie on top of them.
    /// </summary>
    private static UnitBar Gauge(string icon, UnitBar bar, UnitTextView number) =>
        bar.Containing(Heading(size: 34).Stretched().Carrying(number), Icon(icon, 54).CenteredAt(Anchor.Left));

    private static Button PassButton(HeroInfoView panel) => Button("combat/pass", Theme.Plain, panel.OutOfMana).Sized(220, ButtonHeight);

    private static Button StrikeButton()
    {
        // The skill view is made before its button because the button needs its Use method as the
        // handler. The button then carries that same instance.
        var skill = new HeroBaseSkillView();
        return Button(Theme.Primary, skill.Use, Icon("icons/sword", 64), Heading("combat/strike", 42).Growing())
            .Sized(296, ButtonHeight)
            .Named("combat/strike")
            .Carrying(skill);
    }
}
