/*
 * Builds the heroes tab around an open middle, through which the showroom is seen. The HeroRotator
 * fills the panel and comes first, so the titles, buttons and tray lie in front of it. Tray also
 * creates the places for the hero's cards and leaves them in the view.
 */
using Emberlane.Content.Cards;
using Emberlane.Content.Menus.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Model.Progress;

namespace Emberlane.Content.Menus.Heroes;

/// <summary>The heroes tab, which frames the showroom: the name above the hero, two buttons beside it and its hand below.</summary>
internal static class HeroesTab
{
    private const float CardScale = 0.72f;
    /// <summary>
    /// The part of the tray in sight. The side buttons stand 16 above it, at 476.
    /// </summary>
    private const float TrayHeight = 460;

    /// <summary>How far the tray reaches under the bottom bar, which hides its lower corners.</summary>
    private const float TrayTuck = 60;

    public static PanelHeroesView Build() => View<PanelHeroesView>(view => Group(
        Node(new HeroRotator()).Stretched(),
        view.Name = Banner().At(Anchor.Top, 0, -28),
        view.Title = Badge(Skins.Plate, new Insets(32, 8), size: Theme.BodySize).Tinted(Theme.Highlight).At(Anchor.Top, 0, -140),
        SideButton("icons/info", "heroes/details", Theme.Accent, view.OpenDetails).At(Anchor.BottomLeft, 20, TrayHeight + 16),
        SideButton("icons/swap", "heroes/change", Theme.Primary, view.ChangeHero).At(Anchor.BottomRight, -20, TrayHeight + 16),
        Tray(view).High(TrayHeight + TrayTuck).Docked(Anchor.Bottom, -TrayTuck, margin: 8)));

    /// <summary>
    /// The disc's 140 and the caption's 48 exceed the height of 184, so they overlap by 4.
    /// </summary>
    private static Button SideButton(string icon, string term, Palette palette, Action clicked) => Pressable(
            Group(
                Surface(Skins.Disc(palette), Icon(icon, 84).At(Anchor.Center, 0, 4)).Sized(140).At(Anchor.Top),
                Heading(term, 34).High(48).Docked(Anchor.Bottom)).Sized(190, 184),
            clicked)
        .Named(term);

    private static Image Tray(PanelHeroesView view)
    {
        // Stored as finished objects before the slots are made, so that the view and the slots
        // hold the same ones. The tray is 520 high and sunk by 60, which is why the row below adds
        // TrayTuck to its offset to stand 36 above the panel's edge.
        view.CardPositions = [.. Enumerable.Range(0, UnitLoadout.CardSlots).Select(_ => CardScreens.CardPlace(CardScale))];
        return Surface(Skins.Panel,
            Row(
                    view.Level = Heading("collection/level").Tinted(Theme.Highlight),
                    view.XpBar = HeroPieces.ExperienceBar(view.XpText = HeroPieces.ExperienceText()).Growing())
                .High(60)
                .Docked(Anchor.Top, -44, margin: 56),
            Row([.. view.CardPositions.Select(Slot)]).Spaced(28).At(Anchor.Bottom, 0, TrayTuck + 36)).Blocking();
    }

    /// <summary>
    /// The place is scaled but keeps its full layout size, so the frame multiplies the card's size
    /// by the same scale to fit it.
    /// </summary>
    private static Image Slot(SceneObject place) =>
        Surface(Pictures.Get("frames/empty"), place).Sized(CardTemplate.Width * CardScale, CardTemplate.Height * CardScale);
}
