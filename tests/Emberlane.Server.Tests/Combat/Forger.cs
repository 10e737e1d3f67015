using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// Sends datagrams whose source is whatever it claims, through a raw socket, as an attacker with one machine can. It needs root. What
/// the server answers to the claimed sources arrives at <see cref="ReturnPort"/> on every address of 127/8, where it is counted.
/// </summary>
internal sealed class Forger : IDisposable
{
    private readonly Socket _raw;
    private readonly Socket _returns;
    private readonly IPEndPoint _server;
    private readonly Thread _listener;
    private long _bytesSent;
    private long _bytesReturned;
    private volatile bool _isStopping;

    public Forger(EmberlaneServer server)
    {
        Assert.True(Environment.IsPrivilegedProcess, "Forging a source address takes a raw socket, which takes root.");
        _server = new IPEndPoint(IPAddress.Loopback, server.GamePort);
        _raw = new Socket(AddressFamily.InterNetwork, SocketType.Raw, ProtocolType.Raw);
        _returns = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 100 };
        _returns.Bind(new IPEndPoint(IPAddress.Any, 0));
        ReturnPort = ((IPEndPoint)_returns.LocalEndPoint!).Port;
        Request = CaptureRequest(server);
        _listener = new Thread(CountReturns) { Name = "Forger's returns", IsBackground = true };
        _listener.Start();
    }

    /// <summary>A genuine first request to connect, as a client of this build sends it, later than any connection made before.</summary>
    public byte[] Request { get; private set; }

    /// <summary>The port of the new sources, where one socket on any address hears what the server sends them.</summary>
    public int ReturnPort { get; }

    public long BytesSent => Interlocked.Read(ref _bytesSent);

    /// <summary>What the server has sent to the sources that were claimed on <see cref="ReturnPort"/>.</summary>
    public long BytesReturned => Interlocked.Read(ref _bytesReturned);

    public void Send(IPEndPoint from, ReadOnlySpan<byte> payload)
    {
        Span<byte> packet = stackalloc byte[28 + payload.Length];
        packet[0] = 0x45;
        BinaryPrimitives.WriteUInt16BigEndian(packet[2..], (ushort)packet.Length);
        packet[8] = 64;
        packet[9] = (byte)ProtocolType.Udp;
        from.Address.TryWriteBytes(packet[12..], out _);
        _server.Address.TryWriteBytes(packet[16..], out _);
        BinaryPrimitives.WriteUInt16BigEndian(packet[20..], (ushort)from.Port);
        BinaryPrimitives.WriteUInt16BigEndian(packet[22..], (ushort)_server.Port);
        BinaryPrimitives.WriteUInt16BigEndian(packet[24..], (ushort)(8 + payload.Length));

        // The kernel fills in the header's checksum, and a UDP checksum of 0 is none.
        payload.CopyTo(packet[28..]);
        _raw.SendTo(packet, _server);
        Interlocked.Add(ref _bytesSent, payload.Length);
    }

    /// <summary>Sends the request from each source in turn, at the rate given, until sources or time run out, or it is stopped.</summary>
    public int Flood(IEnumerable<IPEndPoint> sources, double perSecond, TimeSpan duration, CancellationToken stop = default)
    {
        var clock = Stopwatch.StartNew();
        var sent = 0;
        using var source = sources.GetEnumerator();
        while (clock.Elapsed < duration && !stop.IsCancellationRequested && source.MoveNext())
        {
            Send(source.Current, Request);
            if (++sent > clock.Elapsed.TotalSeconds * perSecond)
            {
                Thread.Sleep(1);
            }
        }

        return sent;
    }

    /// <summary>
    /// From a socket of its own at the address, gets the server's cookie and sends the request again with it, under the key of another
    /// build. False when no cookie came.
    /// </summary>
    public bool AskWithAnotherKey(IPAddress from)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 2000 };
        socket.Bind(new IPEndPoint(from, 0));
        socket.SendTo(Request, _server);
        var answer = new byte[2048];
        var length = socket.Receive(answer);
        var cookie = answer.AsSpan(1, length - 1);
        if (cookie.Length >= Request.Length)
        {
            return false;
        }

        var request = Request.ToArray();
        cookie.CopyTo(request.AsSpan(request.Length - cookie.Length));
        request[^(cookie.Length + 1)]++;
        socket.SendTo(request, _server);
        return true;
    }

    /// <summary>Takes a fresh request, whose connection time is later than that of any connection made so far.</summary>
    public void Renew(EmberlaneServer server) => Request = CaptureRequest(server);

    /// <summary>New sources, one address each, all of them in 127.200/13, where no test has a host.</summary>
    public IEnumerable<IPEndPoint> NewSources() =>
        Enumerable.Range(0, 1 << 19).Select(host =>
            new IPEndPoint(new IPAddress([127, (byte)(200 + (host >> 16)), (byte)(host >> 8), (byte)host]), ReturnPort));

    public void Dispose()
    {
        _isStopping = true;
        _listener.Join();
        _raw.Dispose();
        _returns.Dispose();
    }

    private static byte[] CaptureRequest(EmberlaneServer server)
    {
        using var trap = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp) { ReceiveTimeout = 5000 };
        trap.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var client = new UdpHost(server.Title.Tables.GameConstants.ConnectionConfigCustom, acceptedConnections: 0);
        client.Open(IPAddress.Loopback, 0);
        client.Connect((IPEndPoint)trap.LocalEndPoint!);
        client.Flush();
        var buffer = new byte[2048];
        return buffer[..trap.Receive(buffer)];
    }

    private void CountReturns()
    {
        var buffer = new byte[2048];
        while (!_isStopping)
        {
            try
            {
                Interlocked.Add(ref _bytesReturned, _returns.Receive(buffer));
            }
            catch (SocketException failure) when (failure.SocketErrorCode == SocketError.TimedOut)
            {
                // Only to look at the time.
            }
        }
    }
}
