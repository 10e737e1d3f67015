using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>
/// A bad line between one client and a server: a relay that delays and drops datagrams in both directions.
/// It sits below the reliability layer, which therefore has to repeat what is lost.
/// </summary>
public sealed class LinkSimulator : IDisposable
{
    private const int MaxDatagramBytes = 2048;

    private readonly Socket _clientSide = OpenSocket(IPAddress.Loopback);
    private readonly Socket _serverSide;
    private readonly Queue<Datagram> _delayed = [];
    private readonly byte[] _buffer = new byte[MaxDatagramBytes];
    private readonly IPEndPoint _server;
    private readonly LinkConditions _conditions;
    private readonly Random _random;
    private EndPoint? _client;

    /// <param name="server">Where the datagrams go.</param>
    /// <param name="conditions">The delay and the loss of the line.</param>
    /// <param name="random">Picks the datagrams that are lost.</param>
    /// <param name="exit">The address from which the server is reached; by default the one that the system picks.</param>
    public LinkSimulator(IPEndPoint server, LinkConditions conditions, Random random, IPAddress? exit = null)
    {
        _server = server;
        _conditions = conditions;
        _random = random;
        _serverSide = OpenSocket(exit ?? (IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any));
    }

    /// <summary>Where the client connects in place of the server.</summary>
    public IPEndPoint Entrance => (IPEndPoint)_clientSide.LocalEndPoint!;

    /// <summary>Takes in what has arrived on either side, and passes on what has waited long enough.</summary>
    public void Poll()
    {
        while (Receive(_clientSide) is var (bytes, sender))
        {
            _client ??= sender;
            Hold(bytes, _serverSide, _server);
        }

        while (Receive(_serverSide) is var (bytes, _))
        {
            if (_client is not null)
            {
                Hold(bytes, _clientSide, _client);
            }
        }

        while (_delayed.TryPeek(out var oldest) && Stopwatch.GetElapsedTime(oldest.ArrivedAt) >= _conditions.Latency)
        {
            Forward(_delayed.Dequeue());
        }
    }

    public void Dispose()
    {
        // What is still on the line arrives all the same: the client's last word is among it.
        Poll();
        while (_delayed.TryDequeue(out var datagram))
        {
            Forward(datagram);
        }

        _clientSide.Dispose();
        _serverSide.Dispose();
    }

    private static Socket OpenSocket(IPAddress address)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(address, 0));
        return socket;
    }

    private static void Forward(Datagram datagram)
    {
        try
        {
            datagram.Exit.SendTo(datagram.Bytes, datagram.Destination);
        }
        catch (SocketException)
        {
            // An unreachable peer is one more lost datagram.
        }
    }

    private (byte[] Bytes, EndPoint Sender)? Receive(Socket socket)
    {
        if (socket.Available == 0)
        {
            return null;
        }

        try
        {
            EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
            var length = socket.ReceiveFrom(_buffer, ref sender);
            return (_buffer[..length], sender);
        }
        catch (SocketException)
        {
            // Some systems report an unreachable peer on the next receive.
            return null;
        }
    }

    private void Hold(byte[] bytes, Socket exit, EndPoint destination)
    {
        if (_random.NextDouble() * 100 >= _conditions.LossPercent)
        {
            _delayed.Enqueue(new Datagram(bytes, exit, destination, Stopwatch.GetTimestamp()));
        }
    }

    private sealed record Datagram(byte[] Bytes, Socket Exit, EndPoint Destination, long ArrivedAt);
}
