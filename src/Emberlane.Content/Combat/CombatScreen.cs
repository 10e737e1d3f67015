/*
 * Registers and builds the combat screen, the alert message and the hero selection. Build puts all
 * that belongs to play into one group of controls, and adds the details pop-up, menu, help, end
 * screen and card reveal beside it as separate layers. The small builders below each make one part
 * and fill the fields of its view. Slots and containers are named through CombatNames, so those
 * names and the node names have to stay in step.
 */
using Emberlane.Content.Menus.Shop;
using Emberlane.Content.Sound;
using Emberlane.Engine.Audio;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Hand;
using Emberlane.Game.Combat.View.Hud;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.Combat;

/// <summary>The combat screen. From the bottom up: the hand, the hero's panel, the field, and the round at the top.</summary>
internal static class CombatScreen
{
    /// <summary>The band above the hand that the hero's panel and the held card's description share.</summary>
    public const float PanelBottom = 372;

    public const float PanelHeight = 132;
    public const float Margin = 20;

    private const int Order = 10;
    private const int HandSize = 4;
    /// <summary>
    /// Scales the cards but not the slots. A card of 300 by 400 becomes 234 by 312, which leaves 26
    /// between neighbours at a pitch of 260. Centred on its row at 178, it reaches from 22 to 334
    /// and stays under the panel at 372.
    /// </summary>
    private const float CardScale = 0.78f;
    private const float CardPitch = 260;
    private const float CardRow = 178;
    private const float TrayHeight = 236;

    public static void Register()
    {
        Templates.Register("Combat/CombatUI", () => Build());
        Templates.Register("Combat/CombatErrorMessageView", () =>
            View<CombatAlertView>(alert => alert.Text = Heading(size: 58).Tinted(Theme.Highlight).AtMost(1000))
                .Carrying(new MoxelStandardShake { Duration = 0.4f, Strength = 5 }, new SoundWhenShown { Clip = Sounds.Denied }));
        Templates.Register("Combat/HeroSelectView", () =>
            Group().Sized(270, 330).At(new Vector2(0.5f, 0.25f)).Carrying(new HeroSelectView()));
    }

    private static CombatView Build() => View<CombatView>(view =>
    {
        // Made ahead of the tree because both are needed twice: as children of the controls and in
        // the list that the view hides during warm-up.
        var (tray, round) = (Tray(), RoundCounter());
        view.WarmupHide = [tray, round];
        var controls = Group(
            view.CombatContainer = Group().Stretched().Named(CombatNames.CombatContainer),
            tray,
            round,
            view.HeroInfoLocation = Group().Stretched(),
            SkillInfo(),
            Group([.. Enumerable.Range(1, HandSize).Select(CardSlot)]).At(Anchor.Bottom),
            view.CardContainer = Group().At(Anchor.Bottom).Scaled(CardScale),
            View<AlertDisplayView>(alerts => alerts.Location = Group().At(Anchor.Center, 0, 10)),
            StartMessage(),
            HeroHint(),
            FirstCombatGuide.Build());
        // The fades are carried by the controls alone, so the end screen and the other layers
        // beside them do not fade along on victory.
        return ScreenCanvas("CombatUI", Order,
            controls.Stretched().Carrying(new FadeInAtStart(), new FadeOnVictory(), new TurnChime()),
            view.CombatUnitDetailsView = DetailsPopup.Build(),
            view.CombatMenu = Menu(),
            view.CombatHelpView = HelpPage.Build(),
            view.CombatEnd = EndScreen.Build(),
            view.GachaRevealView = GachaScreen.Build()).Tagged("CombatUI");
    });

    private static Image Tray() => Surface(Skins.Gradient(Theme.Panel),
        Rectangle(Theme.Ink).High(8).Docked(Anchor.Top, 8),
        Rectangle(Theme.Line).High(4).Docked(Anchor.Top)).High(TrayHeight).Docked(Anchor.Bottom);

    /// <summary>
    /// Numbers run from 1 and the row is centred on their mean, 2.5, with a shift of 4. Slot 1
    /// lands at (1 - 2.5) * 260 + 4 = -386, and slot 4 at 394. The number is also part of the
    /// slot's name.
    /// </summary>
    private static SceneObject CardSlot(int number) =>
        Group().At(Anchor.Center, (number - (HandSize + 1) / 2f) * CardPitch + 4, CardRow).Named(CombatNames.CardLocation + number);

    private static Label RoundCounter() => Badge(Skins.Plate, new Insets(30, 8), "combat/round", 40)
        .High(80)
        .At(Anchor.TopLeft, Margin, -30)
        .Carrying(new RoundCounterView());

    /// <summary>
    /// Sits 6 above the bottom of the band over the hand, clear of the cards.
    /// </summary>
    private static SkillInfoView SkillInfo() => View<SkillInfoView>(info => Column(
        info.Name = Heading(size: 38).Tinted(Theme.Highlight).Wrapping().Aligned(Anchor.Left).Filling(),
        info.Description = Paragraph(size: 36).Presenting(Wording.EffectsInARow).Aligned(Anchor.Left))
        .Spaced(2)
        .Padded(new Insets(28, 16))
        .On(Skins.Plate)
        .Docked(Anchor.Bottom, PanelBottom + 6, Margin));

    private static CombatStartMessageView StartMessage() => View<CombatStartMessageView>(message =>
    {
        // Start and end are empty markers one screen width to the left and right of the centre,
        // between which the banner sweeps. They must be children of the group returned below, so
        // that they share the banner's coordinates.
        var (start, end) = (Group().At(Anchor.Center, -Screen.Width), Group().At(Anchor.Center, Screen.Width));
        var sound = new AudioSource { Clip = Sounds.CombatStart };
        message.Text = Banner(palette: Theme.Danger).Wide(920).At(Anchor.Center).Hidden();
        var sweep = new MoxelCombatStart { Startposition = start, Endposition = end, TimeScale = 0.6f, AudioSource = sound };
        message.Text.Carrying(sound, sweep);
        return Group(start, end, message.Text).At(Anchor.Center, 0, 20);
    });

    /// <summary>
    /// The pop-in is carried by the hidden hint and not by the view around it, which itself stays
    /// active.
    /// </summary>
    private static ChooseHeroHint HeroHint() => View<ChooseHeroHint>(view => Group(
        view.Hint = Row(Icon("icons/finger", 96), Heading("combat/choose_hero", 46).AtMost(760))
            .Padded(new Insets(32, 20))
            .On(Skins.Plate)
            .Carrying(new MoxelStandardPopin())
            .Hidden()).At(Anchor.Center, 0, 30));

    /// <summary>
    /// Column is evaluated before Carrying, so menu.Stage is already set when StoryMapsOnly
    /// receives it.
    /// </summary>
    private static CombatMenuView Menu() => Dialog<CombatMenuView>(menu => Column(
        Ribbon("combat/menu"),
        menu.Stage = Heading("combat/stage").Presenting(Wording.CountedFromOne).Tinted(Theme.Highlight).Filling(),
        MenuButton("combat/resume", "icons/play", Theme.Primary, menu.Close),
        MenuButton("combat/help", "icons/help", Theme.Plain, menu.RequestHelp),
        MenuButton("misc/settings", "icons/settings", Theme.Plain, menu.RequestSettings),
        MenuButton("combat/account", "icons/account", Theme.Plain, menu.RequestAccount),
        MenuButton("combat/leave", "icons/flag", Theme.Danger, menu.RequestAbortCombat),
        CloseButton(menu.Close)).Carrying(new StoryMapsOnly(menu.Stage)));

    /// <summary>
    /// The gap matches the icon's width and keeps the heading centred.
    /// </summary>
    private static Button MenuButton(string term, string icon, Palette palette, Action clicked) =>
        Button(palette, clicked, Icon(icon, 72), Heading(term).Growing(), Gap(72)).Filling().Named(term);
}
