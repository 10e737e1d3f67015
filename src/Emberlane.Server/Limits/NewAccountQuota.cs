using System.Net;

namespace Emberlane.Server.Limits;

/// <summary>What is left of each address's allowance of new accounts. Safe to use from any thread.</summary>
internal sealed class NewAccountQuota(AccountAllowance allowance, TimeProvider clock)
{
    // Beyond this many addresses, those whose allowance is whole again are forgotten.
    private const int RememberedAddresses = 10_000;

    private readonly Lock _lock = new();
    private readonly Dictionary<IPAddress, (double Left, DateTimeOffset At)> _left = [];

    /// <summary>Takes one from the address's allowance. False when nothing is left; then the answer is how long until there is.</summary>
    public bool TryTake(IPAddress address, out TimeSpan wait)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            var left = LeftAt(address, now);
            wait = allowance.Interval * (1 - left);
            if (left < 1)
            {
                return false;
            }

            if (_left.Count >= RememberedAddresses)
            {
                Forget(now);
            }

            _left[address] = (left - 1, now);
            return true;
        }
    }

    private double LeftAt(IPAddress address, DateTimeOffset now) =>
        _left.TryGetValue(address, out var entry)
            ? Math.Min(allowance.AtOnce, entry.Left + ((now - entry.At) / allowance.Interval))
            : allowance.AtOnce;

    private void Forget(DateTimeOffset now)
    {
        foreach (var address in _left.Keys.Where(address => LeftAt(address, now) >= allowance.AtOnce).ToList())
        {
            _left.Remove(address);
        }
    }
}
