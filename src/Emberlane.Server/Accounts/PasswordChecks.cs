using System.Net;
using System.Threading.RateLimiting;
using Emberlane.Protocol.Backend;
using Emberlane.Server.Http;
using Emberlane.Server.Limits;

namespace Emberlane.Server.Accounts;

/// <summary>
/// Runs the deliberately slow password hashes a few at a time, so that however many arrive, the rest of the server keeps its cores.
/// The others wait their turn without holding a thread; past a queue's worth they are refused.
/// </summary>
internal sealed class PasswordChecks(TurnAways turnAways) : IDisposable
{
    // A hash keeps a core busy for a fifth of a second or so: this many queued is a few seconds' wait at most.
    private const int Waiting = 64;

    private readonly ConcurrencyLimiter _limiter = new(new ConcurrencyLimiterOptions
    {
        PermitLimit = Math.Max(2, Environment.ProcessorCount / 4),
        QueueLimit = Waiting,
        QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
    });

    /// <exception cref="BackendException">Too many wait already.</exception>
    public async Task<T> RunAsync<T>(IPAddress from, Func<T> hash)
    {
        using var lease = await _limiter.AcquireAsync();
        if (!lease.IsAcquired)
        {
            turnAways.Count(TurnAwayCause.PasswordChecksBusy, from);
            throw new BackendException(
                PlayFabErrorCode.ServerBusy,
                "The server has too many passwords to check. Try again in a minute.",
                HttpStatusCode.ServiceUnavailable);
        }

        return hash();
    }

    public void Dispose() => _limiter.Dispose();
}
