using System.Net;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Tests.Combat;

/// <summary>A connection to the combat server from any loopback address. It says only what it is told to.</summary>
internal sealed class BarePeer : IDisposable
{
    private readonly UdpHost _host;
    private readonly LinkSimulator? _line;
    private readonly Connection _connection;

    /// <param name="server">The server to connect to.</param>
    /// <param name="from">The address that the server sees.</param>
    /// <param name="line">How far away the peer is; by default no distance at all.</param>
    public BarePeer(EmberlaneServer server, IPAddress from, LinkConditions? line = null)
    {
        _host = new UdpHost(server.Title.Tables.GameConstants.ConnectionConfigCustom, acceptedConnections: 0);
        _host.Received += (_, bytes) => Heard.Add(new Envelope(bytes).Id);
        _host.Disconnected += _ => IsClosed = true;
        var destination = new IPEndPoint(IPAddress.Loopback, server.GamePort);
        if (line is not null)
        {
            _line = new LinkSimulator(destination, line, new Random(1), exit: from);
            (from, destination) = (IPAddress.Loopback, _line.Entrance);
        }

        _host.Open(from, 0);
        _connection = _host.Connect(destination);
    }

    public List<short> Heard { get; } = [];

    public bool IsOpen => _connection.IsOpen;

    /// <summary>Why the server closed the connection, when it said so.</summary>
    public ServerReason? ClosedFor => _connection.ClosedFor;

    /// <summary>The local port, which the server sees unless the peer is behind a line.</summary>
    public int Port => _host.Port;

    /// <summary>The server has confirmed every message sent.</summary>
    public bool IsConfirmed => _connection.Unconfirmed == 0;

    /// <summary>The server has refused or closed the connection.</summary>
    public bool IsClosed { get; private set; }

    public void Send(short id, MessageBase body) => _connection.Send(id, body);

    public void Poll()
    {
        _line?.Poll();
        _host.Poll();
        _host.Flush();
        _line?.Poll();
    }

    public void Dispose()
    {
        _host.Dispose();
        _line?.Dispose();
    }
}
