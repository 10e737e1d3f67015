/*
 * Builds the developer panel as a dialog on a DevView. Build lays a row of tabs over a column that
 * holds the pages, and each page method makes its rows with the DevWidgets helpers and binds their
 * buttons to the view's methods. Values reach the labels in two ways: on the general page the view
 * is handed the label to write to, while on the graphics page a Readout polls the setting. Pages
 * and labels are stored on the view while the tree is being built.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Ui;
using static Emberlane.Content.DevTools.DevWidgets;

namespace Emberlane.Content.DevTools;

/// <summary>The developer panel: five tabs over a page of one height, so that the tabs stay under the pointer.</summary>
internal static class DeveloperPanel
{
    private const float Width = 1000;
    /// <summary>
    /// Fits the longest page, General: 6 rows of 136 and 5 gaps of 14 make 816 + 70 = 886. A
    /// seventh row, or another row height or spacing in DevWidgets, needs a new sum here.
    /// </summary>
    private const float PageHeight = 886;
    private const float LongestLatency = 1000;

    /// <summary>
    /// Arguments are evaluated in order, so Tabs runs before the view's pages are set and must not
    /// read them while it builds.
    /// </summary>
    public static DevView Build() => Dialog<DevView>(
        view => Column(
            Ribbon("dev/panel", Theme.Violet),
            Tabs(view),
            Column(
                view.PanelGeneral = General(view),
                view.PanelUI = Interface(view),
                view.PanelLogin = Account(view),
                view.PanelGraphics = Graphics(view),
                view.PanelMisc = Misc(view)).Gathered(Anchor.Top).High(PageHeight).Filling(),
            CloseButton(view.Close)),
        Width);

    private static Stack Tabs(DevView view)
    {
        // One group for the whole row, which ties the tabs together as a single choice.
        var group = new ToggleGroup();
        return Row([.. Enum.GetValues<DevView.DevPanel>().Select(Tab)]).Spaced(6).Filling();

        ISceneNode Tab(DevView.DevPanel panel)
        {
            var term = $"dev/tab_{panel.ToString().ToLowerInvariant()}";
            var toggle = Choice(Heading(term, 32), group).Named(term).Growing();
            toggle.IsOn = panel == DevView.DevPanel.General;
            return toggle.Carrying(new DevToggleView { Toggle = toggle, Panel = panel, DevView = view });
        }
    }

    private static Stack General(DevView view) => List(
        Setting("dev/local_server", view.LocalGameserverText = Value(), view.ToggleLocalGameserver),
        Gauge("dev/latency", LongestLatency, view.FakeLagText = Value(), view.OnFakeLagChange),
        Gauge("dev/loss", max: 100, view.FakePacketLossText = Value(), view.OnFakePacketLossChange),
        Setting("dev/override", view.GameserverOverrideText = Value(), view.ToggleGameserverOverride),
        Setting("dev/build", view.GameserverBuildVersionText = Value(), view.SetGameserverBuildVersion),
        Setting(
            "dev/known_builds",
            KnownBuild("live", view, view.SetServerLive),
            KnownBuild("dev", view, view.SetServerDev)));

    private static Stack Interface(DevView view) => List(
        Command("icons/warning", "dev/fake_error", () => view.FakeError("")),
        Command("icons/help", "dev/fake_confirm", view.FakeConfirm),
        Command("icons/edit", "dev/fake_input", view.FakeTextInput),
        Command("icons/map", "dev/toggle_menu", view.ToggleMainMenu),
        Command("icons/swords", "dev/toggle_combat", view.ToggleCombatUi));

    private static Stack Account(DevView view) => List(
        Command("icons/chest", "dev/grant_all", view.GrantAll),
        Command("icons/skull", "dev/wipe_progress", view.WipeProgress),
        Command("icons/link", "dev/login_script", view.Login),
        Command("icons/star", "dev/wipe_new", view.WipeNew),
        Command("icons/account", "dev/wipe_method", view.WipeCurrentLoginMethod));

    /// <summary>
    /// The view gets no labels here. Watching reads each setting again in every late update, so the
    /// toggles need not report back and a change made elsewhere shows too.
    /// </summary>
    private static Stack Graphics(DevView view) => List(
        Setting("dev/shadows", Watching(() => Quality.Shadows.ToString()), view.ToggleShadows),
        Setting("dev/resolution", Watching(() => $"{Screen.Resolution.X}x{Screen.Resolution.Y}"), view.ToggleResolutionScaling),
        Setting("dev/bloom", Watching(() => QualityController.Instance.Bloom ? "Yes" : "No"), view.ToggleBloom));

    private static Stack Misc(DevView view) => List(
        Command("icons/chat", "dev/console", () => DebugConsole.Launch().Open()),
        Command("icons/heroes", "dev/units", view.UnitsScene),
        Command("icons/mana", "dev/effects", view.EffectsScene),
        Command("icons/target", "dev/tests", view.TestsScene),
        Gap(0),
        Paragraph("dev/menu_only", Theme.SmallSize).Tinted(Theme.MutedText));

    private static Label Watching(Func<string> read) => Value().Carrying(new Readout(read));

    private static Stack Gauge(string term, float max, Label value, Action<Slider> changed)
    {
        var dial = Dial(0, max, width: 320).Named(term);
        // The event's own argument is dropped, because the view's handlers take the slider itself.
        dial.Changed += _ => changed(dial);
        return Setting(term, dial, value.Wide(150));
    }

    /// <summary>
    /// The build's name is shown as it stands, not looked up as a term, and it also names the
    /// button.
    /// </summary>
    private static Button KnownBuild(string build, DevView view, Action<bool> select)
    {
        return Button(Theme.Plain, Select, Value().Showing(build)).Sized(132, 104).Named(build);

        void Select()
        {
            // The build is selected first, so that ShowMatchmakeSettings runs with the new choice
            // in place.
            select(true);
            view.ShowMatchmakeSettings();
        }
    }

    private static AdvancedToggle Choice(Label caption, ToggleGroup group)
    {
        // Both faces fill the toggle, one for each state. The caption is added after them, since
        // later children are in front and a face would otherwise cover it.
        var (off, on) = (Surface(Skins.Tile(Theme.Slate)).Stretched(), Surface(Skins.Tile(Theme.Primary)).Stretched());
        return Node(new AdvancedToggle { Normal = off, Pressed = on, ClickClip = Sounds.Click, Group = group })
            .High(96)
            .Containing(off, on, caption.Stretched(new Insets(14, 8)));
    }
}
