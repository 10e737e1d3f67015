using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Server.Combat;

/// <summary>Runs one battle: tells its guests what happens and waits for their answers. A team without one is the server's.</summary>
internal sealed class Match(Battle battle, List<Guest> guests, CombatAccounts accounts, CombatOptions options, Random random, long serial)
{
    // Selections are only for show, so a client that falls behind is spared them.
    private const int MaxEchoBacklog = 32;

    private readonly int _mapId = guests[0].Contender.Map.Id;
    private readonly bool _isPvp = guests[0].Contender.IsPvp;
    private Phase _phase;
    private Deadline _deadline = Deadline.Never;
    private List<IEventContainer> _afterPlayback = [];

    private enum Phase
    {
        Loading,
        AwaitingMove,
        Thinking,
        PlayingBack,
        Over,
    }

    public bool IsOver => _phase == Phase.Over;

    /// <summary>Tells a newer match from an older one: the higher, the later it was opened.</summary>
    public long Serial => serial;

    private bool IsDue => _deadline.HasPassed || (_phase is Phase.Loading or Phase.PlayingBack && !guests.Exists(guest => guest.IsAwaited));

    public void Open()
    {
        guests.ForEach(guest => guest.Match = this);
        Broadcast(GameServerMsgTypes.OnLoadingPlayer, new LoadingPlayerMessage());
        var load = new LoadGameMessage { mapId = _mapId, UnitsBinary = BinaryPacker.Encode(battle.Units) };
        Broadcast(GameServerMsgTypes.OnLoadGame, load);
        AwaitEveryone(Phase.Loading, options.LoadingLimit);
    }

    /// <summary>Handles a guest's message. One that does not fit the moment is ignored.</summary>
    public void Receive(Guest guest, Envelope message)
    {
        var hasTheMove = _phase == Phase.AwaitingMove && battle.Team == guest.Team;
        if (hasTheMove && !_isPvp)
        {
            AwaitMoveAgainstServer();
        }

        switch (message.Id)
        {
            case TransportMsgTypes.Ready when _phase == Phase.Loading:
                guest.IsAwaited = false;
                break;
            case GameServerMsgTypes.MoveFinished when _phase == Phase.PlayingBack && !IsPass(message):
                guest.IsAwaited = false;
                HurryLaggards();
                break;
            case GameServerMsgTypes.MoveFinished when hasTheMove && IsPass(message):
                BeginTurn();
                break;
            case GameServerMsgTypes.CardUsed when hasTheMove:
                Play(guest, message.Read<CardUsedMessage>());
                break;
            case GameServerMsgTypes.UnitSelected when hasTheMove:
                var unit = message.Read<UnitSelectedMessage>();
                Echo(guest, GameServerMsgTypes.OnUnitSelected, unit, unit.CombatId);
                break;
            case GameServerMsgTypes.CardSelected when hasTheMove:
                var card = message.Read<CardSelectedMessage>();
                Echo(guest, GameServerMsgTypes.OnCardSelected, card, card.CombatId, card.SkillId);
                break;
        }

        Update();
    }

    /// <summary>Before the start the server takes over the guest's team, and nothing is charged. Afterwards, leaving loses.</summary>
    public void Leave(Guest guest)
    {
        guest.Match = null;
        guests.Remove(guest);
        if (_phase is not (Phase.Loading or Phase.Over))
        {
            End(Battle.Opponent(guest.Team));
        }
    }

    /// <summary>
    /// Takes the guest out for a reason of the server's own, which costs the player nothing: what the start charged comes back. The
    /// others play on as when a player leaves.
    /// </summary>
    public void Release(Guest guest)
    {
        Refund(guest);
        Leave(guest);
    }

    /// <summary>Ends the match without a result, as the server stops: every player gets back what the start charged.</summary>
    public void Stop()
    {
        guests.ForEach(Refund);
        Enter(Phase.Over, Deadline.Never);
    }

    /// <summary>Goes on for as long as there is nobody and nothing to wait for.</summary>
    public void Update()
    {
        while (IsDue)
        {
            switch (_phase)
            {
                case Phase.Loading:
                    Start();
                    break;
                case Phase.Thinking:
                    PlayForServer();
                    break;
                case Phase.PlayingBack:
                    SendEvents(_afterPlayback);
                    BeginTurn();
                    break;
                case Phase.AwaitingMove when !_isPvp:
                    // Nobody waits for this player but the place that the match holds.
                    End(Battle.Opponent(battle.Team));
                    break;
                case Phase.Over:
                    LetGo();
                    break;
                default:
                    BeginTurn();
                    break;
            }
        }
    }

    /// <summary>Ends the match without a result, after a fault of the server's own.</summary>
    public void Abandon() => LetGo();

    private static bool IsPass(Envelope message) => message.Read<MoveFinishedMessage>().OutOfMana;

    private void Start()
    {
        foreach (var guest in guests.FindAll(guest => guest.IsAwaited || !TryCharge(guest)))
        {
            Leave(guest);
            guest.Connection.Close();
        }

        if (guests.Count == 0)
        {
            Enter(Phase.Over, Deadline.Never);
            return;
        }

        Broadcast(GameServerMsgTypes.OnStartCombat, new StartCombatMessage());
        BeginTurn();
    }

    private bool TryCharge(Guest guest) => (guest.EnergyBeforeCharge = accounts.TryCharge(guest.Contender)) is not null;

    // A match that is over has given its result, which stands.
    private void Refund(Guest guest)
    {
        if (_phase != Phase.Over && guest.EnergyBeforeCharge is { } energy)
        {
            accounts.Refund(guest.Contender, energy);
        }
    }

    private void BeginTurn()
    {
        if (battle.Winner is null)
        {
            // A client works out which cards are playable when the round is announced, so the mana has to be there first.
            SendEvents(battle.BeginTurn());
        }

        if (battle.Winner is { } winner)
        {
            End(winner);
            return;
        }

        options.Watcher?.Invoke(battle.Units);
        var round = new NewRoundMessage { NextUnit = battle.NextUnit.CombatId, NextTeam = battle.Team, Round = battle.Round };
        Broadcast(GameServerMsgTypes.OnNewRound, round);
        if (!guests.Exists(guest => guest.Team == battle.Team))
        {
            Enter(Phase.Thinking, new Deadline(options.Clock, options.ThinkingTime));
        }
        else if (_isPvp)
        {
            Enter(Phase.AwaitingMove, new Deadline(options.Clock, options.TurnLimit));
        }
        else
        {
            AwaitMoveAgainstServer();
        }
    }

    private void Play(Guest guest, CardUsedMessage card)
    {
        if (battle.Play(guest.Team, new Move(card.CasterId, card.SkillId, card.LaneNumber)) is { } result)
        {
            Show(result);
        }
    }

    private void PlayForServer()
    {
        var result = battle.PlayAutomatically();
        if (_isPvp && result.Cast is { } cast)
        {
            Broadcast(GameServerMsgTypes.OnUnitSelected, new UnitSelectedMessage { CombatId = cast.CasterId });
        }

        Show(result);
    }

    private void Show(MoveResult result)
    {
        SendEvents(result.Before);
        if (result.Cast is not { } cast)
        {
            BeginTurn();
            return;
        }

        Broadcast(GameServerMsgTypes.OnCardUsed, new CardUsedResponseMessage
        {
            CasterId = cast.CasterId,
            LaneNumber = cast.Lane,
            SkillId = cast.SkillId,
            EventsBinary = BinaryPacker.Encode(result.During),
        });
        _afterPlayback = result.After;
        AwaitEveryone(Phase.PlayingBack, options.PlaybackLimit);
    }

    // The connections stay open for a while: a client takes a close for a lost connection.
    private void End(int winner)
    {
        Enter(Phase.Over, new Deadline(options.Clock, options.LeaveLimit));
        options.Watcher?.Invoke(battle.Units);
        foreach (var guest in guests)
        {
            var hasWon = guest.Team == winner;
            List<MapRewardItem> rewards = hasWon ? accounts.Reward(guest.Contender, random) : [];
            var end = new EndCombatMessage { WinnerTeam = winner, IsWinner = hasWon, CombatRewardsBinary = BinaryPacker.Encode(rewards) };
            guest.Connection.Send(GameServerMsgTypes.OnEndCombat, end);
        }
    }

    /// <summary>Closes every connection, and with it the match. After the end it frees the places of clients that stayed on.</summary>
    private void LetGo()
    {
        Enter(Phase.Over, Deadline.Never);
        guests.ForEach(guest => guest.Connection.Close());
    }

    // A player's silence holds only a place, which the match gives back after a long while. Any word starts the wait anew.
    private void AwaitMoveAgainstServer() => Enter(Phase.AwaitingMove, new Deadline(options.Clock, options.IdleLimit));

    // A player who has seen the cast waits for the other only a little longer, so a stalling opponent gains next to nothing.
    private void HurryLaggards()
    {
        if (guests.Exists(guest => guest.IsAwaited) && _deadline.Remaining > options.LaggardLimit)
        {
            Enter(Phase.PlayingBack, new Deadline(options.Clock, options.LaggardLimit));
        }
    }

    private void Echo(Guest sender, short id, MessageBase selection, int combatId, int skillId = -1)
    {
        var unit = battle.Units.Find(unit => unit.CombatId == combatId && unit.Team == sender.Team);
        if (unit is not null && (skillId == -1 || unit.Skills.Exists(skill => skill.SkillDefinition.Id == skillId)))
        {
            guests.Find(guest => guest != sender && guest.Connection.Unconfirmed < MaxEchoBacklog)?.Connection.Send(id, selection);
        }
    }

    private void SendEvents(List<IEventContainer> events)
    {
        if (events.Count > 0)
        {
            Broadcast(GameServerMsgTypes.OnSingleEvent, new SingleEventMessage { EventBinary = BinaryPacker.Encode(events) });
        }
    }

    private void Broadcast(short id, MessageBase message) => guests.ForEach(guest => guest.Connection.Send(id, message));

    private void AwaitEveryone(Phase phase, TimeSpan limit)
    {
        guests.ForEach(guest => guest.IsAwaited = true);
        Enter(phase, new Deadline(options.Clock, limit));
    }

    private void Enter(Phase phase, Deadline deadline)
    {
        _phase = phase;
        _deadline = deadline;
    }
}
