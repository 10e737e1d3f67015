/*
 * Binds a pin to one map and shows its icon, number, progress and click action. Initialize stores
 * the record, finds a marker, registers the pin with its region and leaves it hidden. Activating
 * the pin later runs Enable, which refreshes the content and plays the opening or closing
 * animation the first time, and afterwards goes straight to the resting look. IsOpening and
 * IsClosing therefore have to be set before the pin is first shown. Progress events refresh the
 * content through UpdateContent without replaying anything.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;

namespace Emberlane.Game.Menus.Map;

/// <summary>The pin of a story, PvP or grind map.</summary>
public sealed class MapButtonView : MapButton
{
    public SceneObject? ClosedButton;
    public SceneObject? CompleteButton;

    /// <summary>
    /// For code that cannot work without a map: it fails with the pin's name instead of a bare null
    /// reference.
    /// </summary>
    private MapProgress Map => MapProgress ?? throw new InvalidOperationException($"The pin '{Owner}' has not been given a map.");

    /// <summary>
    /// Starts with a record that holds just the id and the definition. UpdateContent swaps it for
    /// the player's own record if there is one.
    /// </summary>
    public void Initialize(MapDefinition map) => Initialize(new MapProgress { MapId = map.Id, MapDefinition = map });

    public void Initialize(MapDefinition map, MapPositionView marker)
    {
        // Set before the map, so that SetMapPosition finds a marker in place and does not search
        // for another.
        StickyObject = marker;
        Initialize(map);
    }

    public void Initialize(MapProgress map)
    {
        MapProgress = map;
        (MapRegion, MapType) = (map.MapDefinition.MapRegion, map.MapDefinition.MapType);
        // Needs the region and type set above, which decide how the marker is searched for.
        SetMapPosition();
        AddMapButtonToMapRegion(this);
        ShowLook(isClosed: false);
        Owner.SetActive(false);
    }

    public override void Enable()
    {
        // Comes before the animations, because it gives the slider the start and end values that
        // they use.
        UpdateContent();
        if (!FirstRun)
        {
            ShowLook(IsClosing);
            UndoInterruptedAnimations();
            return;
        }

        FirstRun = false;
        // Opening wins if both flags are set.
        if (IsOpening)
        {
            Owner.Get<MoxelMapPinOpening>()?.StartSequence();
        }
        else if (IsClosing)
        {
            Owner.Get<MoxelMapPinClosing>()?.StartSequence();
        }
        else
        {
            ShowLook(isClosed: false);
        }

        StartProgressSliderAnimation();
        StartProgressNumberAnimation();
    }

    public override void OnMapButtonUpdated() => UpdateContent();

    public void UpdateContent()
    {
        // A PvP pin gets its click action and nothing else: no icon, number, progress or unlock
        // check.
        if (MapType == MapType.Pvp)
        {
            AddListenerPvp();
            return;
        }

        // Every full load replaces the records, and only the latest learns that the map was seen.
        MapProgress = Helper_PlayerData.GetMapProgressById(Map.MapId) ?? Map;
        Unlocked = Map.MapDefinition.IsUnlocked(Helper_PlayerData.PlayerMaps);
        // Set before SetIcon, which chooses the icon by it.
        Complete = GetMapProgressComplete();
        IsNew = Map.IsNew;
        SetIcon();
        SetTitle();
        SetNewNotification(false);
        ShowProgress(Map.MapDefinition.BaseId);

        var isPlayable = Unlocked && !Complete;
        SetHighlight(isPlayable && MapType.IsStory());
        if (isPlayable && MapType.IsStory())
        {
            AddListenerStoryUnlocked();
        }
        else if (isPlayable)
        {
            AddListenerGenericMap();
        }
    }

    public void SetIcon()
    {
        switch (MapType)
        {
            // The condition covers both types, so a completed boss or hero map falls through to
            // the region icon.
            case MapType.StoryBoss or MapType.StoryHero when !Complete:
                NewIcon<MapPinIconHead>(MapNames.HeadIcon).Initialize(Map);
                break;
            case MapType.Grind:
                NewIcon<MapPinIconGrindMap>(MapNames.GrindIcon).Initialize(Map);
                break;
            default:
                NewIcon<MapPinIconRegion>(MapNames.RegionIcon).Initialize(MapRegion);
                break;
        }
    }

    public void SetTitle() => SetTitle($"{Helper_PlayerData.GetMapNumber(Map.MapId) + 1}");

    private void ShowProgress(int baseId)
    {
        var completed = Helper_PlayerData.GetCompletedMaps(baseId);
        // At least 1, so a base without counting maps gives an empty slider and not a division by
        // zero. With 3 of 4 completed the slider goes from 0.5 to 0.75, and with none completed
        // both ends are 0.
        float all = Math.Max(1, Helper_PlayerData.GetMaxMaps(baseId));
        SetProgressSlider(completed / all, Math.Max(0, completed - 1) / all);
    }

    /// <summary>
    /// The closed button and the normal container exclude each other, and the complete button is
    /// hidden in both looks.
    /// </summary>
    private void ShowLook(bool isClosed)
    {
        ClosedButton?.SetActive(isClosed);
        CompleteButton?.SetActive(false);
        ButtonContainer.SetActive(!isClosed);
    }

    // A pin that is hidden in the middle of a stamp would otherwise come back huge or invisible.
    private void UndoInterruptedAnimations()
    {
        Pointer?.Alpha = 1;
        // The title is optional, so its entry may be null and is then skipped.
        foreach (var part in new[] { ButtonContainer, Title?.Owner })
        {
            part?.LocalScale = Vector3.One;
            part?.Get<CanvasGroup>()?.Alpha = 1;
        }
    }
}
