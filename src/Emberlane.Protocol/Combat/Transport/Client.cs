/*
 * Runs a client's connection on the caller's thread, so nothing moves unless Poll is called
 * repeatedly. Connect only starts a name lookup; a later Poll finds it finished and dials through
 * UdpHost, by way of a LinkSimulator when conditions were given. From then on each Poll raises the
 * host's events and flushes what is queued. Server messages and locally made connect, disconnect
 * and error notices all end in Dispatch, which picks the handler by message id.
 */
using System.Net;
using System.Net.Sockets;
using Emberlane.Model.Connection;
using Emberlane.Protocol.Combat.Messages;

namespace Emberlane.Protocol.Combat.Transport;

/// <summary>The network client of one match. Handlers run inside <see cref="Poll"/>, on the caller's thread.</summary>
public sealed class Client : IDisposable
{
    private readonly Dictionary<short, Action<Envelope>> _handlers = [];
    private readonly Action<string> _logError;
    private readonly UdpHost _host;
    private Task<IPAddress[]>? _lookup;
    private Action<IPAddress>? _dial;
    private LinkSimulator? _simulator;
    /// <summary>
    /// Null until the lookup succeeds and Dial has run. It is kept after the connection ends, so
    /// ClosedFor can still be read then.
    /// </summary>
    private Connection? _connection;
    private bool _isConnecting;
    private bool _isShutDown;

    /// <param name="config">The connection settings.</param>
    /// <param name="logError">Told of what cannot be sent or handled; neither ends the connection.</param>
    public Client(ConnectionConfigCustom config, Action<string> logError)
    {
        _logError = logError;
        // With no accepted connections the host sets up no gate and listens for unconnected
        // messages, which is how the server's cookie reaches a client.
        _host = new UdpHost(config, acceptedConnections: 0);
        _host.Connected += _ => OnConnectionChanged(TransportMsgTypes.Connect);
        _host.Disconnected += _ => OnConnectionChanged(TransportMsgTypes.Disconnect);
        _host.Failed += ReportError;
        _host.Received += (_, bytes) => Dispatch(bytes);
    }

    /// <summary>Tells clients apart in the log.</summary>
    public int Id { get; set; } = -1;

    /// <summary>Why the server closed the connection, when it said so.</summary>
    public ServerReason? ClosedFor => _connection?.ClosedFor;

    public bool IsConnected => !_isShutDown && _connection is { IsOpen: true };

    /// <summary>Whether the client is still connecting, or the server has yet to confirm a message.</summary>
    public bool IsWaitingForServer => _isConnecting || (IsConnected && _connection!.Unconfirmed > 0);

    /// <summary>Sets the one handler of a message id.</summary>
    public void RegisterHandler(short id, Action<Envelope> handler) => _handlers[id] = handler;

    /// <summary>Starts connecting, through a simulated line if one is given. A failure is reported as a disconnect.</summary>
    public void Connect(string host, int port, LinkConditions? conditions = null)
    {
        _isConnecting = true;
        _dial = address => Dial(new IPEndPoint(address, port), conditions);
        _lookup = LookUp(host);
    }

    public void Send(short id, MessageBase body)
    {
        // A message sent while still connecting is logged and dropped, not queued for later.
        if (!IsConnected)
        {
            _logError($"Message {id} was not sent: the client is not connected.");
            return;
        }

        _connection!.Send(id, body);
        Flush();
    }

    public void Poll()
    {
        if (_isShutDown)
        {
            return;
        }

        if (_lookup is { IsCompleted: true } lookup)
        {
            // Cleared before finishing, because a failed lookup runs the disconnect handler, and a
            // new lookup started there by Connect must not be wiped out.
            _lookup = null;
            FinishLookup(lookup);
        }

        if (_connection is not null)
        {
            // The simulator goes first, so datagrams whose delay is over are on the host's socket
            // before the host is polled.
            _simulator?.Poll();
            _host.Poll();
            Flush();
        }
    }

    /// <summary>Ends the connection, or the attempt to make it.</summary>
    public void Disconnect()
    {
        // Poll then ignores a lookup still under way: nothing is dialed and no disconnect notice
        // follows.
        _lookup = null;
        _isConnecting = false;
        _connection?.Close();
    }

    /// <summary>Closes the socket. No handler runs afterwards.</summary>
    public void Shutdown()
    {
        if (_isShutDown)
        {
            return;
        }

        _isShutDown = true;
        _isConnecting = false;
        // The host goes first because stopping it sends disconnect messages, which the simulator
        // still forwards while it is disposed.
        _host.Dispose();
        _simulator?.Dispose();
    }

    public void Dispose() => Shutdown();

    /// <summary>
    /// Being async, it keeps even an immediate argument error in the task, to surface in
    /// FinishLookup. Only IPv4 is asked for, as the host has IPv6 turned off.
    /// </summary>
    private static async Task<IPAddress[]> LookUp(string host) =>
        await Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork).ConfigureAwait(false);

    private void FinishLookup(Task<IPAddress[]> lookup)
    {
        try
        {
            // The task is complete, so this does not block, and it rethrows the original
            // exception, which the filter below can match. An out-of-range port such as 70000 also
            // fails here, when the delegate builds the end point.
            _dial!(lookup.GetAwaiter().GetResult().FirstOrDefault() ?? throw new SocketException((int)SocketError.HostNotFound));
        }
        catch (Exception failure) when (failure is SocketException or ArgumentException or IOException)
        {
            ReportError((failure as SocketException)?.SocketErrorCode ?? SocketError.AddressNotAvailable);
            OnConnectionChanged(TransportMsgTypes.Disconnect);
        }
    }

    private void Dial(IPEndPoint server, LinkConditions? conditions)
    {
        if (conditions is not null)
        {
            _simulator = new LinkSimulator(server, conditions, Random.Shared);
            server = _simulator.Entrance;
        }

        _host.Open(IPAddress.IsLoopback(server.Address) ? IPAddress.Loopback : IPAddress.Any, 0);
        _connection = _host.Connect(server);
    }

    private void Flush()
    {
        if (!_isShutDown)
        {
            _host.Flush();
            // The simulator stamps a datagram when it picks it up, so polling right after the
            // flush starts the delay now and not at the next Poll.
            _simulator?.Poll();
        }
    }

    private void OnConnectionChanged(short id)
    {
        // Cleared before the handler runs, so that a handler calling Connect again leaves it set.
        _isConnecting = false;
        Report(new Envelope(id, new StringMessage()));
    }

    private void ReportError(SocketError error) =>
        Report(new Envelope(TransportMsgTypes.Error, new ErrorMessage { ErrorCode = (int)error }));

    private void Report(Envelope notice)
    {
        // Notices are optional: without this check, one that has no handler would be logged as an
        // unknown message.
        if (_handlers.ContainsKey(notice.Id))
        {
            Dispatch(notice.Bytes);
        }
    }

    private void Dispatch(byte[] bytes)
    {
        try
        {
            var message = new Envelope(bytes);
            if (_handlers.TryGetValue(message.Id, out var handler))
            {
                handler(message);
            }
            else
            {
                _logError($"Unknown message id {message.Id} from the game server.");
            }
        }
        catch (Exception failure)
        {
            // Catching everything here keeps a malformed message or a throwing handler from
            // breaking the host's event loop, so the events queued behind it are still raised.
            _logError($"A message from the game server could not be handled: {failure}");
        }
    }
}
