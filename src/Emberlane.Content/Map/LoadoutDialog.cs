/*
 * Builds the dialog in which heroes and their cards are chosen before a fight. Register stores the
 * templates for an open and a locked hero, while Build makes the dialog with one empty position
 * per place in the line-up for such views to stand in. Both templates pass through Place, which
 * gives them the same size and scale, so either fits any position. The builders fill the view's
 * fields inside the layout expressions, so a field has to be set before a later part of the layout
 * reads it.
 */
using Emberlane.Content.Cards;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Model.Progress;

namespace Emberlane.Content.Map;

/// <summary>
/// The loadout dialog and the templates of its places. It takes the whole screen, since each hero needs room for four cards.
/// </summary>
internal static class LoadoutDialog
{
    /// <summary>
    /// Has to hold a scaled place: 1160 * 0.83 is about 963, which leaves some 38 on either side.
    /// </summary>
    private const float Width = 1040;
    private const float PlaceScale = 0.83f;
    private const float PlaceWidth = 1160;
    private const float PlaceHeight = 344;
    /// <summary>
    /// From one place's middle to the next: 344 * 0.83 + 14 = 299.52. The height is scaled here
    /// because Place shrinks the view, and the 14 is the gap left between two places.
    /// </summary>
    private const float PlacePitch = PlaceHeight * PlaceScale + 14;
    private const float HeroSize = 190;
    /// <summary>
    /// The scaled width of a card plus a gap of 12.
    /// </summary>
    private const float CardPitch = CardTemplate.Width * LoadoutHeroView.CardScale + 12;

    public static void Register()
    {
        Templates.Register(LoadoutHeroView.TemplatePath, () => Place(Hero()));
        Templates.Register(LoadoutLockedHeroView.TemplatePath, () => Place(LockedHero()));
    }

    public static LoadoutView Build() => Dialog<LoadoutView>(
        view =>
        {
            // Set before the column, which reads it for HeroContainer. Place 0 is at the top
            // (+299.52), place 1 in the middle and place 2 at the bottom; the 1 centres a line-up
            // of three, and another size would need another middle.
            view.HeroPositions =
                [.. Enumerable.Range(0, Loadout.LineUpSize).Select(place => Group().At(Anchor.Center, 0, (1 - place) * PlacePitch))];
            return Column(
                view.MapName = Ribbon(),
                MapDialogs.Framed(view.Illustration = Backdrop(Skins.Nothing), 220),
                Paragraph("loadout/how", 34),
                view.HeroContainer = Group(view.HeroPositions).High(Loadout.LineUpSize * PlacePitch).Filling(),
                Button(Theme.Primary, view.StartBattle, Icon("icons/swords", 80), Heading("loadout/fight", 56).AtMost(340))
                    .Sized(520, 140)
                    .Named("loadout/fight"),
                CloseButton(view.Close, Width));
        },
        Width);

    /// <summary>
    /// The content is laid out at full size and then shrunk as a whole, so sizes inside a place are
    /// in unscaled units.
    /// </summary>
    private static SceneObject Place(Component view) => view.Owner.Sized(PlaceWidth, PlaceHeight).Scaled(PlaceScale);

    private static LoadoutHeroView Hero() => View<LoadoutHeroView>(view =>
    {
        view.EmptyHeroSprite = Pictures.Get("frames/hero-placeholder");
        // Set before the return below spreads it into the surface's children.
        view.CardPositions = [.. Enumerable.Range(0, UnitLoadout.CardSlots).Select(Slot)];
        var face = Surface(
            Skins.Disc(Theme.Accent),
            view.HeroIcon = Icon(HeroSize).At(Anchor.Center, 0, 14),
            view.HeroLevel = Badge(Pictures.Get("frames/level"), 14, size: 44).Sized(84).At(Anchor.BottomLeft, -4, -30),
            Surface(Skins.Disc(Theme.Primary), Icon("icons/swap", 48)).Sized(76).At(Anchor.BottomRight, 0, -26)).Sized(HeroSize);
        view.HeroButton = Pressable(face).At(Anchor.Left, 14, 10).Named("Hero");
        return Surface(Skins.Well, [view.HeroButton, .. view.CardPositions]);
    });

    /// <summary>
    /// Counts from the right edge, so that the cards end 8 before it. With four slots, slot 3 has
    /// its middle half a pitch in and slot 0 three and a half, which leaves the left side to the
    /// hero.
    /// </summary>
    private static SceneObject Slot(int slot) => Surface(Pictures.Get("frames/empty"))
        .Sized(CardTemplate.Width, CardTemplate.Height)
        .Scaled(LoadoutHeroView.CardScale)
        .CenteredAt(Anchor.Right, -8 - (UnitLoadout.CardSlots - slot - 0.5f) * CardPitch, -2);

    /// <summary>
    /// Uses the same portrait size as an open hero; the text grows into the rest of the row and
    /// wraps there.
    /// </summary>
    private static LoadoutLockedHeroView LockedHero() => View<LoadoutLockedHeroView>(view => Row(
            Icon("frames/hero-placeholder", HeroSize).Containing(Icon("icons/lock", 84).At(Anchor.BottomRight, 4, -8)),
            view.UnlockChapterText = Caption("loadout/locked", 46).Tinted(Theme.MutedText).Wrapping().Growing())
        .Padded(new Insets(14, 0, 60, 0))
        .On(Skins.Well));
}
