/*
 * Builds the full-screen reveal of won cards. The view receives templates for a face-down card, a
 * glow and a hero card, along with the empty circle and container it works with. Until the reveal
 * is over, a hint and a "reveal all" button hold the bottom of the screen; the close button then
 * takes their place. The whole screen starts hidden, and its opening sound plays when it is shown.
 */
using Emberlane.Content.Cards;
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Menus.Shop.Gacha;

namespace Emberlane.Content.Menus.Shop;

/// <summary>The reveal of won cards, which the menu and the combat screen both hold.</summary>
internal static class GachaScreen
{
    // Together these keep every hand inside the screen and clear of the title and the buttons.
    private const float CardsScale = 0.76f;
    /// <summary>
    /// Applies to the circle alone and is multiplied by CardsScale on their shared parent: 9.6 *
    /// 0.76 is about 7.3 across and 14.2 * 0.76 about 10.8 down.
    /// </summary>
    private static readonly Vector3 CircleScale = new(9.6f, 14.2f, 1);

    private static readonly Palette Night = new(0x4a2a8c, 0x171230);

    public static GachaRevealView Build() => View<GachaRevealView>(view =>
    {
        view.GachaCardPrefab = new Template("GachaCard", () => FaceDown());
        view.CardGlowPrefab = new Template("CardGlow", () => Halo());
        view.GachaHeroPrefab = new Template("GachaHero", () => Hero());
        // Kept in a variable because the close button needs it: both sit at the same spot, and
        // HideWhileShown removes this one when the button appears.
        var whileFaceDown = Column(
            Caption("gacha/hint").AtMost(1000),
            Button("gacha/reveal_all", Theme.Accent, view.RevealAll).Wide(480)).Spaced(14).At(Anchor.Bottom, 0, 60);
        // Later children are drawn over earlier ones, so the backdrop comes first. It also blocks
        // touches from reaching what lies behind the screen.
        return Group(
            Surface(Skins.Gradient(Night)).Blocking().Stretched(),
            Festive.Rays(1600, Theme.Violet.Dark.WithAlpha(0.8f)).At(Anchor.Center, 0, 30),
            Festive.Light("decor/glow", 620, Theme.Primary.Dark.WithAlpha(0.7f)).At(Anchor.Center, 0, 30),
            Festive.Sparkles(new Vector2(1000, 1500), 22).At(Anchor.Center, 0, 30),
            Banner("gacha/title", Theme.Primary).At(Anchor.Top, 0, -56),
            Group(view.Circle = Group().Set(circle => circle.LocalScale = CircleScale), view.CardContainer = Group())
                .Scaled(CardsScale)
                .At(Anchor.Center, 0, 30),
            whileFaceDown,
            view.CloseButton = Button("misc/continue", Theme.Primary, view.Close).Wide(480).At(Anchor.Bottom, 0, 60)
                .Carrying(new HideWhileShown { Other = whileFaceDown }, new MoxelStandardPopin())
                .Hidden())
            .Stretched()
            .Carrying(new SoundWhenShown { Clip = Sounds.ChestOpen })
            .Hidden();
    });

    private static BlankGachaCardView FaceDown() => View<BlankGachaCardView>(card =>
        Pressable(Surface(Pictures.Get("frames/back")).Carrying(new Shine { Brightness = 0.4f }), card.Click).Sounding(Sounds.CardFlip));

    /// <summary>
    /// The draw sound belongs to the glow, so it is heard when a glow appears and not when a card
    /// is turned.
    /// </summary>
    private static Image Halo() => Festive.Light("decor/glow", 640, Theme.Primary.Dark)
        .Carrying(new SoundWhenShown { Clip = Sounds.CardDraw });

    /// <summary>
    /// The picture is empty until the view sets HeroIcon. The front is built first because the card
    /// back must know what it hides, and the size is that of CardTemplate, so heroes and cards
    /// match.
    /// </summary>
    private static GachaHeroView Hero() => View<GachaHeroView>(hero =>
    {
        var front = Surface(
            Skins.Tile(Theme.Primary),
            Surface(Skins.Tile(Theme.Accent)).Stretched(16),
            hero.HeroIcon = Surface(Skins.Nothing).Sized(256, 341).At(Anchor.Bottom, 0, 22),
            Badge(Skins.Tile(Theme.Primary), new Insets(22, 8), "gacha/hero", 40).AtMost(270).High(72).CenteredAt(Anchor.Bottom, 0, 26));
        return Group(front.Stretched(), CardBack.Build(hides: front)).Sized(CardTemplate.Width, CardTemplate.Height);
    });
}
