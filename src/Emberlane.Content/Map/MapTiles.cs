/*
 * Registers a template for each kind of reward tile and one for enemies, under the paths in
 * MapNames. Reward tiles go through the private generic Register, which gives them one size and an
 * intro animation, and most take their look from Reward. The enemy tile is registered directly, as
 * it has its own square size and no intro. MapDialogs reads the two public sizes for its rows, so
 * a change here also changes the dialogs' height.
 */
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Map.Tiles;

namespace Emberlane.Content.Map;

/// <summary>The templates of the rewards and enemies in a map's dialog.</summary>
internal static class MapTiles
{
    public const float RewardHeight = 228;
    public const float EnemySize = 128;

    /// <summary>
    /// Also limits the amount badge, to 180 - 12 = 168, so that a long number stays inside the
    /// tile.
    /// </summary>
    private const float RewardWidth = 180;
    private const float CardScale = 0.42f;

    public static void Register()
    {
        Register<MapInfoGoldView>(MapNames.GoldTile, tile => Reward("rewards/gold", tile.Amount = Amount()));
        Register<MapInfoGemsView>(MapNames.GemsTile, tile => Reward("rewards/gems", tile.Amount = Amount()));
        Register<MapInfoItemPoolView>(MapNames.ItemPoolTile, tile => Reward("rewards/cards", tile.Amount = Amount()));
        // The card's position is an empty group scaled to 0.42, so a card put there at full size
        // shrinks to fit the tile.
        Register<MapInfoCardView>(MapNames.CardTile, tile =>
            Reward(tile.CardPosition = Group().Scaled(CardScale).Carrying(new WithoutCardLevel()), tile.Amount = Amount()));
        // Sized replaces the icon's square of 228 with 156 by 216, which leaves the tile's edge
        // visible. This tile has no amount.
        Register<MapInfoHeroView>(MapNames.HeroTile, tile => Surface(Skins.Tile(Theme.Primary),
            tile.Icon = Icon(RewardHeight).Sized(RewardWidth - 24, RewardHeight - 12).At(Anchor.Bottom, 0, 7)));
        Templates.Register(MapNames.EnemyTile, () => Enemy());
    }

    /// <summary>
    /// The factory runs View anew on each call, so no two tiles share their parts.
    /// </summary>
    private static void Register<T>(string path, Func<T, ISceneNode> build)
        where T : MapInfoTile, new() =>
        Templates.Register(path, () => View(build).Sized(RewardWidth, RewardHeight).Carrying(new MoxelCardIntro()));

    private static Image Reward(string picture, Label amount) => Reward(Icon(picture, 148), amount);

    /// <summary>
    /// The picture is raised by 22 to leave room for the amount at the bottom.
    /// </summary>
    private static Image Reward(ISceneNode picture, Label amount) =>
        Surface(Skins.Tile(Theme.Plain), picture.At(Anchor.Center, 0, 22), amount.At(Anchor.Bottom, 0, 4).Carrying(new BadgeWhileFilled()));

    private static Label Amount() => Badge(Skins.Plate, new Insets(18, 4), size: 36).AtMost(RewardWidth - 12);

    /// <summary>
    /// The border lies over the dark disc, which is inset by 14 to stay within it, and the head
    /// (128 * 0.8 = 102.4) lies over the border. All three border pictures are handed to the view,
    /// as the rank isn't known here.
    /// </summary>
    private static MapInfoEnemyView Enemy() => View<MapInfoEnemyView>(tile =>
    {
        tile.BorderNormal = Pictures.Get("frames/enemy-normal");
        tile.BorderChamp = Pictures.Get("frames/enemy-champ");
        tile.BorderBoss = Pictures.Get("frames/enemy-boss");
        return Group(
            Surface(Skins.Circle).Tinted(Theme.Plain.Dark).Stretched(14),
            tile.Border = Icon(EnemySize),
            tile.Head = Icon(EnemySize * 0.8f),
            tile.Level = Badge(Skins.Disc(Theme.Danger), 8, size: 30).Sized(56).At(Anchor.BottomRight, 0, -6)).Sized(EnemySize);
    });
}
