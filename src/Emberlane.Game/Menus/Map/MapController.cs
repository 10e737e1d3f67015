using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>The menu's map panel. It builds the pins once per menu, and zooms into the player's region when it is first shown.</summary>
public sealed partial class MapController : Component
{
    private const float _initialZoomMultiplier = 5;
    private const float NoMarkerY = 9999;

    public SceneObject MapButtonsContainer = null!;
    public SceneObject MapRegionButtonsContainer = null!;
    public SceneObject WorldUi = null!;
    public SceneObject RegionUi = null!;
    public ScrollArea WorldScrollerRect = null!;
    public ScrollArea RegionScrollerRect = null!;
    public bool FirstStart;

    private bool _mapIsBuilt;
    private bool _hasAutoZoomed;

    public List<MapRegionButtonView> MapRegionButtons { get; } = [];

    private static MenuController Menu => MenuController.Instance;

    public void Initialize()
    {
        Log.Info("<b>MapController.Initialize</b>");
        CheckMapBuild();
    }

    public void CheckMapBuild()
    {
        if (_mapIsBuilt)
        {
            Log.Info("Map already built");
        }
        else if (Helper_PlayerData.PlayerMaps.Count == 0)
        {
            Log.Error("Error building map check!");
        }
        else
        {
            Log.Info("<color=cyan>CheckMapBuild</color>");
            Menu.MapController = this;
            BuildMaps();
            _mapIsBuilt = true;
        }
    }

    /// <summary>The height on the screen of the region's lowest pin marker.</summary>
    public float FindPositionInRegionWithLowestY(MapRegion region) => Menu.MapPositions
        .Where(marker => marker.MapRegion == region)
        .Select(marker => Menu.MapCamera!.Camera.WorldToScreen(marker.Owner.Position).Y)
        .DefaultIfEmpty(NoMarkerY)
        .Min();

    /// <summary>The story pin of a base map.</summary>
    public SceneObject? GetMapButton(int baseId) => Menu.MapButtons.Find(pin => pin.MapProgress?.MapDefinition.BaseId == baseId)?.Owner;

    public void SetWorldProgress()
    {
        var bases = Helper_PlayerData.GetBaseMapList(MapRegion.Any);
        var (completed, all) = (bases.Sum(Helper_PlayerData.GetCompletedMaps), bases.Sum(Helper_PlayerData.GetMaxMaps));
        Menu.TopBar.Require<TopBarView>().WorldProgress.Text = $"{(all == 0 ? 0 : completed * 100 / all)}%";
    }

    public void OnPanelSelected(MenuController.Panels panel) => _hasAutoZoomed |= panel != MenuController.Panels.Map;

    public void ZoomButton() => Menu.MapCamera?.ZoomButton();

    /// <summary>Flies in slowly after the login and in the tutorial, and jumps there after any other combat.</summary>
    public void AutoZoom()
    {
        if (_hasAutoZoomed || Menu.MapCamera is not { IsZoomed: false })
        {
            return;
        }

        var region = Helper_PlayerData.GetCurrentDefaultRegion();
        if (MapRegionView.Of(region) is { } marker)
        {
            Log.Info($"<color=orange>Zooming into default region: </color>{region}");
            marker.Zoom(FirstStart || TutorialController.Instance.CurrentStep == TutorialStep.FirstMap ? _initialZoomMultiplier : 0);
        }

        FirstStart = false;
        _hasAutoZoomed = true;
    }

    protected override void OnEnable()
    {
        SetWorldProgress();
        Menu.MapCamera?.ShowMap(true);
        AutoZoom();
        Helper_MenuEvents.OnPanelSelected += OnPanelSelected;
    }

    protected override void OnDisable()
    {
        Helper_MenuEvents.OnPanelSelected -= OnPanelSelected;
        if (Menu.MapCamera.OrNull() is { } camera)
        {
            camera.ShowMap(false);

            // Hiding the panel cuts short the fade that would have put these controls away.
            (camera.IsInRegion ? WorldUi : RegionUi).SetActive(false);
        }
    }
}
