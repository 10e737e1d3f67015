using System.Net;
using Emberlane.Game.Combat.Net;
using Emberlane.Model.Connection;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;

namespace Emberlane.Harness;

/// <summary>A game server that says only what the test tells it to. The matchmaker is pointed at it as its local server.</summary>
public sealed class PuppetServer : IDisposable
{
    private readonly UdpHost _host = new(new ConnectionConfigCustom(), acceptedConnections: 2);
    private readonly Lock _lock = new();
    private readonly Thread _thread;
    private List<Envelope> _heard = [];
    private volatile bool _isClosed;

    public PuppetServer()
    {
        _host.Received += (_, bytes) => _heard.Add(new Envelope(bytes));
        _host.Open(IPAddress.Loopback, 0);
        var settings = Matchmaker.Instance.MatchmakeSettings;
        (settings.IsLocalNetwork, settings.Port) = (true, _host.Port);
        _thread = new Thread(Run);
        _thread.Start();
    }

    /// <summary>What the client has sent since the last call, its debug texts apart.</summary>
    public List<Envelope> Take()
    {
        WaitUntil(() => Matchmaker.Instance.Client is not { IsWaitingForServer: true });
        lock (_lock)
        {
            var heard = _heard;
            _heard = [];
            return heard.FindAll(message => message.Id != GameServerMsgTypes.DebugText);
        }
    }

    /// <summary>Returns once the client has handled the message, or has hung up.</summary>
    public void Say(short id, MessageBase message) => TrySay(new Envelope(id, message).Bytes);

    /// <summary>Returns once the client has handled the bytes; false when it has hung up instead.</summary>
    public bool TrySay(byte[] bytes)
    {
        Connection? client;
        lock (_lock)
        {
            client = _host.Connections is [.., var latest] ? latest : null;
            client?.Send(bytes);
        }

        WaitUntil(() => client is not { IsOpen: true, Unconfirmed: > 0 });
        return client?.Unconfirmed == 0;
    }

    /// <summary>Goes away, and returns once the client has noticed.</summary>
    public void Vanish()
    {
        Dispose();
        WaitUntil(() => Matchmaker.Instance.Client is not { IsConnected: true });
    }

    public void Dispose()
    {
        _isClosed = true;
        _thread.Join();
        _host.Dispose();
    }

    private static void WaitUntil(Func<bool> condition)
    {
        if (!SpinWait.SpinUntil(PollAndCheck, GameHarness.NetworkPatience))
        {
            throw new HarnessException("The client does not answer.");
        }

        bool PollAndCheck()
        {
            Matchmaker.Instance.Client?.Poll();
            return condition();
        }
    }

    private void Run()
    {
        while (!_isClosed)
        {
            lock (_lock)
            {
                _host.Poll();
                _host.Flush();
            }

            Thread.Sleep(1);
        }
    }
}
