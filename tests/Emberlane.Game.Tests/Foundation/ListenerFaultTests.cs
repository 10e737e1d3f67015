/*
 * Boots the whole game, subscribes listeners that throw to its event hubs, then plays through a
 * rename or a combat to show that the game's own subscribers still do their work. Throwers is
 * called after the boot, and its using declaration removes the listeners before the base class
 * disposes the game.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Shop.Gacha;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>A listener that throws on every event of a hub costs only itself.</summary>
public sealed class ListenerFaultTests : GameTest
{
    [Fact]
    public void ARenameIsShownAsTheServerTookIt()
    {
        BootToMenu();
        using var throwers = Throwers(typeof(Helper_Bridge));
        Game.Click("menu/heroes");
        var tab = Game.WaitFor<PanelHeroesView>();

        Game.Click("heroes/details");
        Game.Click("heroes/rename");
        var prompt = Game.WaitFor<TextInputPrompController>();
        Game.Type(prompt.UserInput, "Ada");
        Game.Click(prompt.AcceptButton);
        Game.WaitUntilGone(prompt);
        Game.Run(seconds: 1);

        Assert.Equal(("Ada", "Ada"), (tab.Name.Text, Game.Player.FindHero(1)!.Name));
        Assert.False(Game.Shows(Locator.Of<ErrorPromptController>()));
        // Without this check the test would also pass if no thrower had ever run.
        Assert.True(Game.Errors.Count(HubThrowers.ThrowingMethod) > 0, "The log lacks the throw's stack.");
    }

    [Fact]
    public void AFightEndsAndTheMenuReturnsWithoutASecondLogin()
    {
        BootToMenu();
        var won = Game.Player.Maps[0].TimesCompleted;
        var fighter = new Fighter(Game);
        var logins = 0;
        // Counts from here on, when the login of the boot is over, so a single further
        // GenericLogin fails the test.
        Helper_Bridge.OnPlayfabCallbackSuccess += (_, method, _) => logins += method == PlayFabAPIMethods.GenericLogin ? 1 : 0;

        SetOut();
        using var throwers = Throwers(EventHubs.All);
        Assert.True(fighter.FightToTheEnd().VictoryContainer.ActiveSelf);
        Game.Click("misc/continue");
        Game.Click("gacha/reveal_all");
        Game.Click(Locator.Of<GachaRevealView>().Inside("misc/continue"));
        Game.WaitForMenu();

        Assert.Equal(0, logins);
        Assert.Equal(won + 1, Game.Player.Maps[0].TimesCompleted);
        // The win must reach the client's copy of the progress as well as the harness's player.
        Assert.Equal(won + 1, Helper_PlayerData.GetMapProgressById(FirstMap)!.TimesCompleted);
    }

    /// <summary>Ahead of every listener that subscribes from now on.</summary>
    private HubThrowers Throwers(params Type[] hubs)
    {
        // The thrown fault is logged as an error, which would fail the test if it were not
        // expected.
        Game.Errors.Expect(HubThrowers.Fault);
        return new HubThrowers(hubs);
    }
}
