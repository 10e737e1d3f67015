using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Emberlane.Model.Connection;
using Emberlane.Protocol.Combat.Messages;
using LiteNetLib;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>A UDP socket and its connections. It runs no thread: every event is raised inside <see cref="Poll"/>.</summary>
public sealed class UdpHost : IDisposable
{
    // Room for a full byte field at the smallest packet size, and a bound on what a peer can make us reassemble.
    private const ushort MaxFragments = 160;

    // Reads the socket dry on each flush, so that a flood does not crowd players out of its buffer, yet ends a flush in time.
    private const int MaxDatagramsPerFlush = 65_536;

    // A cookie that arrives late may be stale; past a few, the server is not answering and the library's attempts run out.
    private const int MaxCookiesPerConnection = 3;

    // It names the version of the handshake, so that a client of another build is not let in.
    private static readonly byte[] ConnectionKey = Encoding.UTF8.GetBytes("emberlane-combat-2");

    // The mark of an attempt given up for one with a cookie.
    private static readonly object Superseded = new();

    private readonly LiteNetManager _manager;
    private readonly ConnectionGate? _gate;
    private readonly List<Connection> _connections = [];

    // Keyed by address and port, since the library's own end points compare unlike a plain one.
    private readonly Dictionary<(IPAddress, int), Connection> _dialing = [];
    private readonly Queue<Action> _events = [];
    private long _lastFlush = Stopwatch.GetTimestamp();

    // The library prints a line for each damaged datagram, which lets any stranger flood the console.
    static UdpHost() => NetDebug.Logger = new SilentLogger();

    /// <param name="config">The time-outs and the number of connection attempts.</param>
    /// <param name="acceptedConnections">How many peers may connect to this host; none for a client.</param>
    public UdpHost(ConnectionConfigCustom config, int acceptedConnections)
    {
        var listener = new EventBasedLiteNetListener();
        _gate = acceptedConnections > 0 ? new ConnectionGate(new AddressCookies(), ConnectionKey) : null;
        _manager = new LiteNetManager(listener, _gate)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            UnconnectedMessagesEnabled = _gate is null,
            MaxPacketPerManualReceive = MaxDatagramsPerFlush,
            MaxFragmentsCount = MaxFragments,
            MaxConnectAttempts = config.MaxConnectionAttempt,
            ReconnectDelay = config.ConnectTimeout,
            DisconnectTimeout = config.DisconnectTimeout,
            PingInterval = config.PingTimeout,
        };
        if (_gate is not null)
        {
            _gate.Manager = _manager;
        }

        // Only a request with the key and a cookie that proves its source gets this far.
        listener.ConnectionRequestEvent += request =>
        {
            if (_connections.Count < acceptedConnections && Admits?.Invoke(request.RemoteEndPoint.Address) != false)
            {
                request.Accept();
            }
            else
            {
                request.RejectForce();
            }
        };
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += (peer, info) =>
        {
            if (!IsSuperseded(peer))
            {
                OnDisconnected(ConnectionOf(peer), info);
            }
        };
        listener.NetworkReceiveEvent += (peer, reader, _) => OnReceived(ConnectionOf(peer), reader.GetRemainingBytes());
        listener.DeliveryEvent += (peer, _) => ConnectionOf(peer).Unconfirmed--;
        listener.NetworkReceiveUnconnectedEvent += (source, reader, _) => OnCookie(source, reader.GetRemainingBytes());
        listener.NetworkErrorEvent += (_, error) => _events.Enqueue(() => Failed?.Invoke(error));
    }

    public event Action<Connection>? Connected;

    /// <summary>Asked of each peer that would connect while there is room, once it has proved its address; false turns it away.</summary>
    public Func<IPAddress, bool>? Admits { get; set; }

    /// <summary>A connection ended, or an attempt to make one failed.</summary>
    public event Action<Connection>? Disconnected;

    public event Action<Connection, byte[]>? Received;

    public event Action<SocketError>? Failed;

    public int Port => _manager.LocalPort;

    public IReadOnlyList<Connection> Connections => _connections;

    /// <summary>Requests to connect turned back since the last call, for want of a cookie or the key, less those proved.</summary>
    public int TakeUnproved()
    {
        var unproved = _gate?.Unproved ?? 0;
        _gate?.Unproved = 0;
        return unproved;
    }

    /// <param name="address">The local address.</param>
    /// <param name="port">The local port; 0 lets the system pick one.</param>
    /// <exception cref="IOException">The port cannot be opened.</exception>
    public void Open(IPAddress address, int port)
    {
        if (!_manager.StartInManualMode(address, IPAddress.IPv6Any, port))
        {
            throw new IOException($"UDP port {port} on {address} cannot be opened.");
        }
    }

    /// <summary>Asks the server to connect; it answers with a cookie, and the request goes again with it.</summary>
    public Connection Connect(IPEndPoint server)
    {
        var connection = ConnectionOf(_manager.Connect(server, Request(new byte[AddressCookies.Length])));
        _dialing[(server.Address, server.Port)] = connection;
        return connection;
    }

    /// <summary>Raises the events of all that has arrived. Nothing is confirmed or answered until <see cref="Flush"/>.</summary>
    public void Poll()
    {
        _manager.PollEvents();

        // Raised from our own queue, so that a handler may send, close or dispose without re-entering the library.
        while (_events.TryDequeue(out var raise))
        {
            raise();
        }
    }

    /// <summary>Sends queued messages, confirmations and repeats, and runs the time-outs.</summary>
    public void Flush()
    {
        var elapsed = Stopwatch.GetElapsedTime(_lastFlush);
        _lastFlush = Stopwatch.GetTimestamp();
        _manager.ManualUpdate((float)elapsed.TotalMilliseconds);
    }

    /// <summary>
    /// Sends what is queued and repeats the closes until every peer has confirmed its own or the time is up, so that a host about to
    /// stop is heard saying why.
    /// </summary>
    public void Settle(TimeSpan patience)
    {
        var since = Stopwatch.GetTimestamp();
        do
        {
            Poll();
            Flush();
            Thread.Sleep(1);
        }
        while (_manager.GetPeersCount(ConnectionState.ShutdownRequested) > 0 && Stopwatch.GetElapsedTime(since) < patience);
    }

    public void Dispose()
    {
        _manager.Stop(sendDisconnectMessages: true);
        _events.Clear();
        _connections.Clear();
        _dialing.Clear();
    }

    private static Connection ConnectionOf(LiteNetPeer peer) => peer.Tag as Connection ?? new Connection(peer);

    // A peer whose attempt was given up for one with a cookie: its end is not the connection's.
    private static bool IsSuperseded(LiteNetPeer peer) => peer.Tag == Superseded;

    private static byte[] Request(ReadOnlySpan<byte> cookie) => [.. ConnectionKey, .. cookie];

    private void OnCookie(IPEndPoint source, byte[] cookie)
    {
        // The answers to repeats of one request bring the same cookie.
        if (cookie.Length != AddressCookies.Length || !_dialing.TryGetValue((source.Address, source.Port), out var connection) ||
            connection.Peer.ConnectionState != ConnectionState.Outgoing || connection.Cookies.Count >= MaxCookiesPerConnection ||
            connection.Cookies.Exists(cookie.SequenceEqual))
        {
            return;
        }

        // The library's request cannot change its data, so the attempt starts again with the cookie, once the old one is gone.
        var attempt = connection.Peer;
        attempt.Tag = Superseded;
        _manager.DisconnectPeerForce(attempt);
        connection.Peer = _manager.Connect(source, Request(cookie));
        connection.Cookies.Add(cookie);
    }

    private void OnConnected(LiteNetPeer peer)
    {
        var connection = ConnectionOf(peer);
        _dialing.Remove((peer.Address, peer.Port));
        _connections.Add(connection);
        _events.Enqueue(() => Connected?.Invoke(connection));
    }

    private void OnDisconnected(Connection connection, DisconnectInfo info)
    {
        // The reader is the library's and is recycled after the event.
        if (info.Reason == DisconnectReason.RemoteConnectionClose && info.AdditionalData is { AvailableBytes: 1 } data)
        {
            connection.ClosedFor = Enum.IsDefined((ServerReason)data.PeekByte()) ? (ServerReason)data.PeekByte() : null;
        }

        _dialing.Remove((connection.Peer.Address, connection.Peer.Port));
        _connections.Remove(connection);
        _events.Enqueue(() => Disconnected?.Invoke(connection));
    }

    private void OnReceived(Connection connection, byte[] bytes) => _events.Enqueue(() => Received?.Invoke(connection, bytes));

    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args)
        {
            // What matters of it arrives as an event, or as a port that cannot be opened.
        }
    }
}
