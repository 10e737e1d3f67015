namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The ids that belong to the connection itself.</summary>
public static class TransportMsgTypes
{
    public const short Connect = 32;

    /// <summary>Reported locally when the connection drops, and sent by a client as its goodbye.</summary>
    public const short Disconnect = 33;

    public const short Error = 34;

    /// <summary>The client has loaded the combat and shown its intro.</summary>
    public const short Ready = 35;
}
