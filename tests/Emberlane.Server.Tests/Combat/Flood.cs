using System.Diagnostics;
using System.Net;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// New connections at a steady rate, spread over some addresses, that answer the handshake and then never say a word. It runs on a
/// thread of its own.
/// </summary>
internal sealed class Flood : IDisposable
{
    // Long enough to be a stranger until the server gives up on it, short enough to keep the sockets few.
    private static readonly TimeSpan Life = TimeSpan.FromSeconds(2);

    // Long enough for the server's cookie to come back on loopback.
    private static readonly TimeSpan Handshake = TimeSpan.FromMilliseconds(200);

    private readonly EmberlaneServer _server;
    private readonly IReadOnlyList<IPAddress> _addresses;
    private readonly double _perSecond;
    private readonly Thread _thread;
    private volatile bool _isStopping;

    public Flood(EmberlaneServer server, IReadOnlyList<IPAddress> addresses, double perSecond)
    {
        (_server, _addresses, _perSecond) = (server, addresses, perSecond);
        _thread = new Thread(Run) { Name = "Flood", IsBackground = true };
        _thread.Start();
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    private void Run()
    {
        var clock = Stopwatch.StartNew();
        var config = _server.Title.Tables.GameConstants.ConnectionConfigCustom;
        var target = new IPEndPoint(IPAddress.Loopback, _server.GamePort);
        Queue<(UdpHost Host, TimeSpan Born)> live = [];
        Queue<(UdpHost Host, TimeSpan Born)> shaking = [];
        var started = 0;
        while (!_isStopping)
        {
            for (var due = (int)(clock.Elapsed.TotalSeconds * _perSecond); started < due; started++)
            {
                var host = new UdpHost(config, acceptedConnections: 0);
                host.Open(_addresses[started % _addresses.Count], 0);
                host.Connect(target);
                host.Flush();
                live.Enqueue((host, clock.Elapsed));
                shaking.Enqueue((host, clock.Elapsed));
            }

            while (shaking.TryPeek(out var oldest) && clock.Elapsed - oldest.Born > Handshake)
            {
                shaking.Dequeue();
            }

            foreach (var (host, _) in shaking)
            {
                host.Poll();
                host.Flush();
            }

            while (live.TryPeek(out var oldest) && clock.Elapsed - oldest.Born > Life)
            {
                live.Dequeue().Host.Dispose();
            }

            Thread.Sleep(1);
        }

        while (live.TryDequeue(out var left))
        {
            left.Host.Dispose();
        }
    }
}
