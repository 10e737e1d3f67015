/*
 * Connects one combat to the server and the scene. OnStart takes the client and the own team from
 * the matchmaker, registers the message handlers and subscribes to the player's events. LoadCombat
 * decodes the units, then builds the map, camera, screen and unit models over several frames.
 * OnEndCombat starts the closing routine, which announces the result and destroys the controller.
 * The turn handling shares UnitsList and the own team.
 */
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Game.Combat.Flow;

/// <summary>Runs one combat: builds it, turns the server's messages into events, sends the player's choices and ends it.</summary>
public sealed partial class CombatController : Component, IUnitsList
{
    private const float VictoryDelay = 0.5f;
    private const float VictoryDuration = 3.5f;

    /// <summary>
    /// Null until OnStart; without it Handle registers nothing and Send drops its message.
    /// </summary>
    private Client? _client;
    /// <summary>
    /// Filled in the second step of Load. The start and end reports read its id, so both need a
    /// loaded map.
    /// </summary>
    private MapDefinition _map = null!;
    /// <summary>
    /// Load counts the own units by this value, so OnStart has to set it before the second step.
    /// </summary>
    private int _myTeam = MatchmakeSettings.NoTeam;

    public List<UnitInstance> UnitsList { get; private set; } = [];

    public List<UnitInstance> GetUnitsList() => UnitsList;

    public bool IsMyTeam(int team) => team == _myTeam;

    /// <summary>Builds the combat in the active scene, a step a frame. The matchmaker has made sure that the map is known.</summary>
    public void LoadCombat(LoadGameMessage message) => StartRoutine(Load(message));

    protected override void OnStart()
    {
        Log.Info("CombatController created");
        _client = Matchmaker.Instance.Client;
        _myTeam = Matchmaker.Instance.MatchmakeSettings.Team;
        // Cleared here and in OnDestroy, so that no cached effect passes from one combat to
        // another.
        Helper_CombatClient.CachedEffects.Clear();

        Handle<StartCombatMessage>(GameServerMsgTypes.OnStartCombat, _ => OnStartCombat());
        Handle<EndCombatMessage>(GameServerMsgTypes.OnEndCombat, OnEndCombat);
        // Accepted and ignored, because OnNewRound takes the next unit from its own message.
        Handle<NextUnitMessage>(GameServerMsgTypes.OnNextUnit, _ => { });
        Handle<CardUsedResponseMessage>(GameServerMsgTypes.OnCardUsed, OnCast);
        Handle<SingleEventMessage>(GameServerMsgTypes.OnSingleEvent, OnStrayEvents);
        Handle<NewRoundMessage>(GameServerMsgTypes.OnNewRound, OnNewRound);
        Handle<UnitSelectedMessage>(GameServerMsgTypes.OnUnitSelected, OnOpponentUnitSelected);
        Handle<CardSelectedMessage>(GameServerMsgTypes.OnCardSelected, OnOpponentCardSelected);

        // These events are static, so each subscription needs its counterpart in OnDestroy, or a
        // finished combat would go on answering the player.
        Helper_CombatEvents.OnCardUsed += OnCardUsed;
        Helper_CombatEvents.OnMoveFinished += OnMoveFinished;
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
    }

    protected override void OnDestroy()
    {
        Log.Info("CombatController destroyed");
        Helper_CombatClient.CachedEffects.Clear();
        Helper_CombatEvents.OnCardUsed -= OnCardUsed;
        Helper_CombatEvents.OnMoveFinished -= OnMoveFinished;
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
    }

    private static void Replace(string objectName, string templatePath)
    {
        // The scene need not contain the object; then the template is simply added.
        Scenes.Find(objectName)?.Destroy();
        Templates.Instantiate(templatePath);
    }

    private void Handle<T>(short id, Action<T> handler)
        where T : MessageBase, new() =>
        _client?.RegisterHandler(id, message =>
        {
            // OnDestroy leaves the handlers registered with the client, so messages that arrive
            // later are dropped here.
            if (!IsDestroyed)
            {
                handler(message.Read<T>());
            }
        });

    // After a lost connection or a quit, the views go on for a frame or two with nobody to hear them.
    private void Send(short id, MessageBase message)
    {
        // The pattern fails for a missing client as well as for a lost connection. The message is
        // then dropped, not kept for later.
        if (_client is { IsConnected: true })
        {
            _client.Send(id, message);
        }
    }

    private UnitInstance? FindUnit(int combatId) => Helper_Combat.GetUnitInstanceByCombatId(UnitsList, combatId);

    private IEnumerable<Wait> Load(LoadGameMessage message)
    {
        UnitsList = BinaryPacker.Decode<List<UnitInstance>>(message.UnitsBinary) ?? [];
        Replace("MapSetup", "Combat/MapSetup");
        Replace("TestCamera", "Combat/GameCamera");
        yield return Wait.NextFrame;

        Templates.Instantiate("Combat/CombatUI");
        _map = Helper_TitleData.GetMapDefinitionById(message.mapId)!;
        var isPvp = Matchmaker.Instance.MatchmakeSettings.GameMode == GameMode.Pvp;
        // In PvP the map fixes the number of hero columns. Otherwise it is the number of own
        // units, so three of them get three columns.
        new MapSetup().Initialize(_map.Columns, _map.Rows, isPvp ? _map.ColumnsHero : UnitsList.Count(unit => IsMyTeam(unit.Team)));
        yield return Wait.NextFrame;

        UnitsList.ForEach(unit => Helper_CombatClient.OnUnitSpawned(unit, _myTeam, _map));
        yield return Wait.NextFrame;

        // Comes a frame after the spawning, so that the new units can hear the events that carry
        // their first values.
        UnitsList.ForEach(ShowState);
        yield return Wait.NextFrame;

        MusicController.Instance.PlayBattleMusic();
        Helper_Matchmaker.RaiseStartCombatWarmupEvent();
    }

    private void ShowState(UnitInstance unit)
    {
        Helper_CombatEvents.RaiseUnitHealthEvent(unit.CombatId);
        Helper_CombatEvents.RaiseUnitManaEvent(unit.CombatId);
        if (unit.StatusEffects.Count > 0)
        {
            Helper_CombatEvents.RaiseUnitStatusEffectEvent(unit.CombatId);
        }

        // Until a round gives the player the turn, _myTurn is false, so the cards learn whether
        // the mana suffices but stay unplayable.
        UpdateCards(unit.CombatId);
    }

    private void OnStartCombat()
    {
        Helper_Matchmaker.RaiseStartCombatEvent();
        Report(GlobalStrings.ANALYTICS_COMBAT_START);
    }

    private void OnEndCombat(EndCombatMessage message)
    {
        Log.Info("<i>EndCombatMessage</i>");
        // Rewards that decode to null stay null, unlike units and events, and reach the listeners
        // of the end event that way.
        StartRoutine(End(IsMyTeam(message.WinnerTeam), BinaryPacker.Decode<List<MapRewardItem>>(message.CombatRewardsBinary)));
    }

    private IEnumerable<Wait> End(bool isWinner, List<MapRewardItem>? rewards)
    {
        // Together with the second wait, the result goes out about 4 seconds after the server's
        // message.
        yield return Wait.Seconds(VictoryDelay);
        Helper_Matchmaker.RaiseVictoryEvent();
        if (isWinner)
        {
            MusicController.Instance.PlayWinMusic();
        }
        else
        {
            MusicController.Instance.PlayLoseMusic();
        }

        yield return Wait.Seconds(VictoryDuration);
        Helper_Matchmaker.RaiseEndCombatEvent(isWinner, _myTeam, rewards, UnitsList, _map);
        Report(GlobalStrings.ANALYTICS_COMBAT_END);
        // Comes last, because the routine runs on this component and the report above still reads
        // its map.
        Destroy();
    }

    private void Report(string eventName) => AnalyticsController.Instance.SendEvent(eventName, new() { ["Map"] = _map.Id });
}
