/*
 * Ties a pin to a marker in the world and moves it to that marker's point on the screen.
 * SetMapPosition looks for a marker and claims it in the menu's OccupiedMapPositions, a list
 * shared by the pins, so that two pins do not stand on one marker. The marker becomes
 * StickyObject, which UpdatePosition then follows.
 */
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

// Finding a marker, and following it.
public partial class MapButton
{
    public void UpdatePosition()
    {
        if (StickyObject.Exists() && Menu.MapCamera is { } map)
        {
            var point = map.Camera.WorldToScreen(StickyObject.Position);
            // The offset is added after the projection, so it stays the same on the screen at any
            // zoom: y 300 with an offset of 40 gives 340.
            Owner.Position = new Vector3(point.X, point.Y + _offset, 0);
        }
    }

    public void SetMapPosition()
    {
        // A marker or region that was assigned beforehand takes precedence over the search.
        if (StickyObject is not null || MapProgress is not { MapDefinition.BaseId: var baseId })
        {
            return;
        }

        // Grind and dynamic maps take any free dynamic marker of their region, while other types
        // have a marker of their own, found by base id.
        var marker = MapType is MapType.Grind or MapType.Dynamic ? GetDynamicPosition(MapRegion) : GetPvePosition(baseId);
        if (marker is null)
        {
            Log.Info($"<color=orange><b>MapPositionView for PvE map not found!</b></color> - {baseId}, {MapRegion}, {MapType}");
        }
        else if (Menu.OccupiedMapPositions.Contains(marker))
        {
            Log.Info($"<color=orange><b>MapPositionView already taken!</b></color> - {baseId}, {MapRegion}, {MapType}");
        }
        else
        {
            Menu.OccupiedMapPositions.Add(marker);
            Owner.Position = marker.Owner.Position;
            StickyObject = marker;
        }
    }

    public MapPositionView? GetDynamicPosition(MapRegion region) => Menu.MapPositions.Find(marker =>
        marker.MapRegion == region && marker.MapType == MapType.Dynamic && !Menu.OccupiedMapPositions.Contains(marker));

    /// <summary>
    /// Does not look at occupancy, so SetMapPosition checks the result itself.
    /// </summary>
    public MapPositionView? GetPvePosition(int baseId) => Menu.MapPositions.Find(marker => marker.BaseId == baseId);

    public void AddMapButtonToMapRegion(MapButton button) => MapRegionView.Of(button.MapRegion)?.MapButtons.Add(button);

    public void SetRegionPosition(MapRegionView regionView) => StickyObject = regionView;

    public void SetRegion(MapRegion region) => MapRegion = region;

    public MapRegion GetRegion() => MapRegion;
}
