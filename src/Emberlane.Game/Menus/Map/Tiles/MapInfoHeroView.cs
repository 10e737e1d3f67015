/*
 * Shows the portrait found through the hero's unit definition, then pops the tile in.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>A hero who joins the player on a map.</summary>
public sealed class MapInfoHeroView : MapInfoTile
{
    public Image Icon = null!;

    /// <summary>
    /// The id comes before the counter here, unlike in MapInfoCardView, and swapped ints would
    /// still compile.
    /// </summary>
    public void Initialize(int heroId, int counter)
    {
        // An unknown hero gives a null key.
        var key = Helper_TitleData.GetUnitDefinitionById(heroId)?.HeadIcon.ToLowerInvariant();
        Icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.HeroPortraits, key);
        PopIn(counter);
    }
}
