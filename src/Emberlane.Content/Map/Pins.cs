/*
 * Registers the templates for the map's pins and for the icons placed on them. Map pins are built
 * by Pin, which hides them, sets the offset from tip to head and wraps the look in a container
 * that can be animated; region pins have no tip and go through Region instead. Looks are assembled
 * from Head, Tip, Medallion and Halo, listed from back to front. Icons are separate templates
 * drawn at IconSize, and an empty, scaled IconPosition on the pin decides how big they appear.
 */
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Tutorial;

namespace Emberlane.Content.Map;

/// <summary>The templates of the map's pins and of their icons. A pin's middle is that of its round head.</summary>
internal static class Pins
{
    private const float SmallHead = 124;
    private const float BigHead = 184;
    private const float RegionHead = 190;
    /// <summary>
    /// The size that icon templates are drawn at; a holder scaled by 0.76 therefore shows an icon
    /// of 76.
    /// </summary>
    private const float IconSize = 100;

    // How far the tip reaches beyond the head.
    private const float TipLength = 30;

    private static readonly Color Rim = Color.Hex(0xfff6dc);
    private static readonly Palette Stone = new(0xb8bcd4, 0x7c809c);

    /// <summary>
    /// Has to cover the paths in MapNames that the map asks for; the two region pins share one
    /// builder and differ only in the flag.
    /// </summary>
    public static void Register()
    {
        Register(MapNames.StoryPin, Story);
        Register(MapNames.CompletePin, Complete);
        Register(MapNames.LockedPin, Locked);
        Register(MapNames.PvpPin, Pvp);
        Register(MapNames.GrindPin, Grind);
        Register(MapNames.RegionPin, () => Region(isLocked: false));
        Register(MapNames.LockedRegionPin, () => Region(isLocked: true));
        Register(MapNames.RegionIcon, () => View<MapPinIconRegion>(icon => icon.Image = Icon(IconSize)));
        // At 115 on a disc of 100 and raised by 8, the head ends about level with the disc's lower
        // edge and rises 15.5 above its top.
        Register(MapNames.HeadIcon, () => View<MapPinIconHead>(icon =>
            Surface(Skins.Disc(Theme.Violet), icon.Image = Icon(IconSize * 1.15f).At(Anchor.Center, 0, 8)).Sized(IconSize)));
        // The view receives all three pictures but has one image, which starts out empty.
        Register(MapNames.GrindIcon, () => View<MapPinIconGrindMap>(icon =>
        {
            (icon.GoldSprite, icon.GemsSprite) = (Pictures.Get("icons/gold"), Pictures.Get("icons/gems"));
            icon.CardsSprite = Pictures.Get("icons/cards");
            return icon.Image = Icon(IconSize);
        }));
    }

    /// <summary>
    /// Func is covariant in its result, so builders of different view types can be passed here by
    /// name.
    /// </summary>
    private static void Register(string path, Func<Component> build) => Templates.Register(path, () => build());

    /// <summary>The pin to press next: bigger than the others, golden and aglow. Its rim fills with the wins.</summary>
    private static MapButtonView Story() => Pin<MapButtonView>(BigHead, pin =>
    {
        // Comes first, because the number labels further down copy their text from this one.
        pin.Title = Heading(size: 68).Sized(108, 84).Carrying(new MoxelMapPinNumber());
        pin.IconPosition = Medallion(BigHead, 0.86f);
        // Visible only as a ring: it starts 7 inside the edge, and the disc that Head lays over it
        // starts at 184 * 0.115 = 21.16, so about 14 shows.
        pin.ProgressSlider = Surface(Skins.Circle).Tinted(Theme.Success.Dark).Stretched(7).Carrying(new MoxelImageProgress());
        pin.ProgressSlider.FillMode = FillMode.Radial;
        pin.Button = Pressable(Head(BigHead, Theme.Primary, pin.ProgressSlider).Containing(pin.Title, pin.IconPosition));
        // The halo and tip come before the button so that the head covers them.
        pin.ButtonContainer = Group(Halo(BigHead), pin.Pointer = Tip(BigHead), pin.Button);

        // The smaller looks stand on the same spot.
        static SceneObject Lowered(SceneObject look) => look.At(Anchor.Center, 0, (SmallHead - BigHead) / 2);
        // A won map looks as it will at every later visit, when it has a pin of its own.
        Label Number() => PinNumber().Carrying(new SameText(pin.Title));
        // Number is called once for each won look, as each needs a label of its own in its own
        // place. Lowered moves a look down by (184 - 124) / 2 = 30, so that the small head's lower
        // edge and tip meet the big one's.
        var (locked, finished) = (Small(Stone, Icon("icons/lock", 64)), Won(Number()));
        // Holds both the locked and the finished look in one object, and ClosedLook is given the
        // two along with the pin.
        pin.ClosedButton = Lowered(Group(locked, finished)).Carrying(new ClosedLook(pin, locked, finished)).Hidden();
        pin.CompleteButton = Lowered(Won(Number())).Hidden();
        // The big pin is last and so lies in front. The opening and closing animations attached
        // afterwards take references to these parts, so the parts have to exist by then.
        return Group(pin.CompleteButton, pin.ClosedButton, pin.ButtonContainer);
    }).Set(pin => pin.Carrying(
        new MoxelMapPinOpening { Pointer = pin.Pointer!, Button = pin.ButtonContainer, ClosedButton = pin.ClosedButton! },
        new MoxelMapPinClosing { Button = pin.ButtonContainer, CompleteButton = pin.CompleteButton! }));

    /// <summary>
    /// Here the pin's own Title is the number shown, so no SameText is needed.
    /// </summary>
    private static MapButtonView Complete() => Inert(pin => Won(pin.Title = PinNumber()));

    private static MapButtonView Locked() =>
        Inert(pin => Small(Stone, pin.Title = PinNumber()).Containing(pin.IconPosition = Medallion(SmallHead, 0.68f)));

    /// <summary>
    /// For pins that can't be pressed. The view still gets a Button, but an empty one that isn't
    /// interactable, laid over the head.
    /// </summary>
    private static MapButtonView Inert(Func<MapButtonView, SceneObject> look) => Pin<MapButtonView>(SmallHead, pin =>
    {
        pin.Button = Node(new Button { Interactable = false }).Sized(SmallHead);
        return pin.ButtonContainer = look(pin).Containing(pin.Button);
    });

    /// <summary>A map that is won: green, with its number and a star.</summary>
    private static SceneObject Won(Label number) =>
        Small(Theme.Success, number).Containing(Medallion(SmallHead, 1).Containing(Icon("icons/star", 60)));

    private static Label PinNumber() => Heading(size: 48).Sized(78, 64);

    /// <summary>
    /// The tutorial component is tied to the first-map step.
    /// </summary>
    private static MapButtonView Pvp() =>
        Side(Theme.Danger, _ => Icon("icons/swords", 84)).Carrying(new DisableObjectForTutorial { TutorialStep = TutorialStep.FirstMap });

    private static MapButtonView Grind() => Side(Theme.Accent, pin => pin.IconPosition = Group().Scaled(0.76f));

    /// <summary>
    /// The content builder receives the pin so that it can set fields on it, as Grind does with
    /// IconPosition; Pvp ignores it and returns a fixed icon.
    /// </summary>
    private static MapButtonView Side(Palette palette, Func<MapButtonView, ISceneNode> content) => Pin<MapButtonView>(SmallHead, pin =>
        pin.ButtonContainer = Group(Tip(SmallHead), pin.Button = Pressable(Head(SmallHead, palette).Containing(content(pin)))));

    private static MapRegionButtonView Region(bool isLocked) => View<MapRegionButtonView>(pin =>
    {
        var size = isLocked ? RegionHead * 0.74f : RegionHead;
        // Divides by IconSize to turn a wanted size into a scale. An open region gives 190 * 0.62
        // / 100 = 1.178 and a locked one 140.6 * 0.8 / 100 = 1.125, so the icons stay nearly the
        // same size although the locked head is smaller.
        pin.IconPosition = Group().Scaled(size * (isLocked ? 0.8f : 0.62f) / IconSize);
        var head = Head(size, isLocked ? Stone : Theme.Primary).Containing(pin.IconPosition);
        // Measured from the head's top edge: 4 - 190 = -186 puts the name at the lower edge of an
        // open head, and the size in the formula keeps it there on the smaller locked one.
        pin.Title = Badge(Skins.Plate, new Insets(24, 10), size: isLocked ? 32 : 40).AtMost(400).At(Anchor.Top, 0, 4 - size)
            .Carrying(new BadgeWhileFilled());
        if (isLocked)
        {
            // Added after IconPosition, so the veil dims the region's icon and the lock stays
            // bright on top. The title is added later still and isn't dimmed.
            head.Containing(Surface(Skins.Circle).Tinted(Theme.Ink.WithAlpha(0.55f)).Stretched(), Icon("icons/lock", 76));
        }

        pin.Button = Pressable(head.Containing(pin.Title)).Set(button => button.Interactable = !isLocked);
        var halo = Halo(size).Carrying(new CurrentRegionOnly(pin));
        return (pin.ButtonContainer = Group(halo, pin.Button)).Sized(size).Hidden();
    });

    /// <summary>A hidden pin that drops onto its marker whenever it is shown.</summary>
    private static T Pin<T>(float head, Func<T, SceneObject> looks)
        where T : MapButton, new() => View<T>(pin =>
        {
            // From the head's middle to the end of the tip, so that the tip and not the head meets
            // the marker: 92 + 30 = 122 for the big pin and 62 + 30 = 92 for a small one.
            pin._offset = head / 2 + TipLength;
            // The animated container sits inside the pin's own object, so the drop can move the
            // look while the pin keeps its place.
            pin.MoxelMapButton = new MoxelMapButton { Container = Group(looks(pin)) };
            return Group(pin.MoxelMapButton.Container).Sized(head).Carrying(pin.MoxelMapButton).Hidden();
        });

    private static SceneObject Small(Palette palette, ISceneNode content) =>
        Group(Tip(SmallHead), Head(SmallHead, palette).Containing(content));

    /// <summary>
    /// Ink edge, pale rim, whatever belongs on the rim, then the coloured disc. The disc is inset
    /// in proportion to the size, so the rim widens with the head. The shine starts switched off.
    /// </summary>
    private static Image Head(float size, Palette palette, params ISceneNode[] onRim) => Surface(Skins.Circle).Tinted(Theme.Ink).Sized(size)
        .Containing(Surface(Skins.Circle).Tinted(Rim).Stretched(7))
        .Containing(onRim)
        .Containing(Surface(Skins.Disc(palette)).Stretched(size * 0.115f).Carrying(new Shine { Enabled = false }));

    private static Image Tip(float head) => Surface(Pictures.Get("map/pin-tip")).At(Anchor.Center, 0, -(head / 2) - 2);

    /// <summary>
    /// An empty holder at the upper right. Its middle is about 0.57 heads from the centre, just
    /// outside the circle's radius of 0.5, so a medallion straddles the edge.
    /// </summary>
    private static SceneObject Medallion(float head, float scale) => Group().Scaled(scale).At(Anchor.Center, head * 0.42f, head * 0.38f);

    /// <summary>
    /// The last circle is 1.13 times the head, so it shows as a ring 0.065 heads wide, about 12 on
    /// the big pin.
    /// </summary>
    private static SceneObject Halo(float head) => Group(
        Icon("decor/glow", head * 2.4f).Tinted(Theme.Primary.Dark),
        Icon("decor/rays", head * 2.5f).Tinted(Theme.Highlight).Carrying(new MoxelMapButtonSpikes()),
        Surface(Skins.Circle).Sized(head * 1.36f).Tinted(Theme.Highlight.WithAlpha(0.6f)).Carrying(new MoxelMapButtonGlow()),
        Surface(Skins.Circle).Sized(head * 1.13f).Tinted(Theme.Highlight));
}
