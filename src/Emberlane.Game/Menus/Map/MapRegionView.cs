using Emberlane.Engine.Physics;
using Emberlane.Engine.World;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Menus.Map;

/// <summary>A region of the world map: where its pin stands, where the camera goes, and what appears when it gets there.</summary>
public sealed class MapRegionView : Component
{
    public bool VisualizeRegionArea;
    public MapRegion MapRegion = MapRegion.None;

    /// <summary>Its sprites and texts show only in the zoomed view.</summary>
    public SceneObject MapObjects = null!;
    public bool IsDefault;
    public SceneObject CameraAnchor = null!;
    public Color regionColor = new(1, 0, 1, 0.5f);

    public List<MapButton> MapButtons { get; } = [];

    public void Zoom(float zoomSpeedMultiplier) => MenuController.Instance.MapCamera?.ZoomCam(MapRegion, zoomSpeedMultiplier);

    internal static MapRegionView? Of(MapRegion region) =>
        MenuController.Instance.MapRegionPositions.Find(marker => marker.MapRegion == region);

    protected override void OnWake()
    {
        if (Owner.Get<SpriteRenderer>() is { } area)
        {
            area.Enabled = VisualizeRegionArea;
            area.Color = regionColor;
        }

        Owner.Add<Collider>();
        MenuController.Instance.AddMapRegionPosition(this);
    }
}
