/*
 * Makes the map's pins from the player's progress and the markers on the map. BuildMaps goes
 * through story, PvP, grind and region pins in turn; each comes from NewPin and is then filled by
 * its own Initialize. Story pins are also registered with the menu, and region pins are kept in
 * MapRegionButtons, which the camera shows and hides. Pins are only added here, so a second run
 * would double them; CheckMapBuild guards against that with _mapIsBuilt.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Menus.Map;

// Which pins exist, and from which template each is made.
public sealed partial class MapController
{
    public void BuildMaps()
    {
        CheckForDuplicateMapPositions();
        // Emptied before the first pin is made, so that the run starts with no position taken.
        Menu.OccupiedMapPositions.Clear();
        Helper_PlayerData.GetBaseMapList(MapRegion.Any).ForEach(BuildStoryPin);
        Menu.MapPositions.FindAll(marker => marker.MapType == MapType.Pvp).ForEach(BuildPvpPin);
        if (Helper_PlayerData.GrindMapsUnlocked())
        {
            // Grind pins follow the player's progress entries, one for each, and not the markers.
            foreach (var progress in Helper_PlayerData.PlayerMaps.Where(map => map.MapDefinition.MapType == MapType.Grind))
            {
                NewPin<MapButtonView>(MapNames.GrindPin).Initialize(progress);
            }
        }

        Menu.MapRegionPositions.FindAll(marker => !marker.MapRegion.IsForDevelopers || GameController.Instance.DevMode)
            .ForEach(BuildRegionPin);
    }

    /// <summary>
    /// Only logs, and building goes on. Two story markers that share an id give two lines, one from
    /// the side of each.
    /// </summary>
    public void CheckForDuplicateMapPositions()
    {
        foreach (var marker in Menu.MapPositions.Where(marker => marker.MapType.IsStory()))
        {
            foreach (var twin in Menu.MapPositions.Where(other => other != marker && other.BaseId == marker.BaseId))
            {
                Log.Info($"<color=red><b>Duplicate map posiiton: {twin.BaseId}</b></color>");
            }
        }
    }

    /// <summary>Whether the player has not yet looked at anything that this map opens.</summary>
    private static bool AreNextMapsNew(int mapId) =>
        Helper_TitleData.GetNextMapDefinitionsById(mapId) is { Count: > 0 } next
        && next.TrueForAll(map => Helper_PlayerData.GetMapProgressById(map.Id)?.IsNew ?? true);

    /// <summary>
    /// Makes at most one pin for a base map: from its lowest locked map while the base is locked,
    /// otherwise from the highest map unlocked. If that map or its progress isn't found, there is
    /// no pin.
    /// </summary>
    private void BuildStoryPin(int baseId)
    {
        if (!Helper_PlayerData.PlayerHasBaseMapUnlocked(baseId))
        {
            if (Helper_TitleData.GetMapDefinitionById(Helper_PlayerData.GetLowestLockedMap(baseId)) is { } locked)
            {
                // This progress is made on the spot to carry the definition into the pin; it is
                // not added to the player's maps.
                AddStoryPin(MapNames.LockedPin, new MapProgress { MapId = locked.Id, MapDefinition = locked });
            }
        }
        else if (Helper_PlayerData.GetMapProgressById(Helper_PlayerData.GetHighestUnlockedMap(baseId)) is { } progress)
        {
            var ratio = MapButton.ShareCompleted(baseId);
            var isComplete = ratio >= 1;
            var isClosing = isComplete && AreNextMapsNew(progress.MapId);
            // A finished base whose next maps are all new still gets StoryPin, with IsClosing and
            // Complete both true. Once one of them has been seen, or if nothing follows, it gets
            // CompletePin.
            var template = isComplete && !isClosing ? MapNames.CompletePin : MapNames.StoryPin;
            AddStoryPin(template, progress, isOpening: ratio == 0 && progress.IsNew, isClosing, isComplete);
        }
    }

    private void AddStoryPin(string template, MapProgress progress, bool isOpening = false, bool isClosing = false, bool isComplete = false)
    {
        // Base maps of other types drop out here without a pin.
        if (progress.MapDefinition.MapType.IsStory())
        {
            var pin = NewPin<MapButtonView>(template);
            (pin.IsOpening, pin.IsClosing, pin.Complete) = (isOpening, isClosing, isComplete);
            // The three flags are set before this call, so they already hold when the pin fills
            // itself in.
            pin.Initialize(progress);
            Menu.AddMapButton(pin);
        }
    }

    private void BuildPvpPin(MapPositionView marker)
    {
        // The marker supplies only the region and the place; the first PvP map of that region in
        // the pool supplies the rest.
        if (Helper_TitleData.MapPool.Find(map => map.MapType == MapType.Pvp && map.MapRegion == marker.MapRegion) is { } arena)
        {
            NewPin<MapButtonView>(MapNames.PvpPin).Initialize(arena, marker);
        }
        else
        {
            Log.Info($"PVP map for region {marker.MapRegion} not found");
        }
    }

    private void BuildRegionPin(MapRegionView marker)
    {
        var isUnlocked = Helper_PlayerData.PlayerHasRegionUnlocked(marker.MapRegion);
        var pin = NewPin<MapRegionButtonView>(isUnlocked ? MapNames.RegionPin : MapNames.LockedRegionPin);
        pin.Initialize(marker);
        // The camera's Leave and Arrive switch the pins in this list off and on with the world
        // view.
        MapRegionButtons.Add(pin);
    }

    /// <summary>
    /// T must be the component that the template carries on its object.
    /// </summary>
    private T NewPin<T>(string template)
        where T : MapButton => Templates.Instantiate(template, MapButtonsContainer).Require<T>();
}
