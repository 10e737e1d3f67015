/*
 * Places the map camera from scroll percentages, either over the world or along a region's track,
 * as _currentScrollType decides. SetCameraPosition remembers the percentages of the world view,
 * moves the camera to what GetCameraPosition returns, and has GetWorldName pick the nearest name.
 * Prepare runs once at the start: it registers the camera with the menu, places it, hides the
 * region's controls and the map, and reports the map as loaded one frame later.
 */
using Emberlane.Engine.World;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Menus.Map;

/// <summary>Turns scroll positions into places over the world map, and flies between the world view and a region.</summary>
public sealed partial class MapCamera : Component
{
    /// <summary>The length of the track along which a region scrolls.</summary>
    public const float _regionVerticalScrollDistance = 5;

    /// <summary>The camera's height above a region's anchor on a 9:16 screen.</summary>
    public const float _regionCameraOffsetY = 10.5f;

    public SceneObject MapObject = null!;
    public Camera Camera = null!;
    public SceneObject WorldVerticalStartPosition = null!;
    public SceneObject WorldVerticalEndPosition = null!;
    public SceneObject WorldHorizontalStartPosition = null!;
    public SceneObject WorldHorizontalEndPosition = null!;
    public bool IsZoomed;
    public MapWorldNameView? WorldName;

    private ScrollType _currentScrollType;
    /// <summary>
    /// ZoomCam sets both ends of the track anew for each region it flies to.
    /// </summary>
    private Vector3 _regionVerticalStartPosition;
    private Vector3 _regionVerticalEndPosition;
    /// <summary>
    /// Written only in the world view, so that ResetCam can return to the place the player left.
    /// </summary>
    private float _lastWorldRectVerticalPercentage;
    private float _lastWorldRectHorizontalPercentage;
    private TopBarView _topbarView = null!;
    private List<MapWorldNameView> _listMapWorldNameView = [];

    public enum ScrollType
    {
        /// <summary>
        /// As the first member this is the default value, so a new camera starts in the world view.
        /// </summary>
        World,
        Region,
    }

    /// <summary>Unlike <see cref="IsZoomed"/>, this changes as soon as a zoom starts.</summary>
    public bool IsInRegion => _currentScrollType == ScrollType.Region;

    private static MapController Panel => MenuController.Instance.MapController;

    /// <summary>
    /// In a region the horizontal percentage has no effect, and 0.5 lies 2.5 units along the track
    /// of 5. In the world view the height stays fixed while the percentages set X and Z.
    /// </summary>
    public Vector3 GetCameraPosition(float verticalPercentage, float horizontalPercentage)
    {
        if (IsInRegion)
        {
            return Vector3.Lerp(_regionVerticalStartPosition, _regionVerticalEndPosition, verticalPercentage);
        }

        return new Vector3(
            float.Lerp(WorldHorizontalStartPosition.Position.X, WorldHorizontalEndPosition.Position.X, horizontalPercentage),
            WorldVerticalStartPosition.Position.Y / Helper_General.GetZOffset(),
            float.Lerp(WorldVerticalStartPosition.Position.Z, WorldVerticalEndPosition.Position.Z, verticalPercentage));
    }

    public void SetCameraPosition(float verticalPercentage, float horizontalPercentage)
    {
        // Scrolling inside a region must not overwrite the place to which the way out leads.
        if (!IsInRegion)
        {
            (_lastWorldRectVerticalPercentage, _lastWorldRectHorizontalPercentage) = (verticalPercentage, horizontalPercentage);
        }

        Camera.Owner.Position = GetCameraPosition(verticalPercentage, horizontalPercentage);
        GetWorldName();
    }

    public void GetWorldName()
    {
        var eye = Camera.Owner.Position;
        // Squared distances sort like real ones and save the root. An empty list, as during the
        // first placement in Prepare, gives null.
        WorldName = _listMapWorldNameView.MinBy(label => Vector3.DistanceSquared(label.Owner.Position, eye));
    }

    public void ShowMap(bool show) => MapObject.SetActive(show);

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerable<Wait> Prepare()
    {
        var menu = MenuController.Instance;
        // Until this is set, AutoZoom and MapScroller find no camera and leave it alone.
        menu.MapCamera = this;
        _topbarView = menu.TopBar.Require<TopBarView>();
        // Multiplies the value already there, so it must run just once per camera.
        Camera.FieldOfView *= Helper_General.GetApectRatioScale();
        SetCameraPosition(Panel.WorldScrollerRect.VerticalPosition, Panel.WorldScrollerRect.HorizontalPosition);
        Panel.RegionScrollerRect.Owner.SetActive(false);
        Panel.RegionUi.SetActive(false);
        _listMapWorldNameView = [.. Scenes.FindAllByTag(MapWorldNameView.Tag).Select(label => label.Require<MapWorldNameView>())];
        // The map stays hidden until the panel's OnEnable calls ShowMap(true).
        ShowMap(false);
        yield return Wait.NextFrame;
        Helper_MenuEvents.RaiseMenuLoadingStatusEvent(MenuController.MenuLoadingStatus.Map);
    }
}
