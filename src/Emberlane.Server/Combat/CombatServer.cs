using System.Net;
using Emberlane.Protocol.Combat.Messages;
using Emberlane.Protocol.Combat.Transport;
using Emberlane.Server.Limits;
using Emberlane.Server.Title;

namespace Emberlane.Server.Combat;

/// <summary>
/// Accepts connections and runs every match, on one thread of its own. A bad peer costs only its own connection, and one address
/// or account only its own share of the places: when they are all taken, a newcomer's place comes from the address that holds the
/// most, and a newcomer among the strangers pushes out one of the address that has the most of them. A match that the server ends
/// of its own accord, to make room or as it stops, costs its players nothing, and they are told why.
/// </summary>
public sealed class CombatServer : IDisposable
{
    // The largest thing that a client has to say is its loadout.
    private const int MaxMessageBytes = 16 * 1024;

    private static readonly TimeSpan BusyInterval = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan IdleInterval = TimeSpan.FromMilliseconds(15);

    // How long a stopping server repeats its closes, so that each player hears why; a peer that answers ends the wait for itself.
    private static readonly TimeSpan FarewellPatience = TimeSpan.FromSeconds(1);

    // Arrivals are counted, since a clock may show many of them at one moment.
    private readonly Dictionary<Connection, (Deadline Patience, long Arrival)> _strangers = [];
    private readonly Dictionary<Connection, Guest> _guests = [];
    private readonly ArrivalRates _arrivalRates;
    private readonly TurnAways _turnAways;
    private readonly CombatAccounts _accounts;
    private readonly CombatOptions _options;
    private readonly Action<string> _logError;
    private readonly Lobby _lobby;
    private readonly UdpHost _host;
    private readonly Thread _thread;

    // A step runs a thousand times a second inside the game, so it allocates neither its list nor its delegate.
    private readonly List<Connection> _served = [];
    private readonly Action<Connection> _update;

    private long _arrivals;
    private volatile bool _isStopping;
    private volatile bool _isWaitingForClients;

    internal CombatServer(GameTitle title, CombatAccounts accounts, CombatOptions options, TurnAways turnAways, Action<string> logError)
    {
        _accounts = accounts;
        _options = options;
        _turnAways = turnAways;
        _arrivalRates = new ArrivalRates(options.Clock);
        _logError = logError;
        _update = Update;
        _lobby = new Lobby(title, accounts, options);
        _thread = new Thread(Run) { Name = "Combat server", IsBackground = true };

        // The host also keeps the connections that are closing, until it reports them gone.
        var config = title.Tables.GameConstants.ConnectionConfigCustom;
        _host = new UdpHost(config, options.MaxConnections + options.MaxStrangers) { Admits = MakesRoomFor };
        _host.Connected += connection =>
        {
            _strangers[connection] = (new Deadline(options.Clock, options.JoinLimit), ++_arrivals);
            _arrivalRates.Note(connection.Address);
        };
        _host.Disconnected += connection => Serve(connection, Forget);
        _host.Received += (connection, bytes) => Serve(connection, sender => Receive(sender, bytes));
    }

    public int Port => _host.Port;

    /// <summary>
    /// Whether a client has yet to confirm a message. The answers to a message count here before that message is confirmed:
    /// if a client is not waiting for the server, and this is false afterwards, nothing is in flight between them.
    /// </summary>
    public bool IsWaitingForClients => _isWaitingForClients;

    /// <exception cref="IOException">The port cannot be opened.</exception>
    public void Start(IPAddress address, int port)
    {
        _host.Open(address, port);
        _thread.Start();
    }

    /// <summary>Ends every match without a result, tells each player why, and closes the port. It may be called again.</summary>
    public void Dispose()
    {
        _isStopping = true;
        if (_thread.IsAlive)
        {
            _thread.Join();
        }

        _host.Dispose();
    }

    private void Run()
    {
        while (!_isStopping)
        {
            try
            {
                Step();
            }
            catch (Exception fault)
            {
                // Uncaught on this thread, it would end the whole process, and with it the game that hosts the server.
                _logError($"The combat transport failed: {fault}");
            }

            Thread.Sleep(_host.Connections.Count > 0 ? BusyInterval : IdleInterval);
        }

        try
        {
            StopMatches();
        }
        catch (Exception fault)
        {
            _logError($"The combat server could not end its matches: {fault}");
        }
    }

    // Each refund is on disk before its player is told, so a process that dies meanwhile has told nobody more than it keeps.
    private void StopMatches()
    {
        foreach (var match in _guests.Values.Select(guest => guest.Match).OfType<Match>().Distinct().ToList())
        {
            match.Stop();
        }

        _guests.Clear();
        _strangers.Clear();
        foreach (var connection in _host.Connections.Where(connection => connection.IsOpen).ToList())
        {
            connection.Close(ServerReason.ServerStopped);
        }

        _host.Settle(FarewellPatience);
    }

    private void Step()
    {
        _host.Poll();
        _turnAways.CountUnproved(_host.TakeUnproved());
        TurnAwayStrangers();
        _turnAways.ReportDue();
        _served.Clear();
        _served.AddRange(_host.Connections);
        foreach (var connection in _served)
        {
            Serve(connection, _update);
        }

        _isWaitingForClients = _served.Exists(connection => connection.IsOpen && connection.Unconfirmed > 0);
        _host.Flush();
    }

    private void Serve(Connection connection, Action<Connection> work)
    {
        var match = _guests.GetValueOrDefault(connection)?.Match;
        try
        {
            work(connection);
        }
        catch (InvalidDataException)
        {
            Dismiss(connection);
        }
        catch (Exception fault)
        {
            _logError($"A combat was abandoned: {fault}");
            match?.Abandon();
            Dismiss(connection);
        }
    }

    private void Update(Connection connection)
    {
        if (_guests.TryGetValue(connection, out var guest))
        {
            _lobby.Update(guest);
            guest.Match?.Update();
        }
        else if (_strangers.TryGetValue(connection, out var stranger) && stranger.Patience.HasPassed)
        {
            _turnAways.Count(TurnAwayCause.Strangers, connection.Address);
            Dismiss(connection);
        }
    }

    private void Receive(Connection connection, byte[] bytes)
    {
        var message = bytes.Length <= MaxMessageBytes ? new Envelope(bytes) : throw new InvalidDataException("The message is too large.");
        if (message.Id == TransportMsgTypes.Disconnect)
        {
            Dismiss(connection);
        }
        else if (message.Id == GameServerMsgTypes.Authenticate && _strangers.Remove(connection))
        {
            Admit(connection, message.Read<AuthTicketMessage>());
        }
        else if (_guests.TryGetValue(connection, out var guest))
        {
            guest.Match?.Receive(guest, message);
        }
    }

    /// <summary>
    /// Whether a newcomer from the address may connect. When every place is taken, it may if another address holds more than one
    /// place beyond its own: that address gives up the connection that has the least at stake. So a full server is shared out
    /// evenly among the addresses that want it, and a crowd of addresses keeps only their share of it.
    /// </summary>
    private bool MakesRoomFor(IPAddress address)
    {
        // Counted over the connections that are open: a closed one leaves them at once, long before its guest is forgotten.
        var holdings = _host.Connections.Where(connection => connection.IsOpen).GroupBy(connection => connection.Address).ToList();
        var held = holdings.Find(holding => holding.Key.Equals(address))?.Count() ?? 0;
        if (held >= _options.MaxConnectionsPerAddress)
        {
            _turnAways.Count(TurnAwayCause.PerAddress, address);
            return false;
        }

        if (holdings.Sum(holding => holding.Count()) < _options.MaxConnections)
        {
            return true;
        }

        var richest = holdings.MaxBy(holding => holding.Count())!;
        if (richest.Count() <= held + 1)
        {
            _turnAways.Count(TurnAwayCause.PlacesFull, address);
            return false;
        }

        _turnAways.Count(TurnAwayCause.PlacesFull, richest.Key);
        PushOut(richest.MinBy(Stake)!);
        return true;
    }

    /// <summary>
    /// What a connection has at stake, the least first: a match that is over, then no match yet, then a match, the newer before the
    /// older. Silence counts for nothing, since a player may think over a move for minutes.
    /// </summary>
    private (int, long) Stake(Connection connection) => _guests.GetValueOrDefault(connection)?.Match switch
    {
        { IsOver: true } => (0, 0),
        null => (1, 0),
        var match => (2, -match.Serial),
    };

    /// <summary>Takes the connection's place for a newcomer. A match under way gives its player back what it charged.</summary>
    private void PushOut(Connection connection)
    {
        if (_guests.Remove(connection, out var guest))
        {
            _lobby.Leave(guest);
            guest.Match?.Release(guest);
        }

        _strangers.Remove(connection);
        connection.Close(ServerReason.ServerFull);
    }

    /// <summary>
    /// Keeps the strangers few, so that they never fill the places. The one that goes is the oldest of the address that has the
    /// most of them, among as many of the address that had connected most often before, and among those of the one that has waited
    /// longest. A stream of newcomers then pushes out only its own, even when it comes from so many addresses that each has one
    /// stranger, as a player has; and a player's one connection stays until it has authenticated.
    /// </summary>
    private void TurnAwayStrangers()
    {
        while (_strangers.Count > _options.MaxStrangers)
        {
            var crowded = _strangers.GroupBy(stranger => stranger.Key.Address)
                .MaxBy(group => (group.Count(), _arrivalRates.Before(group.Key), -group.Min(stranger => stranger.Value.Arrival)))!;
            var oldest = crowded.MinBy(stranger => stranger.Value.Arrival).Key;
            _turnAways.Count(TurnAwayCause.Strangers, oldest.Address);
            Dismiss(oldest);
        }
    }

    private void Admit(Connection connection, AuthTicketMessage request)
    {
        if (_accounts.Admit(request, IPAddress.IsLoopback(connection.Address)) is { } contender)
        {
            // One live match an account: the latest join is the player's, as after a crash, and an earlier one left loses.
            if (_guests.Values.FirstOrDefault(guest => guest.Contender.PlayerId == contender.PlayerId && guest.IsInPlay) is { } earlier)
            {
                Forget(earlier.Connection);
                Dismiss(earlier.Connection);
            }

            _lobby.Enter(_guests[connection] = new Guest(connection, contender));
        }
        else
        {
            Dismiss(connection);
        }
    }

    /// <summary>Closes the connection. The host reports that like any other disconnect, which is when its guest leaves.</summary>
    private void Dismiss(Connection connection)
    {
        _strangers.Remove(connection);
        connection.Close();
    }

    private void Forget(Connection connection)
    {
        _strangers.Remove(connection);
        if (_guests.Remove(connection, out var guest))
        {
            _lobby.Leave(guest);
            guest.Match?.Leave(guest);
        }
    }
}
