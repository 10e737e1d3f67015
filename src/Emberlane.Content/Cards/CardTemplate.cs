/*
 * Builds the card that is registered under CardView.TemplatePath, and fills the view's fields
 * along the way. Build first lays out the halo, face, notices and progress, then adds the parts
 * that need those fields: the shine, the shading, the back and the upgrade effects. The combat
 * parts come last, from CardInHand. Many parts start hidden or disabled and wait for the view or
 * an effect to show them.
 */
using Emberlane.Content.Combat;
using Emberlane.Content.Sound;
using Emberlane.Engine.Tweens;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;

namespace Emberlane.Content.Cards;

/// <summary>The one template of every card. Its copy progress hangs below it.</summary>
internal static class CardTemplate
{
    public const float Width = 300;
    public const float Height = 400;

    /// <summary>The room that the copy progress needs under the card.</summary>
    public const float ProgressRoom = 68;

    /// <summary>
    /// Serves as both the number of pips and the number of columns, so a full set fills exactly one
    /// row.
    /// </summary>
    private const int Rarities = 4;
    private const float PipSize = 38;
    private const float ProgressHeight = 56;
    private const float ProgressTextSize = 38;

    public static void Register() => Templates.Register(CardView.TemplatePath, () => Build());

    private static CardView Build()
    {
        // The lists are spread in this order while the group is created, so every field they
        // assign is set before the lines below read it.
        var card = View<CardView>(card => Group([Halo(card), .. Face(card), .. Notices(card), Progress(card)]).Sized(Width, Height));
        card.CardTextColorLight = Color.Hex(0xe4ffd2);
        card.OutOfMana = Theme.Danger.Light;
        card.CardShines = [card.CardBorder!.Owner.Add(new Shine { Enabled = false })];
        // ShadeAlong writes the colour of these images on every late update, so a tint set on them
        // elsewhere does not last. The pips are collected once, here, and one added later would
        // stay unshaded.
        card.CardInactive.Carrying(new ShadeAlong { Others = [card.CardBorder, .. card.CardPackGrid.Owner.GetAllInChildren<Image>()] });
        AddCoverings(card);
        // The intro has to be in place before CardInHand.AddTo, which looks for an existing one
        // and would otherwise add its own, leaving the card with two.
        card.Carrying(new MoxelCardIntro(), new MenuCardView { CardView = card, TapClip = Sounds.CardPick });
        CardInHand.AddTo(card);
        return card;
    }

    /// <summary>
    /// The negative inset lets the outer glow reach 24 beyond the card, and the solid inner shape,
    /// inset by 7, reaches 17.
    /// </summary>
    private static Image Halo(CardView card) => card.CardHighlight = Surface(Skins.Rounded)
        .Tinted(Theme.Highlight.WithAlpha(0.45f))
        .Containing(Surface(Skins.Rounded).Tinted(Theme.Highlight).Stretched(7))
        .Stretched(-24)
        .Hidden();

    /// <summary>
    /// The picture and its grey cover share size and position, and must be changed together: 256 of
    /// 300 leaves 22 at each side, the same as at the top. The cover is disabled as an image and
    /// not hidden as an object, because the ShadeAlong on it must keep running to turn the frame
    /// white again.
    /// </summary>
    private static ISceneNode[] Face(CardView card) =>
    [
        card.CardBackground = Rectangle(Theme.Ink).Stretched(22),
        card.CardIcon = Surface(Skins.Nothing).Sized(256, 296).At(Anchor.Top, 0, -22),
        card.CardInactive = Rectangle(Theme.Ink.WithAlpha(0.62f)).Sized(256, 296).At(Anchor.Top, 0, -22)
            .Set(cover => cover.Enabled = false),
        card.CardBorder = Surface(Skins.Nothing).Stretched(),
        card.CardPackGrid = Cells(Rarities, new Vector2(PipSize), 2, [.. Enumerable.Range(0, Rarities).Select(_ => Icon(PipSize))])
            .Set(pips => pips.AlignsShortRows = true)
            .CenteredAt(Anchor.Bottom, 0, 47),
        card.CardLevel = Badge(Skins.Plate, new Insets(10, 0), size: 46).Sized(76, 66).At(Anchor.BottomRight, -12, 76)
            .Carrying(new BadgeWhileFilled()),
        Icon("frames/cost", 104).CenteredAt(Anchor.TopLeft, 34, -34).Containing(card.CardCost = Heading(size: 64).Stretched(10)),
    ];

    private static ISceneNode[] Notices(CardView card) =>
    [
        card.CardArrow = Icon("icons/chevron-up", 64).At(Anchor.Top, 0, 56).Set(arrow => arrow.Enabled = false),
        card.CardName = Badge(Skins.Plate, new Insets(12, 10), size: 38).AtMost(Width + 6).At(Anchor.Bottom, 0, 22)
            .Carrying(new BadgeWhileFilled()),
        card.UpgradeNotification = Icon("icons/arrow-up", 92).CenteredAt(Anchor.BottomLeft, 44, 116).Hidden(),
        card.EquippedNotification = Surface(Skins.Disc(Theme.Primary), card.EquippedImage = Icon(96).At(Anchor.Center, 0, 3))
            .Scaled(1.2f)
            .CenteredAt(Anchor.TopRight, -48, -44)
            .Hidden(),
        card.IsNewNotification = Badge(Skins.Tile(Theme.Danger), new Insets(16, 6), "misc/new", 36).Sized(140, 64)
            .At(Anchor.TopRight, 6, 8)
            .Hidden(),
    ];

    /// <summary>
    /// The offset is 56 / 2 - 68 = -40, so a bar spans 12 to 68 below the card and just fills
    /// ProgressRoom. The first bar goes into two fields, which refer to the same object.
    /// </summary>
    private static SceneObject Progress(CardView card) => card.CardProgressContainer = Group(
        card.CardProgressNotEnoughCards = card.CardProgressNotEnoughCardsSlider =
            ProgressBar(Theme.Accent, card.CardProgressNotEnoughCardsText = Heading(size: ProgressTextSize)),
        card.CardProgressUpgradable = ProgressBar(Theme.Success, card.CardProgressUpgradableText = Heading(size: ProgressTextSize)),
        card.CardProgressMaxedOut = ProgressBar(Theme.Primary, Heading("misc/max", ProgressTextSize)))
        .At(Anchor.Bottom, 0, ProgressHeight / 2 - ProgressRoom)
        .Hidden();

    /// <summary>
    /// Bars start full, so one whose value is never set reads as complete.
    /// </summary>
    private static Slider ProgressBar(Palette palette, Label text) =>
        Bar(palette, Width - 16, ProgressHeight).Set(bar => bar.Value = 1).Containing(text.Stretched(new Insets(16, 0))).Hidden();

    /// <summary>
    /// Needs the finished face: the back hides the parent of the cost label, which is the cost
    /// icon. Centred 34 in from the corner and 104 wide, that icon sticks out by 18 and would show
    /// behind a turned card.
    /// </summary>
    private static void AddCoverings(CardView card)
    {
        var flash = Surface(Skins.Rounded).Tinted(Theme.Highlight).Stretched(4).Hidden();
        var glow = Festive.Light("decor/glow", 760, Theme.Highlight).Hidden();
        glow.Carrying(new SoundWhenShown { Clip = Sounds.Upgrade });
        card.Containing(card.CardBackside = CardBack.Build(hides: card.CardCost.Owner.Parent!).Hidden(), flash, glow);
        // The upgrade effect gets the same two hidden nodes that were just added to the card, and
        // showing the glow also plays its sound.
        card.MoxelCardUpgrade = card.Owner.Add(new MoxelCardUpgrade { Highlight = flash, Glow = glow });
    }
}
