/*
 * Cuts changes of screen short, by a second request, a sign-out, a hidden screen or a senseless
 * answer, and checks that the game still arrives somewhere usable. The constructor brings each
 * test to the main menu; from there it starts a change, interrupts it and waits for the menu or
 * another stable end. Fighter plays a real combat, while PuppetServer lets a test send the
 * messages itself.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Menus.Heroes;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>A change of screen that is cut short by another, or by a server that talks nonsense, leaves nothing behind.</summary>
public sealed class InterruptionTests : GameTest
{
    public InterruptionTests() => BootToMenu();

    private static GameController App => GameController.Instance;

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AReturnToTheMenuGivesWayToAnotherOrToTheLogin(bool isMenuBuilt, bool toLogin)
    {
        Game.Errors.Expect("LoginStatusMethod: default - method=GetStoreItems");
        var hasBeenBuilt = false;
        Helper_Bridge.OnPlayfabCallbackSuccess += (details, _, _) => hasBeenBuilt |= details == GameController.MenuReadyDetails;
        List<string> loaded = [];
        App.RequestMainMenuStart();
        // With isMenuBuilt true this runs until the success callback reports the menu as ready.
        // With false the condition holds from the start, so the interruption follows directly on
        // the request.
        Game.RunUntil(() => hasBeenBuilt == isMenuBuilt);
        // Loads are counted from the interruption on, so the two requests together may bring up
        // just one more MainMenu.
        Scenes.Loaded += loaded.Add;

        (toLogin ? App.LoadLoginScene : (Action)App.RequestMainMenuStart)();
        Game.WaitForMenu();

        Assert.Single(loaded, "MainMenu");
        Assert.True(Game.CanPress("menu/shop"));
    }

    [Fact]
    public void SigningOutLeavesTheCombat()
    {
        var fighter = new Fighter(Game);
        SetOut();
        fighter.WaitForMove();

        App.LoadLoginScene();
        Game.WaitForMenu();

        // No units and no open connection may survive the sign-out, or the old combat would go on
        // behind the menu.
        Assert.Null(Helper_CombatClient.UnitsList);
        Assert.False(Matchmaker.Instance.Client!.IsConnected);
    }

    [Fact]
    public void ACombatThatEndsWhileItsScreenIsHiddenStillLeadsOn()
    {
        var fighter = new Fighter(Game);
        SetOut();
        // WaitForMove gives false once there are no more moves to make, so the loop plays the
        // combat to its end.
        while (fighter.WaitForMove())
        {
            fighter.Move();
        }

        var screen = Scenes.Find(CombatNames.CombatScreen)!;
        // The end of the combat falls into the five seconds in which its screen is inactive. Once
        // shown again, the screen must still offer the way out.
        screen.SetActive(false);
        Game.Run(seconds: 5);
        screen.SetActive(true);

        WayOut.ToMenu(Game);
    }

    [Fact]
    public void ASecondMapInOneMatchIsIgnored()
    {
        Game.Errors.Expect("a second map");
        // The puppet has to exist before the player sets out, so that it is the server the match
        // connects to.
        using var server = new PuppetServer();
        SetOut();
        Game.Run(seconds: 0.5f);

        server.Say(GameServerMsgTypes.OnLoadGame, new LoadGameMessage { mapId = FirstMap });
        // The repeat of the same message must be reported and ignored, and aborting afterwards
        // must still clear the units.
        server.Say(GameServerMsgTypes.OnLoadGame, new LoadGameMessage { mapId = FirstMap });
        Matchmaker.Instance.AbortGame();
        Game.WaitForMenu();

        Assert.Null(Helper_CombatClient.UnitsList);
    }

    [Fact]
    public void AnAnswerThatCannotBeTakenInEndsAsAFailure()
    {
        Game.Errors.Expect("makes no sense");
        PlayFabError? failure = null;

        // The exception is thrown by the success handler itself. It has to reach the error handler
        // as UnreadableAnswer and not escape into the game loop.
        PlayFabClientAPI.Send(new GetUserInventoryRequest(), _ => throw new FormatException("makes no sense"), error => failure = error);
        Game.Step();

        Assert.Equal(PlayFabErrorCode.UnreadableAnswer, failure?.Error);
    }

    [Fact]
    public void TheShowroomTakesAHeroWhomTheTitleDoesNotKnow()
    {
        const int UnknownHero = 77;
        Helper_PlayerData.PlayerHeroes.Add(new UnitProgress { Id = UnknownHero });
        var showroom = HeroShowroomController.Current!;

        showroom.LoadHero(UnknownHero);

        Assert.Contains("unit_not_found", showroom.HeroContainer.Children.Single(model => model.ActiveSelf).Name);
    }

    [Fact]
    public void TheDevelopersViewersWaitUntilTheMenuIsUp()
    {
        App.RequestMainMenuStart();
        Game.WaitFor<MenuLoadingScreen>();
        // The menu's scene is already active here while the menu is still being prepared, and that
        // is the moment when the viewer is asked for.
        Game.RunUntil(() => Scenes.Active.Name == "MainMenu");

        App.Owner.GetInChildren<DevView>(includeInactive: true)!.EffectsScene();
        Game.WaitForMenu();

        Assert.True(Game.CanPress("menu/shop"));
    }
}
