using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Soak.Fuzzing;

/// <summary>A sound message of the combat protocol.</summary>
internal sealed record CombatMessage(short Id, MessageBase Body)
{
    public static readonly short[] Ids =
        [.. typeof(GameServerMsgTypes).GetFields().Concat(typeof(TransportMsgTypes).GetFields()).Select(id => (short)id.GetValue(null)!)];

    public byte[] Bytes => new Envelope(Id, Body).Bytes;

    /// <summary>Reads what a server has sent.</summary>
    public static CombatMessage From(Envelope message) => new(message.Id, message.Id switch
    {
        GameServerMsgTypes.OnAuthenticated => message.Read<ClientConnectedMessage>(),
        GameServerMsgTypes.OnLoadGame => message.Read<LoadGameMessage>(),
        GameServerMsgTypes.OnEndCombat => message.Read<EndCombatMessage>(),
        GameServerMsgTypes.OnSingleEvent => message.Read<SingleEventMessage>(),
        GameServerMsgTypes.OnCardUsed => message.Read<CardUsedResponseMessage>(),
        GameServerMsgTypes.OnNewRound => message.Read<NewRoundMessage>(),
        GameServerMsgTypes.OnUnitSelected => message.Read<UnitSelectedMessage>(),
        GameServerMsgTypes.OnCardSelected => message.Read<CardSelectedMessage>(),
        GameServerMsgTypes.OnLoadingPlayer => new LoadingPlayerMessage(),
        GameServerMsgTypes.OnStartCombat => new StartCombatMessage(),
        _ => throw new HarnessException($"The server sent the unknown message {message.Id}."),
    });
}
