/*
 * Lays out the cards tab and two dialogs, and fills the fields of their views along the way: the
 * assignments inside the layout expressions give a view the very nodes that end up in its tree.
 * The collection and the picker share CardGrid and List, which keep cells at the card's full size
 * and shrink the list as a whole. The dialogs get empty places from CardPlace, one at full size
 * and one at 0.8.
 */
using Emberlane.Content.Cards;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Cards;

namespace Emberlane.Content.Menus.Cards;

/// <summary>The cards tab, the details of a card and the card picker.</summary>
internal static class CardScreens
{
    private const int Columns = 4;
    /// <summary>
    /// Measured before the list is scaled: 48 appears as 36 in the collection, at 0.75.
    /// </summary>
    private const float CardGap = 48;
    private const float CollectionScale = 0.75f;
    private const float PickerScale = 0.61f;
    /// <summary>
    /// The height of the well around the list, which lies outside the scaled part and so is not
    /// shrunk by PickerScale.
    /// </summary>
    private const float PickerHeight = 800;

    /// <summary>
    /// The hint under the grid is scaled along with the cards, so its size is divided by the scale
    /// first to come out at BodySize.
    /// </summary>
    public static CardsListView Tab() => View<CardsListView>(view => List(
        Column(
                view.GridLayoutGroup = CardGrid(CardTemplate.ProgressRoom),
                Paragraph("cards/find_more", Theme.BodySize / CollectionScale).Tinted(Theme.MutedText),
                Gap(CardGap)),
        CollectionScale));

    /// <summary>
    /// The upgrade button gets no click handler here. The cast covers the whole chain down to Named
    /// and throws while the dialog is built if the result is not an AdvancedButton.
    /// </summary>
    public static CardDetailsView Details() => Dialog<CardDetailsView>(view => Column(
        view.Name = Ribbon(),
        Row(
            view.CardPosition = CardPlace(1),
            About(view.Level = LevelLine(Theme.HeadingSize + 8), view.Description = Description()).High(CardTemplate.Height))
            .Spaced(32)
            .Filling(),
        Column(
            Caption("cards/copies", Theme.SmallSize).Tinted(Theme.MutedText),
            view.UpgradeSlider = Bar(Theme.Success, 800, 68).Containing(view.Amount = Heading().Stretched(new Insets(24, 0))))
            .Spaced(8),
        view.UpgradeButton = (AdvancedButton)Button(Theme.Primary, null,
                Heading("cards/upgrade").AtMost(300),
                view.UpgradeIcon = Icon("icons/gold", 64),
                view.UpgradeGold = Heading())
            .Wide(600)
            .Named("cards/upgrade"),
        CloseButton(view.Close)).Spaced(32));

    /// <summary>
    /// The dialog and its close button must be given the same width.
    /// </summary>
    public static CardPickerView Picker() => Dialog<CardPickerView>(view => Column(
        Ribbon("cards/pick"),
        Row(
            Group(view.InfoCardPosition = CardPlace(0.8f)).Sized(250, 330),
            About(
                Row(view.NameText = Heading().Aligned(Anchor.Left).Growing(), view.LevelText = LevelLine(Theme.BodySize)).Filling(),
                view.DescriptionText = Description()).High(330))
            .Filling(),
        Surface(Skins.Well, List(view.GridLayoutGroup = CardGrid(0), PickerScale).Stretched(new Insets(0, 4))).High(PickerHeight).Filling(),
        Button("cards/swap", Theme.Primary, view.SwapCard).Wide(460),
        CloseButton(view.Close, Theme.WideDialogWidth)), Theme.WideDialogWidth);

    /// <summary>Where a view puts a card of its own.</summary>
    public static SceneObject CardPlace(float scale) => Group().Sized(CardTemplate.Width, CardTemplate.Height).Scaled(scale);

    /// <summary>
    /// Spacing lies between rows, so the last row gets its room below from the bottom padding
    /// instead. Set replaces the even gap given to Cells, as the vertical one must also hold
    /// roomBelowCard.
    /// </summary>
    private static Grid CardGrid(float roomBelowCard) => Cells(Columns, new Vector2(CardTemplate.Width, CardTemplate.Height), CardGap)
        .Set(grid => grid.Spacing = new Vector2(CardGap, CardGap + roomBelowCard))
        .Padded(new Insets(0, CardGap, 0, CardGap + roomBelowCard));

    // Cards pop in at their own size, so it is the list that is scaled.
    private static ScrollArea List(LayoutGroup cards, float scale) => Scroll(cards).Set(_ => cards.At(Anchor.Top).Scaled(scale));

    /// <summary>
    /// The well grows into what the heading leaves, so the caller has to fix the height, as both
    /// dialogs do with High.
    /// </summary>
    private static Stack About(ISceneNode heading, Label description) =>
        Column(heading, Surface(Skins.Well, description.Stretched(new Insets(24, 18))).Growing().Filling())
            .Gathered(Anchor.TopLeft)
            .Spaced(12)
            .Growing();

    /// <summary>
    /// Shared so that both dialogs show the level with the same term and tint.
    /// </summary>
    private static Label LevelLine(float size) => Heading("collection/level", size).Tinted(Theme.Highlight);

    // Large, for the many short texts; a long one shrinks to fit.
    private static Label Description() =>
        Caption(size: Theme.HeadingSize + 4).Wrapping().Presenting(Wording.EffectsInLines).Aligned(Anchor.Left);
}
