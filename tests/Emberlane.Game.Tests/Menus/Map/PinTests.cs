/*
 * Checks the map's pins in their states, finished, open and locked, and that animations, tab
 * changes, restarts and reloads of the player leave them looking right. A map id is the pin's
 * number times 100 plus the stage, so booting before 201 means that pin 1 is finished and pin 2 is
 * about to open. Most cases read the pins after MapTest has let the map settle; the one about an
 * interrupted opening skips that wait on purpose. The widest case visits the regions in turn to
 * check their markers.
 */
using Emberlane.Engine.Ui;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Map.Info;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Menus.Map;

public sealed class PinTests : MapTest
{
    /// <summary>
    /// Takes in inactive pins too, so a pin that is hidden still counts.
    /// </summary>
    private static IEnumerable<MapButtonView> AllPins => Menu.MapController.Owner.GetAllInChildren<MapButtonView>(includeInactive: true);

    [Fact]
    public void AFinishedPinClosesAndTheNextOpensUntilThePlayerHasSeenIt()
    {
        BootBefore(201);
        Assert.Equal(["MapPinStory closing", "MapPinStory opening", "MapPinStoryLocked"], FirstThree());
        Assert.DoesNotContain(AllPins, pin => pin.MapType == MapType.Grind);
        Assert.DoesNotContain(Menu.MapController.MapRegionButtons, pin => pin.MapRegion == MapRegion.Test);
        Assert.Null(Menu.MapController.GetMapButton(80));

        // A finished and a locked pin must both ignore a press. The press goes to a bare point on
        // the screen, so neither pin has to be pressable.
        foreach (var inert in new[] { Pin(1), Pin(3) })
        {
            Game.ClickAt(inert.Owner.Position.XY());
            Assert.False(Game.Shows(Locator.Of<MapInfoView>()));
        }

        // Pressing pin 2 is what counts as having seen it. After the restart both pins stand in
        // their final state, without the closing and opening.
        Game.Click(Pin(2));
        Game.Restart();
        WaitForMap();
        Assert.Equal(["MapPinStoryComplete", "MapPinStory", "MapPinStoryLocked"], FirstThree());

        // Describes a pin by the name of its object, without the suffix that cloning adds, and by
        // the animation it is in.
        static IEnumerable<string> FirstThree() => Enumerable.Range(1, 3).Select(Pin)
            .Select(pin => pin.Owner.Name.Replace("(Clone)", "") + (pin.IsClosing ? " closing" : "") + (pin.IsOpening ? " opening" : ""));
    }

    [Fact]
    public void AWonPinLooksTheSameAfterItClosesWhenItIsShownAgainAndAfterARestart()
    {
        BootBefore(201);
        // A string, and so a snapshot: later changes to the pin do not alter it.
        var closed = LookOf(Pin(1));
        ClickAndWait("menu/more");
        ClickAndWait("menu/map");
        var shownAgain = LookOf(Pin(1));
        Game.Restart();
        WaitForMap();

        Assert.Equal((closed, closed), (shownAgain, LookOf(Pin(1))));
        Assert.EndsWith($"{Pin(1).Title!.Text} icons/star", closed);

        // The texts and pictures that are drawn, in drawing order.
        static string LookOf(MapButtonView pin) => string.Join(" ", pin.Owner.SelfAndDescendants()
            .Where(part => part.ActiveInHierarchy && part.Get<Graphic>() is { Alpha: > 0 })
            .Select(part => part.Get<Label>()?.Text ?? part.Get<Image>()?.Picture?.Name ?? "")
            .Where(drawn => drawn != ""));
    }

    [Fact]
    public void EveryPinHasAMarkerOfItsOwnInSightAndEveryRegionHasRoomForTheGrindMaps()
    {
        BootBefore(1503, player => (player.Xp, player.RewardedLevel) = (250, 4));

        // The distinct markers can equal the pins in number only if no pin lacks a marker and no
        // two share one.
        Assert.Equal(AllPins.Count(), AllPins.Select(pin => pin.StickyObject).OfType<SceneObject>().Distinct().Count());
        Assert.Equal("97%", Menu.TopBar.Require<TopBarView>().WorldProgress.Text);
        Assert.Equal(
            ["icons/cards", "icons/gems", "icons/gold"],
            Scenes.FindComponents<MapPinIconGrindMap>().Select(icon => icon.Image.Picture!.Name.Replace("Art/", "")).Order());
        Assert.Equal("king_hoarfrost", Pin(15).Owner.GetInChildren<MapPinIconHead>()!.GetBossHead(Pin(15).MapProgress!));

        foreach (var region in Menu.MapRegionPositions.Where(region => region.MapRegion != MapRegion.Test))
        {
            // Region pins are pressed from the world view, so each round zooms out of the region
            // before.
            ClickAndWait("ZoomOut");
            ClickAndWait(RegionPin(region.MapRegion));
            var markers = Menu.MapPositions.FindAll(marker => marker.MapRegion == region.MapRegion);
            Assert.Equal(3, markers.Count(marker => marker.MapType == MapType.Dynamic));
            // Keeps the markers out of a band of 250 at one edge of the screen and 350 at the
            // other.
            Assert.All(markers, marker => Assert.InRange(Camera.Camera.WorldToScreen(marker.Owner.Position).Y, 250, Screen.Height - 350));
            // Compared as sets, so order does not matter, but a button of another region left in
            // the scene fails.
            Assert.Equal(region.MapButtons.ToHashSet(), [.. Scenes.FindComponents<MapButton>()]);
        }
    }

    [Fact]
    public void APinHiddenInTheMiddleOfItsOpeningComesBackWhole()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial }).WaitForMenu();
        // Stops while the pin is blown up to more than twice its size, so the tab change cuts its
        // opening short. Back on the map, size and opacity must both be 1.
        Game.RunUntil(() => Pin(2).ButtonContainer.LocalScale.X > 2);

        ClickAndWait("menu/more");
        ClickAndWait("menu/map");

        Assert.Equal((Vector3.One, 1f), (Pin(2).ButtonContainer.LocalScale, Pin(2).ButtonContainer.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void APinKeepsItsFillWhenItIsOpenedAfterAReloadOfThePlayer()
    {
        BootBefore(202);
        // Loads the player's data again while the pin is on show. The fill must still be right
        // when the pin is pressed: one of three stages is done before 202, hence 1/3.
        Helper_PlayerData.GetUserAccountInfo();
        Game.Run(seconds: 1);

        Game.Click(Pin(2));

        Assert.Equal(1f / 3, Pin(2).ProgressSlider!.Fill);
    }
}
