/*
 * Runs a test against a server of its own: xUnit makes a new instance per test, InitializeAsync
 * starts the server on a fresh temporary directory, and DisposeAsync stops it and deletes the
 * directory. Tests reach it through callers from Stranger, SignIn or From, which are registered
 * for disposal, or look past HTTP with StateOf and Arrange. The clock, combat options, data
 * directory and both log queues belong to the test, so they outlive a RestartAsync.
 */
using System.Collections.Concurrent;
using System.Net;
using Emberlane.Protocol.Backend.Requests;
using Emberlane.Server.Combat;
using Emberlane.Server.Players;

namespace Emberlane.Server.Tests.Backend;

/// <summary>Gives each test a server of its own, over real HTTP. A fault in the server's log fails the test.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    /// <summary>
    /// Concurrent because the server may log from its own threads while the test runs.
    /// </summary>
    private readonly ConcurrentQueue<string> _faults = new();
    private readonly List<IDisposable> _callers = [];

    protected string DataDirectory { get; } = Directory.CreateTempSubdirectory("emberlane-").FullName;

    protected ManualTime Time { get; } = new();

    /// <summary>
    /// Must be set during construction, since InitializeAsync hands it to the server straight
    /// afterwards.
    /// </summary>
    protected CombatOptions Combat { get; init; } = new();

    protected EmberlaneServer Server { get; private set; } = null!;

    /// <summary>What the server has said of those it turned away.</summary>
    protected ConcurrentQueue<string> Notices { get; } = new();

    public Task InitializeAsync() => StartAsync(allowStandIns: true);

    public virtual async Task DisposeAsync()
    {
        _callers.ForEach(caller => caller.Dispose());
        await Server.DisposeAsync();
        Directory.Delete(DataDirectory, recursive: true);
        // Checked last, so that faults logged during shutdown count too and a failure here leaves
        // neither a running server nor its directory behind.
        Assert.Empty(_faults);
    }

    protected async Task RestartAsync(bool allowStandIns)
    {
        // The old server has to let go of the data directory before the new one opens it. Callers
        // made earlier keep the old address.
        await Server.DisposeAsync();
        await StartAsync(allowStandIns);
    }

    protected TestPlayer Stranger(string titleId = TestPlayer.Live) => Own(new TestPlayer(Server.Address, titleId));

    /// <summary>Calls from an address of its own, as another host would.</summary>
    protected RemoteCaller From(string address) => Own(new RemoteCaller(Server.Address, IPAddress.Parse(address)));

    protected TestPlayer SignIn(string deviceId = "device", string titleId = TestPlayer.Live) => Stranger(titleId).SignIn(deviceId);

    protected PlayerState StateOf(TestPlayer player) => Server.Players.Read(player.Id);

    protected void Arrange(TestPlayer player, Action<PlayerState> change) => Server.Players.Update(player.Id, change);

    protected PurchaseItemRequest FirstOffer(string storeId) => TestPlayer.Purchase(storeId, Server.Title.Stores[storeId][0]);

    private T Own<T>(T caller)
        where T : IDisposable
    {
        _callers.Add(caller);
        return caller;
    }

    private async Task StartAsync(bool allowStandIns) =>
        Server = await EmberlaneServer.StartAsync(
            new ServerOptions(DataDirectory)
            {
                AllowStandIns = allowStandIns,
                ServesDevTitle = true,
                Time = Time,
                Combat = Combat,
                LogError = _faults.Enqueue,
                LogNotice = Notices.Enqueue,
            });
}
