/*
 * Lays out three hero dialogs and stores the labels, pictures and bars that show a hero in the
 * fields of their views. The nodes are made without a hero's data; texts such as the name start
 * without a term. Stats, Lit and the experience bar come from HeroPieces. The picker differs in
 * that its grid starts empty: the view receives a template, built by PickerEntry, for the heroes
 * to choose from.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Heroes;
using static Emberlane.Content.Menus.Heroes.HeroPieces;

namespace Emberlane.Content.Menus.Heroes;

/// <summary>The details of a hero, the hero picker and the greeting of a new hero.</summary>
internal static class HeroDialogs
{
    private const int PickerColumns = 3;

    /// <summary>
    /// Sizes both the grid's cells and the entry in them, so the two cannot drift apart. The
    /// portrait is 20 smaller each way, 244 by 320.
    /// </summary>
    private static readonly Vector2 PickerCell = new(264, 340);
    private static readonly Color PortraitLight = Color.White.WithAlpha(0.5f);

    /// <summary>
    /// The portrait gets its height of 400 before Lit sees it, because Lit copies the picture's
    /// size. The tile around it is 12 larger each way. Buttons receive the view's own methods as
    /// handlers, so the layout holds no behaviour.
    /// </summary>
    public static HeroDetailsView Details() => Dialog<HeroDetailsView>(view => Column(
        view.TitleText = Ribbon(),
        Row(
            Surface(Skins.Tile(Theme.Plain), Lit(view.HeroPortrait = Icon(300).High(400), PortraitLight)).Sized(312, 412),
            Column(
                view.NameText = Heading(size: Theme.TitleSize).Aligned(Anchor.Left).High(76).Filling(),
                view.SubtitleText = Caption().Tinted(Theme.Highlight).Aligned(Anchor.Left).High(48).Filling(),
                Row(
                    view.LevelText = Badge(Pictures.Get("frames/level"), 18, size: 52).Sized(112),
                    view.XpBar = ExperienceBar(view.XpText = ExperienceText()).Growing()).Spaced(8).Filling(),
                Button(Theme.Primary, view.ChangeName, Icon("icons/edit", 60), Heading("heroes/rename").AtMost(330))
                    .Named("heroes/rename")
                    .Filling())
                .Spaced(14)
                .Growing()).Spaced(32).Filling(),
        Stats(
            view.ElementIcon = Icon(StatIconSize),
            view.ElementText = Heading(),
            view.HealthText = Heading(),
            view.ManaText = Heading(),
            view.ManaRegText = Heading()).Spaced(12),
        CloseButton(view.Close)).Spaced(32));

    public static HeroPickerView Picker() => Dialog<HeroPickerView>(view =>
    {
        // Passes a factory rather than a finished entry, so that entries can be made from it as
        // separate objects with their own view.
        view.HeroPrefab = new Template(nameof(HeroPickerHeroView), () => PickerEntry());
        return Column(
            Ribbon("heroes/pick"),
            Row(
                Lit(view.Illustration = Icon(420), Theme.Accent.Light),
                Column(
                    view.NameText = Heading(size: Theme.TitleSize - 6).High(66).Filling(),
                    view.LevelText = Heading("collection/level", Theme.BodySize).Tinted(Theme.Highlight),
                    Stats(
                        view.ElementIcon = Icon(StatIconSize),
                        view.ElementValue = Value(),
                        view.HealthValue = Value(),
                        view.ManaValue = Value(),
                        view.ManaRegValue = Value()).Spaced(2).Padded(new Insets(20, 14)))
                    .Spaced(8)
                    .Growing()).Spaced(0).Filling(),
            Well(view._grid = Cells(PickerColumns, PickerCell, Theme.Gap).Set(grid => grid.AlignsShortRows = true)),
            Button("heroes/choose", Theme.Primary, view.SwapHero).Wide(460),
            CloseButton(view.Close, Theme.WideDialogWidth));
    }, Theme.WideDialogWidth);

    /// <summary>
    /// Later children lie in front, so the rays must stay before the lit picture. At 760 they are
    /// wider than the group of 680 and stick out 40 on either side of it.
    /// </summary>
    public static HeroUnlockedView Unlocked() => Dialog<HeroUnlockedView>(view => Column(
        Ribbon("heroes/unlocked", Theme.Primary),
        Group(
            Icon("decor/rays", 760).Tinted(Theme.Highlight.WithAlpha(0.6f)).Carrying(new MoxelMapButtonSpikes()),
            Lit(view.Illustration = Icon(680), Theme.Highlight)).Sized(680, 660),
        view.NameText = Heading(size: 80).High(96).Filling(),
        Row(
            view.TitleText = Heading().Tinted(Theme.Highlight).AtMost(560),
            view.LevelText = Badge(Skins.Tile(Theme.Accent), new Insets(24, 10), "collection/level", 34)),
        Well(view.DescriptionText = Paragraph()),
        Button("heroes/welcome", Theme.Primary, view.Close).Wide(460),
        CloseButton(view.Close)).Carrying(new SoundWhenShown { Clip = Sounds.Unlock }));

    /// <summary>
    /// One size for the four values in the picker's stats, set apart from the details, which use
    /// the default heading size.
    /// </summary>
    private static Label Value() => Heading(size: Theme.BodySize);

    /// <summary>
    /// The order is from back to front. The highlight reaches 10 beyond the tile on all sides and
    /// is hidden at first; the tile covers its middle, which leaves a rim. The plate comes last
    /// because it overlaps the foot of the portrait. Its 96 units are used up exactly: 6 above the
    /// name, 46 for it, 36 for the level and 8 below.
    /// </summary>
    private static HeroPickerHeroView PickerEntry() => View<HeroPickerHeroView>(view => Pressable(
        Group(
            view.Highlight = Surface(Skins.Outline).Tinted(Theme.Highlight).Stretched(-10).Hidden(),
            Surface(Skins.Tile(Theme.Plain)).Stretched(),
            Lit(view.Icon = Icon(PickerCell.X - 20).High(PickerCell.Y - 20), PortraitLight).At(Anchor.Top, 0, -6),
            Surface(Skins.Plate,
                view.Name = Heading(size: 36).High(46).Docked(Anchor.Top, -6, margin: 14),
                view.Level = Caption("collection/level", 28).Tinted(Theme.Highlight).High(36).Docked(Anchor.Bottom, 8, margin: 14))
                .High(96)
                .Docked(Anchor.Bottom, 6, margin: 6))
            .Sized(PickerCell.X, PickerCell.Y),
        view.OnPress));
}
