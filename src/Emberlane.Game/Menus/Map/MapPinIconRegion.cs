/*
 * Finds the emblem among the map sprites by the key from MapNames.KeyOf, which is in lower case.
 */
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>A region's emblem on a pin.</summary>
public sealed class MapPinIconRegion : Component
{
    public Image Image = null!;

    public void Initialize(MapRegion region) => Image.Picture = SpriteManager.Instance.GetSprite(SpriteType.Map, MapNames.KeyOf(region));
}
