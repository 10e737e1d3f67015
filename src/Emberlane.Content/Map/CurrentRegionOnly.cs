using Emberlane.Game.Backend.Player;
using Emberlane.Game.Menus.Map;

namespace Emberlane.Content.Map;

/// <summary>Shows its object only on the pin of the region in which the story goes on.</summary>
internal sealed class CurrentRegionOnly(MapButton pin) : Component
{
    protected override void OnEnable() => Owner.SetActive(pin.MapRegion == Helper_PlayerData.GetCurrentDefaultRegion());
}
