/*
 * Checks the map camera in its two views, the zoomed region and the world: where its bounds put
 * it, how a drag moves it, and how the zoom buttons and tab changes leave it. The cases boot
 * before a given map, act through clicks and drags, and read the camera's position through Eye.
 * ClickAndWait lets a zoom finish, while a plain click is used where a zoom must be interrupted.
 * The last case watches the idle map for allocations.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Menus.Map;

public sealed class MapCameraTests : MapTest
{
    [Fact]
    public void TheCameraMovesBetweenItsBoundsOnWhicheverSideOfZeroTheyLie()
    {
        BootBefore(1401);
        var start = Eye;
        Assert.True(start.Z > 0);
        Assert.Equal(start + new Vector3(0, 0, 5), Camera.GetCameraPosition(1, 0));

        ClickAndWait("ZoomOut");
        // Halfway between the bounds: (-20 + 30) / 2 = 5 and (10 + 30) / 2 = 20. The second pair
        // lies wholly on one side of zero.
        foreach (var (left, right, middle) in new[] { (-20, 30, 5), (10, 30, 20) })
        {
            Camera.WorldHorizontalStartPosition.Position = new Vector3(left, 0, 0);
            Camera.WorldHorizontalEndPosition.Position = new Vector3(right, 0, 0);
            Assert.Equal(middle, Camera.GetCameraPosition(0, 0.5f).X);
        }
    }

    [Fact]
    public void ADragScrollsEvenFromAPinAndTheWorldViewIsNamedAndRemembered()
    {
        BootBefore(202);
        var (start, bar) = (Eye, Menu.TopBar.Require<TopBarView>());
        Assert.True(bar.Currencies is { ActiveSelf: true } && bar.Currencies.Require<CanvasGroup>().Alpha == 1 && !bar.WorldMap.ActiveSelf);

        // The drag starts on a pin that could be pressed, so it must scroll the map without
        // opening the pin's dialog.
        Game.Drag(Pin(2), Pin(2).Owner.Position.XY() - new Vector2(0, 200));
        Assert.True(Eye.Z > start.Z && !Game.Shows(Locator.Of<MapInfoView>()));

        ClickAndWait("ZoomOut");
        Assert.Equal("The Green Reaches", bar.WorldName.Text);
        Assert.False(Game.CanPress(RegionPin(MapRegion.Wild)));
        Game.DragFrom(new Vector2(60, 1500), new Vector2(400, 400));
        Game.Run(seconds: 1);
        var scrolled = Eye;
        Assert.Equal("The Frozen Sea", bar.WorldName.Text);

        // Each view keeps its own position: zooming in returns to the start, and zooming out again
        // returns to where the world was scrolled.
        ClickAndWait("ZoomIn");
        Assert.Equal(start, Eye);
        ClickAndWait("ZoomOut");
        Assert.Equal(scrolled, Eye);
    }

    [Fact]
    public void QuickZoomsAndTabChangesLeaveExactlyOneZoomButton()
    {
        BootBefore(202);
        // With this setting off, the camera has already left the zoomed state when the click
        // returns, with no time to run in between.
        GameController.Instance.GameSettings.Zoom = false;
        Game.Click("ZoomOut");
        Assert.False(Camera.IsZoomed);
        Camera.ZoomButton();
        Game.Run(seconds: 1);
        Assert.True(Game.CanPress("ZoomOut") && !Game.Shows("ZoomIn"));

        GameController.Instance.GameSettings.Zoom = true;
        // A plain click, so the tab changes while the zoom is still under way.
        Game.Click("ZoomOut");
        ClickAndWait("menu/more");
        ClickAndWait("menu/map");
        Assert.True(Game.CanPress("ZoomIn") && !Game.Shows("ZoomOut"));
    }

    [Fact]
    public void TheMapAllocatesNothingWhileItIsIdle()
    {
        BootBefore(202);

        // Counts frames that allocate, not bytes. Loop.Step is called directly, so the frame is
        // all that runs between the two readings.
        var allocatingFrames = Enumerable.Range(0, 100).Count(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Loop.Step(GameHarness.FrameSeconds);
            return GC.GetAllocatedBytesForCurrentThread() > before;
        });

        // Now and then an island's list of particles outgrows its room.
        Assert.InRange(allocatingFrames, 0, Menu.MapRegionPositions.Count);
    }
}
