/*
 * Shows the head icon of the hero with the given id; an id without a definition passes null to the
 * sprite lookup.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Shop.Gacha;

/// <summary>A won hero among the revealed cards.</summary>
public sealed class GachaHeroView : Component
{
    public Image HeroIcon = null!;

    public void SetIcon(int heroId) =>
        HeroIcon.Picture = SpriteManager.Instance.GetSprite(
            SpriteType.HeroPortraits,
            Helper_TitleData.GetUnitDefinitionById(heroId)?.HeadIcon);
}
