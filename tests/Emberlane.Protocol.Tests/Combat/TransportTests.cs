/*
 * Drives Client and UdpHost over loopback UDP, with the host echoing back whatever it receives.
 * Neither side is awaited: RunUntil polls both in turn on the test's thread until a condition
 * holds, and the handlers registered in NewClient fill the shared lists and flag that the
 * assertions read. LinkSimulator adds delay and loss, and has a test of its own.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Emberlane.Model.Connection;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Protocol.Tests.Combat;

public sealed class TransportTests : IDisposable
{
    private const short Echo = GameServerMsgTypes.OnSingleEvent;

    /// <summary>
    /// Shared by host and client. A test that changes it has to replace the client afterwards, as
    /// the one for unreachable servers does.
    /// </summary>
    private readonly ConnectionConfigCustom _config = new() { ConnectTimeout = 100, MaxConnectionAttempt = 300 };
    private readonly List<string> _errors = [];
    private readonly List<byte[]> _echoes = [];
    private readonly UdpHost _server;
    private Client _client;
    private bool _isLost;

    public TransportTests()
    {
        _server = new UdpHost(_config, acceptedConnections: 1);
        // Subscribed before the host opens, and sends the bytes back unread, so even a broken
        // message would return as it came.
        _server.Received += (connection, bytes) => connection.Send(bytes);
        _server.Open(IPAddress.Loopback, 0);
        _client = NewClient();
    }

    public void Dispose()
    {
        _client.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void MessagesArriveWholeAndInOrderOverABadLine()
    {
        Connect(new LinkConditions(TimeSpan.FromMilliseconds(10), LossPercent: 15));
        // Message n holds n bytes of value n, which reveals a swap or a mixed-up piece. Number 0
        // is empty, and number 5 has 65535 bytes, more than one UDP datagram can carry, so it must
        // be split and put together again.
        var sent = Enumerable.Range(0, 30)
            .Select(index => Enumerable.Repeat((byte)index, index == 5 ? ushort.MaxValue : index).ToArray())
            .ToList();

        sent.ForEach(bytes => _client.Send(Echo, new SingleEventMessage { EventBinary = bytes }));
        // Nothing has been polled since the sends, so no echo can have cleared the flag yet.
        Assert.True(_client.IsWaitingForServer);
        RunUntil(() => _echoes.Count == sent.Count && !_client.IsWaitingForServer);

        Assert.Equal(sent, _echoes);
        Assert.Empty(_errors);
    }

    [Fact]
    public void AShortOrUnknownMessageIsLoggedAndTheConnectionStays()
    {
        Connect();

        // One byte is too short for a message. Next, a one-byte body arrives where an event needs
        // a two-byte length, and then a type without a handler. The valid message comes last: its
        // echo shows that the three before it were dealt with and did no lasting harm.
        _server.Connections[0].Send([1]);
        _server.Connections[0].Send(Echo, new MoveFinishedMessage());
        _server.Connections[0].Send(4711, new StringMessage());
        _server.Connections[0].Send(Echo, new SingleEventMessage());
        RunUntil(() => _echoes.Count == 1);

        Assert.Equal(3, _errors.Count);
        Assert.True(_client.IsConnected);
    }

    [Theory]
    [InlineData("127.0.0.1", 1)]
    [InlineData("127.0.0.1", -1)]
    [InlineData("::1", 1)]
    public void AServerThatCannotBeReachedIsReportedAsADisconnect(string host, int port)
    {
        // Two attempts instead of 300 keep the wait short.
        _config.MaxConnectionAttempt = 2;
        _client.Dispose();
        _client = NewClient();

        _client.Connect(host, port);
        RunUntil(() => _isLost);
        // The one logged error comes from this Send after the loss. The failed connection itself
        // shows up only through the disconnect handler.
        _client.Send(Echo, new SingleEventMessage());

        Assert.False(_client.IsWaitingForServer);
        Assert.Contains("not connected", Assert.Single(_errors));
    }

    [Fact]
    public void TheSimulatorDelaysAndDropsDatagrams()
    {
        const int Sent = 100;
        var latency = TimeSpan.FromMilliseconds(150);
        using var receiver = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var sender = new UdpClient();
        using var line = new LinkSimulator((IPEndPoint)receiver.Client.LocalEndPoint!, new LinkConditions(latency, 40), new Random(1));
        // Started before the first datagram is sent, so the time measured can't fall short of the
        // real delay.
        var clock = Stopwatch.StartNew();
        for (var index = 0; index < Sent; index++)
        {
            sender.Send([1], line.Entrance);
        }

        RunUntil(() => receiver.Available > 0, line.Poll);
        Assert.True(clock.Elapsed >= latency);

        var arrived = 0;
        IPEndPoint? from = null;
        // By now each datagram has been in the line for at least the latency, so a single Poll can
        // pass on all that were not dropped.
        Thread.Sleep(latency);
        for (line.Poll(); receiver.Available > 0; arrived++)
        {
            receiver.Receive(ref from);
        }

        // A loss of 40 percent leaves about 60 of 100. The range allows for chance, as the seed
        // fixes the draws but not the rest of the run.
        Assert.InRange(arrived, 45, 75);
    }

    private Client NewClient()
    {
        var client = new Client(_config, _errors.Add);
        client.RegisterHandler(Echo, message => _echoes.Add(message.Read<SingleEventMessage>().EventBinary));
        client.RegisterHandler(TransportMsgTypes.Disconnect, _ => _isLost = true);
        return client;
    }

    private void Connect(LinkConditions? conditions = null)
    {
        _client.Connect("localhost", _server.Port, conditions);
        // Both ends must agree, since the client may see the connection at another moment than the
        // host, and tests use Connections[0] right away.
        RunUntil(() => _client.IsConnected && _server.Connections.Count == 1);
    }

    private void RunUntil(Func<bool> condition, Action? alsoPoll = null)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            // Fails with a message instead of looping forever when the condition is never met.
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The network never got there.");
            _client.Poll();
            _server.Poll();
            _server.Flush();
            alsoPoll?.Invoke();
            Thread.Sleep(1);
        }
    }
}
