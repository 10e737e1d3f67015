using System.Net;
using LiteNetLib;
using LiteNetLib.Layers;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>
/// Sees each datagram before the library does, and lets a request to connect through only with this build's key and a cookie that
/// proves its source. Any other request never reaches the library, which would otherwise keep it, answer it, or take it for a
/// reconnection and end the connection open at that address and port. A request without a good cookie is answered with one, in a
/// datagram smaller than the request, and nothing is kept.
/// </summary>
internal sealed class ConnectionGate(AddressCookies cookies, byte[] key) : PacketLayerBase(0)
{
    // How the library marks a request to connect in the low bits of a datagram's first byte; its own names for them are internal.
    private const byte ConnectRequest = 6;
    private const byte PropertyBits = 0x1F;

    private readonly byte[] _answer = new byte[AddressCookies.Length];

    public LiteNetManager? Manager { get; set; }

    /// <summary>Requests turned back, less those that came back proved: roughly, the sources that never answered.</summary>
    public int Unproved { get; set; }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (length == 0 || (data[0] & PropertyBits) != ConnectRequest)
        {
            return;
        }

        // The connection data ends the request: the key, then the cookie.
        var request = data.AsSpan(0, length);
        var keyAt = length - AddressCookies.Length - key.Length;
        if (keyAt > 0 && request.Slice(keyAt, key.Length).SequenceEqual(key))
        {
            if (cookies.Proves(endPoint, request[^AddressCookies.Length..]))
            {
                Unproved--;
                return;
            }

            cookies.Write(endPoint, _answer);
            Manager?.SendUnconnectedMessage(_answer, endPoint);
        }

        Unproved++;
        length = 0;
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        // Sent as the library makes it.
    }
}
