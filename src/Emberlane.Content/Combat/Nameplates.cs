/*
 * Registers the plates for enemies, bosses and heroes, and the status icon that appears on them.
 * Plate builds the common frame with the anchors for floating texts, and calls one of three
 * functions for the parts inside it. Those functions also fill the plate's fields, so what a plate
 * offers depends on its kind: the name and head picture are set for bosses alone. Buff and Pips
 * take a size and are public, so they can be used away from the plates as well.
 */
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.Combat.View.Overlays;
using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Content.Combat;

/// <summary>The plates that follow the units, and the status icons on them.</summary>
internal static class Nameplates
{
    /// <summary>
    /// Used for the pips under an icon and for the columns on a boss's plate, so a change affects
    /// both.
    /// </summary>
    private const int BuffSlots = 5;
    private const float BuffSize = 76;
    /// <summary>
    /// Five icons on an enemy's or hero's plate make a row of three and a row of two.
    /// </summary>
    private const int BuffsInARow = 3;

    /// <summary>A hero's plate lies at its feet; its status icons float above its head, as an enemy's do.</summary>
    private const float HeroHeight = 296;

    private const float EnemyWidth = 170;
    private const float HeroWidth = 190;
    private const float BossWidth = 360;

    public static void Register()
    {
        Templates.Register("Combat/NameplateView", () => Plate(EnemyWidth, Enemy));
        Templates.Register("Combat/NameplateBossView", () => Plate(BossWidth, Boss));
        Templates.Register("Combat/NameplateHeroView", () => Plate(HeroWidth, Hero));
        Templates.Register("Combat/NameplateBuff", () => Buff(BuffSize));
    }

    /// <summary>
    /// The disc, picture and pips scale with the size: at 76 the picture is about 64 and a pip
    /// about 13. The two numbers keep their font sizes of 38 and 30, so a much smaller icon would
    /// be crowded by them. Pressing anywhere on it calls OpenInfo.
    /// </summary>
    public static NameplateBuffView Buff(float size) => View<NameplateBuffView>(buff => Pressable(Group(
        Surface(Skins.Circle, Surface(Skins.Circle).Tinted(Theme.Text).Stretched(size * 0.07f)).Tinted(Theme.Ink).Sized(size),
        buff.Icon = Icon(size * 0.84f),
        buff.Duration = Heading(size: 38).At(Anchor.BottomRight, 4, -8),
        buff.Counter = Heading(size: 30).Tinted(Theme.Highlight).At(Anchor.TopLeft, -2, 12),
        buff.GridLayoutGroup = Pips(size * 0.17f).CenteredAt(Anchor.Bottom, 0, -2)).Sized(size), buff.OpenInfo));

    /// <summary>
    /// One row, since there are as many columns as pips. At a pip size of 12.92 it is about 69 wide
    /// with its gaps, which fits under an icon of 76.
    /// </summary>
    public static Grid Pips(float size) =>
        Cells(BuffSlots, new Vector2(size), 1, [.. Enumerable.Range(0, BuffSlots).Select(_ => Pip(size))])
            .Set(pips => pips.AlignsShortRows = true);

    private static Image Pip(float size) => Surface(Skins.Disc(Theme.Primary)).Sized(size);

    /// <summary>
    /// The inner group has no height, so the top, middle and bottom anchors fall on one line and
    /// all vertical offsets in the parts count from it. Giving it a height would pull the bars and
    /// the status icons apart.
    /// </summary>
    private static NameplateView Plate(float width, Func<NameplateView, ISceneNode[]> parts) => View<NameplateView>(plate => Group(
        plate.SCTParameterAnchor = Group(),
        plate.SCTInfoAnchor = Group(),
        Group(parts(plate)).Sized(width, 0).At(Anchor.Center, 16)).Carrying(new MoxelNameplateFadein()));

    /// <summary>
    /// The order matters, since later parts lie over earlier ones. The shield spans -6.5 to 10.5
    /// and so covers the upper edge of the health bar, which spans -29 to 1.
    /// </summary>
    private static ISceneNode[] Enemy(NameplateView plate) =>
    [
        UnitBars.Health(Theme.Danger, EnemyWidth, 30).At(Anchor.Center, 0, -14),
        UnitBars.Shield(EnemyWidth - 24, 17).At(Anchor.Right, -4, 2),
        LevelBadge(plate, 56).CenteredAt(Anchor.Left, -8, -12),
        TargetMark(plate).CenteredAt(Anchor.Right, 14, -12),
        Buffs(plate, BuffsInARow).At(Anchor.Bottom, -16, 14),
    ];

    /// <summary>
    /// The taller bar leaves room for the health in figures, which the other plates do not show.
    /// </summary>
    private static ISceneNode[] Boss(NameplateView plate) =>
    [
        UnitBars.Health(Theme.Danger, BossWidth, 44).At(Anchor.Center, 0, -30)
            .Containing(Heading(size: 28).Stretched().Carrying(new UnitHealthTextView())),
        UnitBars.Shield(BossWidth - 40, 18).At(Anchor.Right, -6, -8),
        plate.NameText = Heading(size: 34).Tinted(Theme.Highlight).AtMost(BossWidth - 50).At(Anchor.Center, 14, 26),
        Surface(Skins.Circle, plate.HeadImage = Icon(72), Icon("frames/enemy-boss", 108))
            .Tinted(Theme.Panel.Light)
            .Sized(84)
            .CenteredAt(Anchor.Left, -20, -14),
        LevelBadge(plate, 50).CenteredAt(Anchor.Left, -54, -48),
        TargetMark(plate).CenteredAt(Anchor.Right, 14, -30),
        Buffs(plate, BuffSlots).At(Anchor.Bottom, 0, 44),
    ];

    /// <summary>
    /// Health spans -45 to -15 and mana -65 to -41, so mana laps 4 pixels over the lower edge of
    /// health. The status icons are lifted by HeroHeight, away from the bars.
    /// </summary>
    private static ISceneNode[] Hero(NameplateView plate) =>
    [
        UnitBars.Health(Theme.Success, HeroWidth, 30).At(Anchor.Center, 0, -30),
        UnitBars.Mana(HeroWidth, 24).At(Anchor.Center, 0, -53),
        UnitBars.Shield(HeroWidth - 24, 17).At(Anchor.Right, -4, -14),
        LevelBadge(plate, 62).CenteredAt(Anchor.Left, -12, -40),
        TargetMark(plate).CenteredAt(Anchor.Right, 14, -40),
        Buffs(plate, BuffsInARow).At(Anchor.Bottom, -16, HeroHeight),
    ];

    /// <summary>
    /// The element's disc is inset by 5, which leaves an ink rim around it. The level's font
    /// follows the badge, at about 31 for a size of 56.
    /// </summary>
    private static Image LevelBadge(NameplateView plate, float size) => Surface(Skins.Circle,
        plate.Element = Surface(Skins.Circle).Stretched(5),
        plate.Level = Heading(size: size * 0.56f).Stretched(4)).Tinted(Theme.Ink).Sized(size);

    private static Image TargetMark(NameplateView plate) =>
        plate.TargetedHighlight = Icon("icons/target", 60).Carrying(new MoxelStandardPopin());

    /// <summary>
    /// The grid starts without cells; the column count decides where later icons wrap.
    /// </summary>
    private static Grid Buffs(NameplateView plate, int columns) =>
        plate.BuffLayoutGrid = Cells(columns, new Vector2(BuffSize), 0).Set(icons => icons.AlignsShortRows = true);
}
