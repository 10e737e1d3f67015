using System.Net;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Tests.Combat;

/// <summary>A connection to the combat server from any loopback address. It says only what it is told to.</summary>
internal sealed class BarePeer : IDisposable
{
    private readonly UdpHost _host;
    private readonly Connection _connection;

    public BarePeer(EmberlaneServer server, IPAddress from)
    {
        _host = new UdpHost(server.Title.Tables.GameConstants.ConnectionConfigCustom, acceptedConnections: 0);
        _host.Received += (_, bytes) => Heard.Add(new Envelope(bytes).Id);
        _host.Disconnected += _ => IsClosed = true;
        _host.Open(from, 0);
        _connection = _host.Connect(new IPEndPoint(IPAddress.Loopback, server.GamePort));
    }

    public List<short> Heard { get; } = [];

    public bool IsOpen => _connection.IsOpen;

    /// <summary>The server has refused or closed the connection.</summary>
    public bool IsClosed { get; private set; }

    public void Send(short id, MessageBase body) => _connection.Send(id, body);

    public void Poll()
    {
        _host.Poll();
        _host.Flush();
    }

    public void Dispose() => _host.Dispose();
}
