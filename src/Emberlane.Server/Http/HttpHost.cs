using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Emberlane.Server.Http;

/// <summary>
/// Kestrel on its own. Without the generic host it starts sooner, reads no configuration from the environment, prints nothing and
/// leaves the process's signals to the game.
/// </summary>
internal sealed class HttpHost : IAsyncDisposable
{
    private const int MaxBodyBytes = 64 * 1024;
    private static readonly TimeSpan DrainTime = TimeSpan.FromSeconds(1);

    private readonly KestrelServer _kestrel = new(
        Options.Create(new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } }),
        new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance),
        NullLoggerFactory.Instance);

    /// <summary>Answers the addresses that were bound, with the ports that the system picked.</summary>
    public async Task<IReadOnlyList<string>> StartAsync(BackendApplication application, IEnumerable<string> urls)
    {
        var addresses = _kestrel.Features.Get<IServerAddressesFeature>()!.Addresses;
        foreach (var url in urls)
        {
            addresses.Add(url);
        }

        await _kestrel.StartAsync(application, CancellationToken.None);
        return [.. addresses];
    }

    public async ValueTask DisposeAsync()
    {
        using var deadline = new CancellationTokenSource(DrainTime);
        await _kestrel.StopAsync(deadline.Token);
        _kestrel.Dispose();
    }
}
