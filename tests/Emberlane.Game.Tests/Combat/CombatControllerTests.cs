/*
 * Drives the client's combat flow from the server's side: a test pushes messages through a puppet
 * server, raises the player's choices on the combat events, and reads what the client sent back.
 * StartCombat must come first, because it boots the game, plays the server's part of the handshake
 * and fills _server, which NewRound and OwnTurn then use. Take empties the server's inbox, so each
 * assertion sees only what arrived since the last one. Where nothing is sent, the tests watch the
 * client's own events through a HubRecorder or read its units.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Server.Combat.Simulation;
using static Emberlane.Protocol.Combat.Messages.GameServerMsgTypes;

namespace Emberlane.Game.Tests.Combat;

/// <summary>Heroes 1 to 3, each with one card, against enemies 4 and 5 in the outer lanes. The test speaks for the server.</summary>
public sealed class CombatControllerTests : GameTest
{
    private const int Bolt = 502;
    private const int Enemy = 4;

    /// <summary>
    /// Set by StartCombat, which also returns it. The test that called it disposes of it through
    /// its using declaration.
    /// </summary>
    private PuppetServer _server = null!;

    [Fact]
    public void EachOwnTurnSelectsTheLeastUsedHeroThatCanPlayACard()
    {
        using var server = StartCombat();
        // The server names unit 1 each time, so the rotation is the client's own doing. After 1, 2
        // and 3 have had one turn each, the tie goes back to 1.
        Assert.Equal([1, 2, 3, 1], [OwnTurn(), OwnTurn(), OwnTurn(), OwnTurn()]);

        // Hero 1 has now been selected twice, heroes 2 and 3 once. Without mana hero 2 drops out,
        // which leaves 3 as the least used.
        Unit(2).ManaCurrent = 0;
        Assert.Equal(3, OwnTurn());

        // Only hero 3 can still play a card, and it was already the selected one on the turn
        // before. No selection is sent.
        Unit(1).StatusEffects.Add(new StatusEffect { Id = StatusEffectName.Stun });
        Assert.Null(OwnTurn());
    }

    [Fact]
    public void AFirstTurnWithoutAPlayableCardStillOffersThePass()
    {
        using var server = StartCombat();
        Helper_CombatClient.UnitsList!.ForEach(unit => unit.ManaCurrent = 0);

        Assert.Equal(1, OwnTurn());
        Game.Click("combat/pass");
    }

    [Fact]
    public void ChoicesAreSentOnlyOnTheOwnTurnAndWhenTheyMakeSense()
    {
        using var server = StartCombat();
        NewRound(Enemy);
        // Raised during the enemy's round, so it must not be sent. The null from OwnTurn proves
        // it, since that call would have taken the message from the inbox.
        Helper_CombatEvents.RaiseCardSelectedEvent(myTeam: true, 1, Bolt, cardUsable: false);
        Assert.Null(OwnTurn());

        // On the own turn a skill id of -1 goes out, although the card is flagged as not usable.
        Helper_CombatEvents.RaiseCardSelectedEvent(myTeam: true, 1, -1, cardUsable: false);
        Assert.Equal(-1, Assert.Single(server.Take()).Read<CardSelectedMessage>().SkillId);

        // Of the three uses only the last may reach the server: hero 2 has no mana, and lane 1 is
        // empty because the enemies stand in lanes 0 and 2.
        Unit(2).ManaCurrent = 0;
        Helper_CombatEvents.RaiseCardUsedEvent(Bolt, casterId: 2, laneNumber: 0);
        Helper_CombatEvents.RaiseCardUsedEvent(Bolt, casterId: 1, laneNumber: 1);
        Helper_CombatEvents.RaiseCardUsedEvent(Bolt, casterId: 1, laneNumber: 2);
        var played = Assert.Single(server.Take()).Read<CardUsedMessage>();
        Assert.Equal((1, 2, Bolt), (played.CasterId, played.LaneNumber, played.SkillId));

        // The end of the move is not sent at once but during the next step, hence the empty inbox
        // before it and the single message after it.
        Helper_CombatEvents.RaiseMoveFinishedEvent(outOfMana: true);
        Assert.Empty(server.Take());
        Game.Step();
        Assert.True(Assert.Single(server.Take()).Read<MoveFinishedMessage>().OutOfMana);
    }

    [Fact]
    public void ACastEndsTheTurnAndIsReportedOncePlayedBack()
    {
        using var server = StartCombat();
        OwnTurn();
        using var hub = new HubRecorder(typeof(Helper_CombatEvents));
        // The result that the event claims has to agree with its change of 10, so it is worked out
        // from the client's present health.
        var left = Unit(Enemy).HealthCurrent - 10;
        List<IEventContainer> events =
            [new ParameterChange(ParameterType.Health, Bolt, 1, Enemy) { Gained = false, ValueChange = 10, ValueCurrent = left }];

        server.Say(OnCardUsed, new CardUsedResponseMessage { CasterId = 1, SkillId = Bolt, EventsBinary = BinaryPacker.Encode(events) });
        // SkipWhile drops everything before the end of the player's move, so this checks the order
        // too: the card is updated after the turn has ended. If the turn never ended, nothing
        // would be left to search.
        Assert.Contains($"CardUpdate(1 {Bolt} False True False)", hub.Raised.SkipWhile(raised => raised != "PlayerMove(False)"));
        Game.Run(seconds: 5);

        Assert.Equal(left, Unit(Enemy).HealthCurrent);
        Assert.False(Assert.Single(server.Take()).Read<MoveFinishedMessage>().OutOfMana);
    }

    [Fact]
    public void OnlyTheOpponentsSelectionsAreShown()
    {
        using var server = StartCombat();
        using var hub = new HubRecorder(typeof(Helper_CombatEvents));

        // An own hero, an enemy and a unit that doesn't exist. Only the enemy's two messages may
        // raise anything.
        foreach (var combatId in new[] { 1, Enemy, 99 })
        {
            server.Say(OnUnitSelected, new UnitSelectedMessage { CombatId = combatId });
            server.Say(OnCardSelected, new CardSelectedMessage { CombatId = combatId, SkillId = -1 });
        }

        Assert.Equal([$"UnitSelected({Enemy} False False)", $"CardSelected(False {Enemy} -1 False)"], hub.Raised);
    }

    [Fact]
    public void BadMessagesAreLoggedAndTheCombatGoesOn()
    {
        using var server = StartCombat();
        // One fragment for each message below, in the same order. The first comes from a
        // MoveFinishedMessage sent under the id of a new round, which has more fields to read.
        string[] errors = ["shorter than its fields", "not a readable object stream", "Unknown message id", "names unit 99", "no skill 9"];
        Game.Errors.Expect(errors);

        server.Say(OnNewRound, new MoveFinishedMessage());
        server.Say(OnSingleEvent, new SingleEventMessage { EventBinary = [1, 2, 3] });
        server.Say(4711, new StringMessage());
        // Built by hand because NewRound looks the unit up to learn its team, and there is no unit
        // 99.
        server.Say(OnNewRound, new NewRoundMessage { NextUnit = 99 });
        server.Say(OnCardUsed, new CardUsedResponseMessage { CasterId = 1, SkillId = 9 });

        Assert.All(errors, error => Assert.Equal(1, Game.Errors.Count(error)));
        Assert.Equal(1, OwnTurn());
    }

    [Fact]
    public void TheEndBringsTheVictoryThenTheResultThenOneGoodbye()
    {
        using var server = StartCombat();
        using var hub = new HubRecorder(typeof(Helper_Matchmaker));

        // The two fields disagree: the client plays for the home team, yet IsWinner is false. The
        // victory that follows shows that the winning team decides.
        server.Say(OnEndCombat, new EndCombatMessage { WinnerTeam = Battle.HomeTeam, IsWinner = false });
        Assert.InRange(SecondsUntil(() => hub.Raised.Contains("Victory()")), 0.45f, 0.6f);
        // Measured from the victory, not from the message, because SecondsUntil starts anew with
        // each call. The result thus comes about four seconds after the end of the combat.
        Assert.InRange(SecondsUntil(() => hub.Raised.Contains("EndCombat(True 0)")), 3.45f, 3.6f);
        Assert.Null(Helper_CombatClient.UnitsList);

        // A round that arrives after the units are gone must be answered with nothing, so the
        // goodbye stays the only message.
        server.Say(OnNewRound, new NewRoundMessage { NextUnit = 1 });
        Matchmaker.Instance.AbortGame();
        Game.WaitForMenu();

        Assert.Equal(TransportMsgTypes.Disconnect, Assert.Single(server.Take()).Id);
    }

    [Fact]
    public void AMapWithoutASceneIsFoughtOnThePlaceholder()
    {
        using var server = StartCombat(map =>
        {
            // This runs after the boot and before the client is told to load the map, so the
            // expectation is in place when the error is logged.
            Game.Errors.Expect("could not be found!");
            map.Scene = "";
        });

        Assert.Equal("Map_placeholder", Scenes.Active.Name);
    }

    private static UnitInstance Unit(int combatId) => Helper_CombatClient.FindUnit(combatId)!;

    /// <summary>
    /// Follows the order of a real join: authenticate, load, wait until the client is ready, start.
    /// The map change is applied before the units are placed and before the client loads the map,
    /// so both see it.
    /// </summary>
    private PuppetServer StartCombat(Action<MapDefinition>? changeMap = null)
    {
        BootToMenu();
        var map = Helper_TitleData.GetMapDefinitionById(FirstMap)!;
        changeMap?.Invoke(map);
        var heroes = Enumerable.Range(1, 3).Select(id => new HeroSetup(id, 0, [new Card { SkillId = Bolt }])).ToList();
        var units = Battle.OnMap(Helper_TitleData.Tables, heroes, map, seed: 0).Units;
        // Full mana lets every hero pay for its card. Tests that need a hero who can't play take
        // the mana away afterwards.
        units.ForEach(unit => unit.ManaCurrent = unit.UnitDefinition.Mana);

        _server = new PuppetServer();
        SetOut();
        Game.Step();
        _server.Say(OnAuthenticated, new ClientConnectedMessage { Team = Battle.HomeTeam });
        _server.Say(OnLoadGame, new LoadGameMessage { mapId = FirstMap, UnitsBinary = BinaryPacker.Encode(units) });
        // Each check also empties the inbox, so the messages of the handshake don't turn up in a
        // test's first Take.
        Game.RunUntil(() => _server.Take().Exists(message => message.Id == TransportMsgTypes.Ready));
        _server.Say(OnStartCombat, new StartCombatMessage());
        Game.Step();
        return _server;
    }

    private void NewRound(int nextUnit) =>
        _server.Say(OnNewRound, new NewRoundMessage { NextUnit = nextUnit, NextTeam = Unit(nextUnit).Team });

    /// <summary>Begins the player's turn, and answers the hero that the client reports as selected.</summary>
    private int? OwnTurn()
    {
        NewRound(1);
        // Null means that the client sent nothing. More than one message throws, so a test has to
        // take what it caused earlier before it begins a turn.
        return _server.Take().SingleOrDefault()?.Read<UnitSelectedMessage>().CombatId;
    }

    private float SecondsUntil(Func<bool> condition)
    {
        // Counts the game's clock, not real time, so the ranges in the tests don't depend on how
        // fast the machine is.
        var start = Clock.Time;
        Game.RunUntil(condition);
        return Clock.Time - start;
    }
}
