/*
 * Builds the bar at the top of the menu and the titles that can stand at its left. Build creates
 * every block at once and gives each to the view, which shows the ones a panel needs. Block hides
 * its content and adds a fade, so blocks may overlap in place as long as they are not shown
 * together. Counter is the shared look of the amounts, and Title adds a heading that follows a
 * panel.
 */
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Content.Menus;

/// <summary>The menu's top bar. Its blocks share places, since a panel shows only some of them.</summary>
internal static class TopBar
{
    public const float Height = 144;

    private const float Margin = 20;
    private const float CounterWidth = 224;
    /// <summary>
    /// Replaces the usual width for the hero count. Counter keeps 80 for the icon and 18 at the
    /// right, which leaves 242 for the text here against 126 in a normal counter.
    /// </summary>
    private const float HeroCounterWidth = 340;
    private const float CounterGap = 14;

    /// <summary>
    /// The energy counter sits left of the two currencies: 20 + 2 * (224 + 14) = 496 from the right
    /// edge, one gap beyond the 482 that the currencies reach.
    /// </summary>
    public static TopBarView Build() => View<TopBarView>(bar => Group(
            bar.Background = Surface(Skins.Gradient(Theme.Panel), Rectangle(Theme.Ink).High(8).Docked(Anchor.Bottom, -4)).Blocking()
                .Stretched(),
            bar.PlayerExpBar = ExperienceLine().Hidden(),
            bar.PlayerProfile = Block(Pressable(Profile(), bar.RequestPlayerProfile).Carrying(new PlayerProfileView()).Named("Profile"))
                .At(Anchor.Left, Margin),
            bar.EnergyDisplay = Block(View<EnergyView>(view => Counter("icons/energy", view.ProgressText = Number())))
                .At(Anchor.Right, -Margin - 2 * (CounterWidth + CounterGap)),
            bar.Currencies = Block(Row(
                    View<SoftCurrencyView>(view => Counter("icons/gold", view._text = Number())),
                    View<HardCurrencyView>(view => Counter("icons/gems", view._text = Number()))).Spaced(CounterGap))
                .At(Anchor.Right, -Margin),
            bar.HeroCounter = Block(Counter("icons/heroes", bar.HeroCounterText = Number()).Wide(HeroCounterWidth)).At(Anchor.Left, Margin),
            bar.WorldMap = Block(Row(
                    Icon("icons/compass", 96).Carrying(new MoxelCompass()),
                    bar.WorldName = Heading("menu/world", Theme.TitleSize - 6).Aligned(Anchor.Left).Growing(),
                    Counter("icons/flag", bar.WorldProgress = Number())))
                .Docked(Anchor.Center, margin: Margin))
        .High(Height)
        .Docked(Anchor.Top)
        .Carrying(new SafeAreaOptimizer { Position = SafeAreaOptimizer.SafeAreaPosition.Top }));

    /// <summary>Names a tab that leaves the left of the bar free, while its panel is shown.</summary>
    public static SceneObject Title(string tab, SceneObject panel)
    {
        // The tab's name selects both picture and text, so "shop" would need
        // "icons/tab-shop-active" and "menu/shop".
        var title = Row(Icon($"icons/tab-{tab}-active", 96), Heading($"menu/{tab}", Theme.TitleSize - 6).AtMost(420).Named("Title"))
            .At(Anchor.Left, Margin)
            .SlidingInFromLeft()
            .Hidden();
        // The wrapper carries ShownAlong because it stays shown itself, while the title inside it
        // comes and goes with the panel.
        return Group(title).Stretched().Carrying(new ShownAlong(panel, title));
    }

    private static SceneObject Block(ISceneNode content) => content.Owner.Carrying(new MoxelStandardFadein { IsManual = true }).Hidden();

    private static PlayerXpView Profile() => View<PlayerXpView>(view => Group(
        View<PlayerNameView>(name => name.NameText = Heading(size: 32).Aligned(Anchor.Left).Sized(214, 44).At(Anchor.Left, 108, 22)),
        view.PlayerXpSlider = Bar(Theme.Accent, 240, 36).At(Anchor.Left, 84, -22),
        view.PlayerLevelText = Badge(Pictures.Get("frames/level"), 18, size: 48).Sized(104).At(Anchor.Left)).Sized(324, 112));

    /// <summary>
    /// A thin line that only displays experience and takes no input. It sets nothing but the
    /// slider, so PlayerXpView must work without its level and number labels.
    /// </summary>
    private static PlayerXpView ExperienceLine() => View<PlayerXpView>(view =>
    {
        var fill = Rectangle(Theme.Accent.Light).Stretched();
        return view.PlayerXpSlider = Node(new Slider { Interactable = false, Fill = fill.Box }).Containing(fill).High(6)
            .Docked(Anchor.Bottom, -2);
    });

    private static SceneObject Counter(string icon, Label number) => Group(
        Surface(Skins.Pill).Tinted(Theme.Ink).Stretched(new Insets(20, 6, 0, 6)),
        number.Stretched(new Insets(80, 0, 18, 0)),
        Icon(icon, 80).At(Anchor.Left)).Sized(CounterWidth, 80);

    private static Label Number() => Heading(size: 38);
}
