using Emberlane.Content.Menus;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Menus.Map;

namespace Emberlane.Content.Map;

/// <summary>The menu's map panel: two unseen scroll areas, the pins, the zoom buttons and the first-map hint.</summary>
internal static class MapPanel
{
    // In pixels, about as far as the ground moves on the screen, so that it stays under the pointer.
    private static readonly Vector2 WorldScrollRange = new(320, 500);
    private static readonly Vector2 RegionScrollRange = new(0, 440);

    public static void Register()
    {
        Pins.Register();
        MapTiles.Register();
        LoadoutDialog.Register();
    }

    /// <summary>The hint is part of the region's controls, so that it waits for the zoom and leaves with the panel.</summary>
    public static MapController Build(SceneObject hint) => View<MapController>(map => Group(
            map.WorldScrollerRect = Scroller(WorldScrollRange).Named("WorldScroller"),
            map.RegionScrollerRect = Scroller(RegionScrollRange).Named("RegionScroller")
                .Set(area => area.Scrolled += area.Owner.Require<MapScroller>().OnRegionScroll),
            map.MapButtonsContainer = map.MapRegionButtonsContainer = Group().Named("Pins").Carrying(new PinScrolling(map)),
            map.WorldUi = Controls(ZoomButton("icons/zoom", map).Named("ZoomIn")),
            map.RegionUi = Controls(ZoomButton("icons/compass", map).Named("ZoomOut").Carrying(FirstMapHint.Gate()), hint))
        .Stretched()
        .Hidden());

    /// <summary>It starts at the bottom, in the middle.</summary>
    private static ScrollArea Scroller(Vector2 range)
    {
        var content = Group().Sized(Screen.Width + range.X, Screen.Height + range.Y).At(Anchor.TopLeft);
        var area = Node(new ScrollArea { Content = content.Require<Box>(), Horizontal = range.X > 0 })
            .Sized(Screen.Width, Screen.Height)
            .Carrying(new MapScroller())
            .Containing(content);
        (area.HorizontalPosition, area.VerticalPosition) = (0.5f, 0);
        return area;
    }

    private static SceneObject Controls(params ISceneNode[] controls) => Group(controls)
        .Stretched(MainMenuScene.BetweenBars)
        .Carrying(new MoxelStandardFadein { Duration = 0.2f }, new MoxelStandardFadeout { Duration = 0.2f });

    private static Button ZoomButton(string icon, MapController map) =>
        RoundButton(icon, Theme.Accent, map.ZoomButton, size: 136).At(Anchor.TopRight, -24, -24);
}
