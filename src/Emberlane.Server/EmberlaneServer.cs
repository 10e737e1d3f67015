/*
 * Runs an HTTP backend and a combat server that share one title, database, session store, set of
 * match tickets and count of those turned away. StartAsync loads the title, opens the database,
 * builds the parts in the constructor and then listens, so callers get an instance only once both
 * servers are up. ListenAsync starts the combat server before it maps the operations, because
 * matchmaking receives the combat port as a plain number. On disposal HTTP stops first and the
 * database closes last, so that requests still draining find what they use.
 */
using System.Net;
using System.Net.Sockets;
using Emberlane.Server.Accounts;
using Emberlane.Server.Combat;
using Emberlane.Server.Http;
using Emberlane.Server.Limits;
using Emberlane.Server.Players;
using Emberlane.Server.Scripts;
using Emberlane.Server.Shop;
using Emberlane.Server.Storage;
using Emberlane.Server.Title;
using Microsoft.AspNetCore.Http;

namespace Emberlane.Server;

/// <summary>The backend and the combat server over one database, whether inside the game or on their own.</summary>
public sealed class EmberlaneServer : IAsyncDisposable
{
    private const string LocalHostName = "localhost";

    private readonly ServerOptions _options;
    private readonly Database _database;
    private readonly EnergyRules _energy;
    private readonly SessionStore _sessions;
    private readonly MatchTickets _matchTickets;
    private readonly TitleGate _titles;
    private readonly TurnAways _turnAways;
    private readonly PasswordChecks _passwordChecks;
    private readonly HttpHost _http = new();

    private EmberlaneServer(ServerOptions options, GameTitle title, Database database)
    {
        _options = options;
        _database = database;
        _energy = new EnergyRules(title.Economy.EnergyMax, TimeSpan.FromSeconds(title.Economy.EnergyRechargeSeconds));
        _sessions = new SessionStore(database, options.Time);
        // One instance serves both sides: MatchmakeOperation over HTTP and CombatAccounts for the
        // combat server.
        _matchTickets = new MatchTickets(options.Time);
        _titles = new TitleGate(options.Deployment, options.ServesDevTitle);
        // Sign-ins, password checks and combat count into this one object, so its limit of one
        // report a minute for each cause holds across them.
        _turnAways = new TurnAways(options.Time, options.LogNotice);
        _passwordChecks = new PasswordChecks(_turnAways);
        Title = title;
        Players = new PlayerStore(database, _energy, options.Time);
        var accounts = new CombatAccounts(title, Players, _sessions, _matchTickets, _titles);
        Combat = new CombatServer(title, accounts, options.Combat, _turnAways, options.LogError);
    }

    /// <summary>Where the backend listens, with the ports that the system picked.</summary>
    public IReadOnlyList<Uri> Addresses { get; private set; } = [];

    /// <summary>
    /// Throws while Addresses is empty, but StartAsync hands out no server before ListenAsync has
    /// filled it. With several URLs this is the first one reported.
    /// </summary>
    public Uri Address => Addresses[0];

    public int GamePort => Combat.Port;

    public GameTitle Title { get; }

    public PlayerStore Players { get; }

    public CombatServer Combat { get; }

    /// <summary>Returns at once and starts on another thread, so that the game can open its window meanwhile.</summary>
    /// <exception cref="ServerStartException">The title, the database or an address cannot be used.</exception>
    public static Task<EmberlaneServer> StartAsync(ServerOptions options) =>
        Task.Run(async () =>
        {
            // Stays outside the try: if the title or the database fails, there is no server yet to
            // dispose.
            var server = new EmberlaneServer(options, LoadTitle(), Database.Open(options.DataDirectory));
            try
            {
                await server.ListenAsync();
                return server;
            }
            catch (Exception failure)
            {
                // The combat server may already be listening when HTTP fails to bind, so both are
                // released, and the database with them, before the failure goes on.
                await server.DisposeAsync();
                throw new ServerStartException($"The server cannot listen. {failure.Message}", failure);
            }
        });

    /// <summary>Lets the requests under way finish first.</summary>
    public async ValueTask DisposeAsync()
    {
        await _http.DisposeAsync().ConfigureAwait(false);
        Combat.Dispose();
        _passwordChecks.Dispose();
        _database.Dispose();
    }

    private static GameTitle LoadTitle()
    {
        try
        {
            return GameTitle.Load();
        }
        catch (InvalidDataException failure)
        {
            // Callers thus see the same exception type for an unusable title as for an address
            // that cannot be bound. Other exceptions pass through unchanged.
            throw new ServerStartException(failure.Message, failure);
        }
    }

    private async Task ListenAsync()
    {
        Combat.Start(CombatAddress(_options.Urls), _options.GamePort);
        var urls = await _http.StartAsync(new BackendApplication(MapOperations(), _options.LogError), _options.Urls);
        Addresses = [.. urls.Select(url => new Uri(url))];
    }

    private OperationRouter MapOperations()
    {
        // Mapping the same operation twice throws. Since the mapping runs within ListenAsync, such
        // a clash stops the start rather than a later request.
        var router = new OperationRouter(_sessions, _titles);
        var reports = new PlayerReports(_database, Players, Title.Texts, _energy, _options.Time);
        var shop = new Shopkeeper(Title);

        // Scripts draw only inside a transaction, so one at a time.
        var random = _options.Combat.Seed is { } seed ? new Random(seed) : Random.Shared;

        // Keyed by household, so two addresses within one IPv6 /64 draw on the same allowance. The
        // counts live in memory, so each start begins with whole allowances.
        var newAccounts = new Quota<Household>(_options.NewAccounts, _options.Time);
        var wrongPasswords = new WrongPasswords(Allowance.WrongPasswordsPerAddress, Allowance.WrongPasswordsPerAccount, _options.Time);
        var signIns = new SignInOperations(
            _database,
            Players,
            _sessions,
            reports,
            newAccounts,
            wrongPasswords,
            _passwordChecks,
            _turnAways);
        var links = new LinkOperations(_database, _passwordChecks);
        signIns.MapTo(router);
        links.MapTo(router);
        SignInWays.MapTo(router, _options.AllowStandIns, signIns.SignIn, links.Link);
        new PlayerOperations(Players, reports).MapTo(router);
        new ShopOperations(shop, Players).MapTo(router);
        new ReceiptOperations(_database, shop, Players, _options.AllowStandIns).MapTo(router);
        new ScriptOperation(Title, Players, _energy, _titles.DevTitleId, random).MapTo(router);
        new MatchmakeOperation(_matchTickets, Title.Tables.GameConstants.GameserverBuild, GamePort).MapTo(router);
        return router;
    }

    /// <summary>The combat server is open to the network only when the backend is.</summary>
    private static IPAddress CombatAddress(IEnumerable<string> urls)
    {
        // Hosts are compared after conversion: localhost and ::1 both become the IPv4 loopback,
        // Distinct leaves one, and combat binds to that. Loopback beside a LAN address leaves two,
        // so combat binds to every interface, as it does for an empty list.
        var addresses = urls.Select(url => IPv4AddressOf(BindingAddress.Parse(url).Host)).Distinct().ToList();
        return addresses is [var only] ? only : IPAddress.Any;
    }

    private static IPAddress IPv4AddressOf(string host)
    {
        if (IPAddress.TryParse(host, out var address) && address.AddressFamily == AddressFamily.InterNetwork)
        {
            return address;
        }

        // A host that did not parse leaves the address null, which equals nothing here, so only
        // the name can still make it loopback. Wildcards, other names and other IPv6 addresses
        // fall through to every interface.
        var isLoopback = IPAddress.IPv6Loopback.Equals(address) || host.Equals(LocalHostName, StringComparison.OrdinalIgnoreCase);
        return isLoopback ? IPAddress.Loopback : IPAddress.Any;
    }
}
