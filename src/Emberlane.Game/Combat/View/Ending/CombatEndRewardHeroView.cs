/*
 * Shows a won hero's portrait, found through the lower-cased head icon name of the unit
 * definition; an unknown id leads to a lookup with an empty name.
 */
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Combat.View.Ending;

/// <summary>A hero whom a combat won.</summary>
public sealed class CombatEndRewardHeroView : Component
{
    public Image Icon = null!;

    public void Initialize(int heroId)
    {
        var headIcon = Helper_TitleData.GetUnitDefinitionById(heroId)?.HeadIcon ?? "";
        Icon.Picture = SpriteManager.Instance.GetSprite(SpriteType.HeroPortraits, headIcon.ToLowerInvariant());
    }
}
