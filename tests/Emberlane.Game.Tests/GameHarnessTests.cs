/*
 * Provokes the faults that the harness has to catch: a logged error, a click on a covered button
 * and static state that outlives a restart. The first two must surface as a HarnessException.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Model;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Tests;

/// <summary>The other tests are worth only as much as the harness's own checks.</summary>
public sealed class GameHarnessTests : GameTest
{
    [Fact]
    public void AnUnexpectedErrorFailsTheFrame()
    {
        BootServices();
        SpriteManager.Instance.GetSprite(SpriteType.CardIcon, 12);

        // The error was logged between frames, and the next Step reports it.
        Assert.Contains("Can't find sprite 12 in CardIcon", Assert.Throws<HarnessException>(Game.Step).Message);
    }

    [Fact]
    public void ACoveredButtonCannotBeClicked()
    {
        BootServices();
        DialogCanvasController.Instance.RequestSettings();
        // Opened second, the error prompt lies over the settings and blocks their button.
        DialogCanvasController.Instance.RequestError("misc/error");

        Assert.Matches("is covered by .*ErrorPromptController", Assert.Throws<HarnessException>(() => Game.Click("misc/continue")).Message);
    }

    [Fact]
    public void NothingStaticSurvivesARestart()
    {
        BootServices();
        Helper_PlayerData.SessionTicket = "left over";
        Helper_Bridge.OnPlayfabCallbackSuccess += (_, _, _) => Assert.Fail("A subscriber survived.");

        Game.Restart();

        // Raising the event would call the old subscriber and fail the test, if it were still
        // there. The card pool was filled by BootServices, so an empty one proves the reset.
        Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.Generic);
        Assert.Equal("", Helper_PlayerData.SessionTicket);
        Assert.Empty(Helper_TitleData.CardPool);
    }
}
