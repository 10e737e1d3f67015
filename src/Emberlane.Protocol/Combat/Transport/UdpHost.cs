using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Emberlane.Model.Connection;
using Emberlane.Protocol.Combat.Messages;
using LiteNetLib;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>A UDP socket and its connections. It runs no thread: every event is raised inside <see cref="Poll"/>.</summary>
public sealed class UdpHost : IDisposable
{
    private const string ConnectionKey = "emberlane-combat-1";

    // Room for a full byte field at the smallest packet size, and a bound on what a peer can make us reassemble.
    private const ushort MaxFragments = 160;

    private readonly LiteNetManager _manager;
    private readonly List<Connection> _connections = [];
    private readonly Queue<Action> _events = [];
    private long _lastFlush = Stopwatch.GetTimestamp();

    // The library prints a line for each damaged datagram, which lets any stranger flood the console.
    static UdpHost() => NetDebug.Logger = new SilentLogger();

    /// <param name="config">The time-outs and the number of connection attempts.</param>
    /// <param name="acceptedConnections">How many peers may connect to this host; none for a client.</param>
    public UdpHost(ConnectionConfigCustom config, int acceptedConnections)
    {
        var listener = new EventBasedLiteNetListener();
        _manager = new LiteNetManager(listener)
        {
            AutoRecycle = true,
            IPv6Enabled = false,
            MaxFragmentsCount = MaxFragments,
            MaxConnectAttempts = config.MaxConnectionAttempt,
            ReconnectDelay = config.ConnectTimeout,
            DisconnectTimeout = config.DisconnectTimeout,
            PingInterval = config.PingTimeout,
        };
        listener.ConnectionRequestEvent += request =>
        {
            if (_connections.Count < acceptedConnections && Admits?.Invoke(request.RemoteEndPoint.Address) != false)
            {
                request.AcceptIfKey(ConnectionKey);
            }
            else
            {
                request.RejectForce();
            }
        };
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += (peer, info) => OnDisconnected(ConnectionOf(peer), info);
        listener.NetworkReceiveEvent += (peer, reader, _) => OnReceived(ConnectionOf(peer), reader.GetRemainingBytes());
        listener.DeliveryEvent += (peer, _) => ConnectionOf(peer).Unconfirmed--;
        listener.NetworkErrorEvent += (_, error) => _events.Enqueue(() => Failed?.Invoke(error));
    }

    public event Action<Connection>? Connected;

    /// <summary>Asked of each peer that would connect while there is room; false turns the peer away.</summary>
    public Func<IPAddress, bool>? Admits { get; set; }

    /// <summary>A connection ended, or an attempt to make one failed.</summary>
    public event Action<Connection>? Disconnected;

    public event Action<Connection, byte[]>? Received;

    public event Action<SocketError>? Failed;

    public int Port => _manager.LocalPort;

    public IReadOnlyList<Connection> Connections => _connections;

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

    public Connection Connect(IPEndPoint server) => ConnectionOf(_manager.Connect(server, ConnectionKey));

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
    }

    private static Connection ConnectionOf(LiteNetPeer peer) => peer.Tag as Connection ?? new Connection(peer);

    private void OnConnected(LiteNetPeer peer)
    {
        var connection = ConnectionOf(peer);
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
