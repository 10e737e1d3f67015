/*
 * Chooses a grind pin's picture by the type of the map's first reward; later rewards have no
 * influence.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map;

/// <summary>Shows on a grind pin what kind of reward the map gives.</summary>
public sealed class MapPinIconGrindMap : Component
{
    public Image Image = null!;
    public Picture GoldSprite = null!;
    public Picture GemsSprite = null!;
    public Picture CardsSprite = null!;

    public enum Mode
    {
        Gold,
        Gems,
        Cards,
    }

    public void Initialize(MapProgress progress)
    {
        // A missing or empty reward list counts as Gold.
        var type = progress.MapDefinition.MapRewards?.FirstOrDefault()?.MapRewardType ?? MapRewardType.Gold;
        // Another type is logged but doesn't stop the pin: the default case below still gives it
        // the gold picture.
        if (type is not (MapRewardType.ItemPool or MapRewardType.Gold or MapRewardType.Gems))
        {
            Log.Error("No MapRewardItem found... ?? Shouldn't happen. Check the map data!");
        }

        Image.Picture = type switch
        {
            MapRewardType.ItemPool => CardsSprite,
            MapRewardType.Gems => GemsSprite,
            _ => GoldSprite,
        };
    }
}
