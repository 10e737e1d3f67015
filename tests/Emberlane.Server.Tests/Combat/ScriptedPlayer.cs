/*
 * Plays one signed-in account over a live combat connection, both as an automatic opponent and as
 * a recorder for assertions. A test passes the message from Request to Join; from then on Hear
 * stores each incoming envelope in Heard and answers it as GetsReady, Moves and FinishesPlayback
 * allow. Team, Units and End decode the latest matching envelope on each read, so they throw until
 * that message has arrived. Join empties Heard and replaces the client, so nothing from an earlier
 * connection is left to read.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Protocol.Combat.Transport;
using Emberlane.Server.Players;
using Emberlane.Server.Tests.Backend;

namespace Emberlane.Server.Tests.Combat;

/// <summary>A new account that speaks the combat protocol over real sockets and keeps all that it hears.</summary>
internal sealed class ScriptedPlayer(EmberlaneServer server) : IDisposable
{
    public const int FirstMap = 101;
    public const int PvpMap = 8001;
    public const int GrindMap = 7001;

    /// <summary>On the proving ground, which the game shows only in its developer mode.</summary>
    public const int TestMap = 9001;

    private const int Lanes = 3;

    /// <summary>
    /// Signs in while the object is being built, under a fresh GUID, so that each instance has its
    /// own account and Id and SessionTicket can be read at once.
    /// </summary>
    private readonly TestPlayer _backend = new TestPlayer(server.Address).SignIn(Guid.NewGuid().ToString());

    public string Id => _backend.Id;

    public string SessionTicket => _backend.Ticket;

    public PlayerState Account => server.Players.Read(Id);

    public Client? Client { get; private set; }

    public List<Envelope> Heard { get; } = [];

    public bool GetsReady { get; set; } = true;

    public bool Moves { get; set; } = true;

    public bool FinishesPlayback { get; set; } = true;

    public int Team => Last<ClientConnectedMessage>(GameServerMsgTypes.OnAuthenticated).Team;

    public List<UnitInstance> Units =>
        BinaryPacker.Decode<List<UnitInstance>>(Last<LoadGameMessage>(GameServerMsgTypes.OnLoadGame).UnitsBinary)!;

    public EndCombatMessage End => Last<EndCombatMessage>(GameServerMsgTypes.OnEndCombat);

    public bool HasEnded => Has(GameServerMsgTypes.OnEndCombat);

    public bool WasDropped => Has(TransportMsgTypes.Disconnect);

    public bool Has(short id) => Count(id) > 0;

    public int Count(short id) => Heard.Count(message => message.Id == id);

    /// <summary>
    /// Throws when no message with this id has been heard; check Has first where its absence is a
    /// valid outcome.
    /// </summary>
    public T Last<T>(short id)
        where T : MessageBase, new() => Heard.Last(message => message.Id == id).Read<T>();

    public int GrindLevel => server.Title.Tables.GetGrindMapsUnlockLevel();

    /// <summary>Gives the account the player level at which the arena opens.</summary>
    public void OpenArena() => ReachLevel(server.Title.Tables.GetPvpLeagueUnlockLevel());

    /// <summary>
    /// Sets the experience to the curve's value for the level instead of adding to it, so a lower
    /// level than the present one takes progress away.
    /// </summary>
    public void ReachLevel(int level) =>
        server.Players.Update(Id, player => player.Xp = server.Title.Tables.LevelToXp(level, CurveIds.PlayerXp));

    /// <summary>A sound request to join the map, with a new match ticket.</summary>
    public AuthTicketMessage Request(int mapId, Loadout? loadout = null) => new()
    {
        PlayFabId = Id,
        AuthTicket = _backend.Call(new MatchmakeRequest { BuildVersion = "live", GameMode = mapId == PvpMap ? "Pvp" : "Pve" }).Ticket!,
        MapId = mapId,
        LoadoutBinary = BinaryPacker.Encode(loadout ?? Account.Loadouts[0]),
    };

    /// <summary>Connects anew and, unless the request is null, sends it.</summary>
    public void Join(AuthTicketMessage? request)
    {
        // The old connection goes first, so that it cannot add to the list that is cleared next.
        Client?.Dispose();
        Heard.Clear();
        Client = new Client(server.Title.Tables.GameConstants.ConnectionConfigCustom, error => throw new InvalidOperationException(error));
        // Covers the whole range of ids, both ends included, so that messages without an answer in
        // Hear are recorded too. The handlers are registered before Connect, or the first messages
        // could find none.
        for (var id = TransportMsgTypes.Connect; id <= GameServerMsgTypes.OnCardSelected; id++)
        {
            Client.RegisterHandler(id, message => Hear(message, request));
        }

        Client.Connect("127.0.0.1", server.GamePort);
    }

    /// <summary>Tries every attack on every lane, the dearest first, and then passes: the server takes the first that is allowed.</summary>
    public void Move()
    {
        // The sort comes before the lanes are joined in, so each skill runs through its lanes
        // before a cheaper one is tried: costs 5 and 3 give 5 on lanes 0, 1, 2, then 3 on lanes 0,
        // 1, 2. Units holds the state at loading, so fallen heroes and spent mana are not filtered
        // out here.
        var attacks =
            from hero in Units
            where hero.Team == Team
            from skill in hero.Skills.Select(skill => skill.SkillDefinition)
            where skill.Target == Target.Attack
            orderby skill.ManaCost descending
            from lane in Enumerable.Range(0, Lanes)
            select new CardUsedMessage { CasterId = hero.CombatId, SkillId = skill.Id, LaneNumber = lane };
        foreach (var attack in attacks)
        {
            Client!.Send(GameServerMsgTypes.CardUsed, attack);
        }

        Client!.Send(GameServerMsgTypes.MoveFinished, new MoveFinishedMessage { OutOfMana = true });
    }

    public void Dispose()
    {
        Client?.Dispose();
        _backend.Dispose();
    }

    private void Hear(Envelope message, AuthTicketMessage? request)
    {
        // Recorded before it is answered, because the answers read Heard: Move needs Units and
        // Team, which come from earlier envelopes. A message whose switch is off is still kept.
        Heard.Add(message);
        switch (message.Id)
        {
            // With a null request the connection stays open but never authenticates.
            case TransportMsgTypes.Connect when request is not null:
                Client!.Send(GameServerMsgTypes.Authenticate, request);
                break;
            case GameServerMsgTypes.OnLoadGame when GetsReady:
                Client!.Send(TransportMsgTypes.Ready, new StringMessage());
                break;
            case GameServerMsgTypes.OnNewRound when Moves && message.Read<NewRoundMessage>().NextTeam == Team:
                Move();
                break;
            // Sent for a card of either side, and without the OutOfMana flag that Move sets when
            // it passes.
            case GameServerMsgTypes.OnCardUsed when FinishesPlayback:
                Client!.Send(GameServerMsgTypes.MoveFinished, new MoveFinishedMessage());
                break;
        }
    }
}
