/*
 * Opens a dialog for a locked region with the given sprite and the name of the region that holds
 * the map required to get in.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map.Info;

/// <summary>Names the region that must be finished before a locked one opens.</summary>
public sealed class MapInfoRegionLockedView : Component
{
    public Label Title = null!;
    public Label RegionName = null!;
    public Image RegionIcon = null!;

    public void Open(MapRegion region, Picture sprite)
    {
        RegionName.Text = MapThatOpens(region) is { } required ? Helper_General.GetLocalization(MapNames.TermOf(required.MapRegion)) : "?";
        RegionIcon.Picture = sprite;
        this.OpenDialog();
    }

    public void Close() => this.CloseDialog();

    /// <summary>
    /// Goes from the region's lowest base id to that base's lowest locked map, and from there to
    /// the map it requires. The Count test keeps Min from throwing on an empty list. If any link is
    /// missing or the id is not above zero, the result is null and Open shows "?".
    /// </summary>
    private static MapDefinition? MapThatOpens(MapRegion region) =>
        Helper_PlayerData.GetBaseMapList(region) is { Count: > 0 } bases
        && Helper_PlayerData.GetLowestLockedMap(bases.Min()) is > 0 and var firstId
        && Helper_TitleData.GetMapDefinitionById(firstId) is { } first
            ? Helper_TitleData.GetMapDefinitionById(first.RequiresMap)
            : null;
}
