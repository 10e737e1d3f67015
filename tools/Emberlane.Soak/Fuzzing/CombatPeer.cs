using System.Net;
using Emberlane.Model.Combat;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Payloads;
using Emberlane.Protocol.Combat.Transport;
using Emberlane.Server;

namespace Emberlane.Soak.Fuzzing;

/// <summary>A bare connection to the combat server. It keeps all that it hears, and knows what a client might say next.</summary>
internal sealed class CombatPeer : IDisposable
{
    private const int Lanes = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly EmberlaneServer _server;
    private readonly Visitor _visitor;
    private readonly Random _random;
    private readonly UdpHost _host;
    private readonly Connection _connection;
    private List<UnitInstance>? _heroes;

    public CombatPeer(EmberlaneServer server, Visitor visitor, Random random, int? port = null)
    {
        (_server, _visitor, _random) = (server, visitor, random);
        _host = new UdpHost(server.Title.Tables.GameConstants.ConnectionConfigCustom, acceptedConnections: 0);
        _host.Received += (_, bytes) => Heard.Add(CombatMessage.From(new Envelope(bytes)));
        _host.Open(IPAddress.Loopback, 0);
        _connection = _host.Connect(new IPEndPoint(IPAddress.Loopback, port ?? server.GamePort));
        WaitUntil(() => IsOpen);
    }

    public List<CombatMessage> Heard { get; } = [];

    public bool IsOpen => _connection.IsOpen;

    public bool IsInPlay => IsOpen && Last<EndCombatMessage>() is null;

    public T? Last<T>() => Heard.Select(message => message.Body).OfType<T>().LastOrDefault();

    public bool HasHeard(short id) => Heard.Exists(message => message.Id == id);

    /// <summary>Returns once the server has answered all that it will, or has hung up.</summary>
    public void Say(byte[] bytes)
    {
        _connection.Send(bytes);
        WaitUntil(() => !IsOpen || (_connection.Unconfirmed == 0 && !_server.Combat.IsWaitingForClients));
    }

    /// <summary>Keeps the connection alive.</summary>
    public void Poll()
    {
        _host.Poll();
        _host.Flush();
    }

    /// <summary>A message that fits the moment. A move is any of a hero's skills on any lane, so the rules refuse many.</summary>
    public CombatMessage NextMessage(int mapId)
    {
        if (Last<LoadGameMessage>() is not { } load)
        {
            return new(GameServerMsgTypes.Authenticate, new AuthTicketMessage
            {
                PlayFabId = _visitor.Id,
                AuthTicket = _visitor.Ticket,
                IsLocal = true,
                MapId = mapId,
                LoadoutBinary = BinaryPacker.Encode(SoundRequests.LineUp(_server.Players.Read(_visitor.Id), _random)),
            });
        }

        _heroes ??= BinaryPacker.Decode<List<UnitInstance>>(load.UnitsBinary)!
            .FindAll(unit => unit.Team == Last<ClientConnectedMessage>()!.Team);
        var hero = _random.Pick(_heroes);
        var skillId = _random.Pick(hero.Skills).SkillDefinition.Id;
        var lane = _random.Next(Lanes);
        return (Heard[^1].Id, _random.Next(10)) switch
        {
            (GameServerMsgTypes.OnLoadGame, _) => new(TransportMsgTypes.Ready, new StringMessage()),
            (GameServerMsgTypes.OnCardUsed, _) => new(GameServerMsgTypes.MoveFinished, new MoveFinishedMessage()),
            (_, 0) => new(GameServerMsgTypes.MoveFinished, new MoveFinishedMessage { OutOfMana = true }),
            (_, 1) => new(GameServerMsgTypes.UnitSelected, new UnitSelectedMessage { CombatId = hero.CombatId }),
            (_, 2) => new(GameServerMsgTypes.CardSelected, new CardSelectedMessage { CombatId = hero.CombatId, SkillId = skillId }),
            _ => new(GameServerMsgTypes.CardUsed, new CardUsedMessage { CasterId = hero.CombatId, SkillId = skillId, LaneNumber = lane }),
        };
    }

    /// <summary>Plays soundly, up to that many messages, and answers whether the combat came to its end.</summary>
    public bool Play(int mapId, int messages)
    {
        for (; messages > 0 && IsInPlay; messages--)
        {
            Say(NextMessage(mapId).Bytes);
        }

        return Last<EndCombatMessage>() is not null;
    }

    public void Dispose() => _host.Dispose();

    private void WaitUntil(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(PollAndCheck, Patience))
        {
            throw new HarnessException("The combat server does not answer.");
        }

        bool PollAndCheck()
        {
            Poll();
            return condition();
        }
    }
}
