using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Emberlane.Soak.Fuzzing;

/// <summary>Relays one client's datagrams to a server and back, and keeps those of the client.</summary>
internal sealed class DatagramTap : IDisposable
{
    private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly CancellationTokenSource _stop = new();

    public DatagramTap(IPEndPoint server) => _ = RelayAsync(server, _stop.Token);

    public int Port => ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;

    public ConcurrentQueue<byte[]> Sent { get; } = [];

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
        _socket.Dispose();
    }

    private async Task RelayAsync(IPEndPoint server, CancellationToken stop)
    {
        IPEndPoint? client = null;
        while (true)
        {
            var datagram = await _socket.ReceiveAsync(stop);
            var isAnswer = datagram.RemoteEndPoint.Equals(server);
            if (!isAnswer)
            {
                client = datagram.RemoteEndPoint;
                Sent.Enqueue(datagram.Buffer);
            }

            await _socket.SendAsync(datagram.Buffer, isAnswer ? client : server, stop);
        }
    }
}
