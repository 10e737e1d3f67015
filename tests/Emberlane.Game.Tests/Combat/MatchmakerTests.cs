/*
 * Drives matchmaking from the menu and checks where each attempt ends. The constructor boots to
 * the menu and prepares a PvE match on FirstMap, so a test only adjusts settings before it calls
 * Matchmake. Time moves only when a test steps or runs the game, which lets it abort at a chosen
 * frame or have a PuppetServer speak at a chosen moment. Results are read from recorded hub
 * events, loaded scenes, the wallet and the client's connection.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Game.Tests.Combat;

public sealed class MatchmakerTests : GameTest
{
    private const string ScreenScene = "MatchmakerLoading";

    public MatchmakerTests()
    {
        BootToMenu();
        Matchmaker.PrepareMatchmake(GameMode.Pve, FirstMap);
    }

    private static Matchmaker Matchmaker => Matchmaker.Instance;

    /// <summary>
    /// frames counts the game steps between Matchmake and the abort, so 0 leaves before a single
    /// frame has run. With the same 0 frames, a local match is already at ConnectingToGame while a
    /// remote one is still at FindingGame.
    /// </summary>
    [Theory]
    [InlineData(false, 0, MatchmakerStatus.FindingGame)]
    [InlineData(true, 0, MatchmakerStatus.ConnectingToGame)]
    [InlineData(false, 1, MatchmakerStatus.ConnectingToGame)]
    [InlineData(false, 2, MatchmakerStatus.LoadingContent)]
    [InlineData(false, 4, MatchmakerStatus.LoadingContent)]
    public void AnAbortAtAnyStepEndsInTheMenuWithNothingLoadedOrCharged(bool isLocal, int frames, MatchmakerStatus reached)
    {
        var energy = Game.Player.Wallet.Energy;
        (Matchmaker.MatchmakeSettings.IsLocalNetwork, Matchmaker.MatchmakeSettings.Port) = (isLocal, Game.Server.GamePort);
        using var hub = new HubRecorder(typeof(Helper_Matchmaker));
        Matchmaker.Matchmake();
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
        }

        Matchmaker.LeaveMatchmaking();
        Game.WaitForMenu();
        // Keeps running after the menu appears, so that a late scene load, energy charge or status
        // event would still be caught by the checks below.
        Game.Run(seconds: 8);

        Assert.Equal($"MatchmakerStatus({reached})", hub.Raised[^1]);
        Assert.Null(Matchmaker.Owner.Get<CombatController>());
        Assert.DoesNotContain(Scenes.All, scene => scene.Name.StartsWith("Map_"));
        Assert.Equal((energy, MatchmakeSettings.NoTeam), (Game.Player.Wallet.Energy, Matchmaker.MatchmakeSettings.Team));
        // The pattern accepts a missing client as well as a disconnected one.
        Assert.False(Matchmaker.Client is { IsConnected: true });
    }

    [Fact]
    public void ALaterLocalServerGetsTheSessionTicketAndALostOneLeadsToTheMenu()
    {
        Matchmaker.Matchmake();
        Game.RunUntil(() => Matchmaker.Client is { IsConnected: true });
        // Ends a live connection, so that its disconnect sequence could still be running when the
        // second match starts.
        Matchmaker.AbortGame();
        Game.WaitForMenu();
        // Created only after the first match is over, so that the messages it takes belong to the
        // second attempt. Assert.Single then also fails on a ticket that is sent twice.
        using var server = new PuppetServer();

        Matchmaker.Matchmake();
        Game.Run(seconds: 8);

        var request = Assert.Single(server.Take()).Read<AuthTicketMessage>();
        Assert.Equal((Game.Player.Id, Helper_PlayerData.SessionTicket, true), (request.PlayFabId, request.AuthTicket, request.IsLocal));
        Assert.True(Matchmaker.Client!.IsConnected, "The old disconnect sequence touched the new client.");

        server.Vanish();
        Game.WaitForMenu();

        Assert.True(Game.Shows(Locator.Term("matchmaker/connection_lost")));
    }

    [Fact]
    public void WithoutABuildNothingStarts()
    {
        Game.Errors.Expect("GameserverBuild unknown!");
        Helper_TitleData.GameConstants.GameserverBuild = "";

        Assert.False(Matchmaker.Matchmake());
        Game.WaitFor(Locator.Term("GameserverBuild unknown!"));

        Assert.False(Scenes.IsLoaded(ScreenScene));
    }

    [Fact]
    public void WithoutAServerThePlayerStaysOnTheScreen()
    {
        Matchmaker.MatchmakeSettings.OverrideBuildVersion = true;

        Matchmaker.Matchmake();
        Game.Run(seconds: 3);

        Assert.True(Game.Shows(Locator.Term("matchmaker/no_game")));
        Assert.True(Scenes.IsLoaded(ScreenScene));
    }

    [Fact]
    public void ABackendErrorIsShownAndLeadsToTheMenu()
    {
        Game.Errors.Expect("CALLBACK ERROR");
        Matchmaker.MatchmakeSettings.GameMode = (GameMode)7;

        Matchmaker.Matchmake();
        Game.WaitForMenu();

        Assert.True(Game.Shows(Locator.Text("CALLBACK ERROR")));
    }

    [Fact]
    public void AMapThatIsNotKnownEndsTheMatch()
    {
        Game.Errors.Expect("map 4711");
        using var server = new PuppetServer();
        Matchmaker.Matchmake();
        Game.Step();

        server.Say(GameServerMsgTypes.OnLoadGame, new LoadGameMessage { mapId = 4711 });
        Game.WaitForMenu();

        // Looks at the last message only, since the client may have sent others before the unknown
        // map made it leave.
        Assert.Equal(TransportMsgTypes.Disconnect, server.Take()[^1].Id);
    }
}
