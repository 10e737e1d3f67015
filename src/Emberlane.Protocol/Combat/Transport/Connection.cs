using System.Net;
using Emberlane.Protocol.Combat.Messages;
using LiteNetLib;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>One end of a reliable, ordered stream of messages.</summary>
public sealed class Connection
{
    private LiteNetPeer _peer;

    internal Connection(LiteNetPeer peer)
    {
        _peer = peer;
        peer.Tag = this;
    }

    /// <summary>The library's peer; a client's changes once, when its request goes again with a cookie.</summary>
    internal LiteNetPeer Peer
    {
        get => _peer;
        set
        {
            _peer = value;
            value.Tag = this;
        }
    }

    /// <summary>The cookies that the server has sent while this connection was being made.</summary>
    internal List<byte[]> Cookies { get; } = [];

    public IPAddress Address => _peer.Address;

    public bool IsOpen => _peer.ConnectionState == ConnectionState.Connected;

    /// <summary>Why the other side closed the connection, when it said so.</summary>
    public ServerReason? ClosedFor { get; internal set; }

    /// <summary>Messages sent that the other side has not yet confirmed.</summary>
    public int Unconfirmed { get; internal set; }

    /// <summary>Queues a message for the next flush. On a closed connection it goes nowhere.</summary>
    public void Send(short id, MessageBase body) => Send(new Envelope(id, body).Bytes);

    public void Send(byte[] bytes)
    {
        if (IsOpen)
        {
            _peer.SendWithDeliveryEvent(bytes, DeliveryMethod.ReliableOrdered, this);
            Unconfirmed++;
        }
    }

    public void Close() => _peer.Disconnect();

    /// <summary>Closes the connection and tells the other side why. The close is repeated until it is confirmed.</summary>
    public void Close(ServerReason reason) => _peer.Disconnect([(byte)reason]);
}
