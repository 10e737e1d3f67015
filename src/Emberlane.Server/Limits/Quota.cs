namespace Emberlane.Server.Limits;

/// <summary>
/// What is left of each key's allowance. Unlike the platform's token buckets it can give back what a refused request took, and it
/// reads the server's clock. Safe to use from any thread.
/// </summary>
internal sealed class Quota<TKey>(Allowance allowance, TimeProvider clock)
    where TKey : notnull
{
    // Beyond this many keys, those whose allowance is whole again are forgotten.
    private const int RememberedKeys = 10_000;

    private readonly Lock _lock = new();
    private readonly Dictionary<TKey, (double Left, DateTimeOffset At)> _left = [];

    /// <summary>Takes one from the key's allowance. False when nothing is left; then the answer is how long until there is.</summary>
    public bool TryTake(TKey key, out TimeSpan wait)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            var left = LeftAt(key, now);
            wait = allowance.Interval * (1 - left);
            if (left < 1)
            {
                return false;
            }

            if (_left.Count >= RememberedKeys)
            {
                Forget(now);
            }

            _left[key] = (left - 1, now);
            return true;
        }
    }

    /// <summary>Gives back one that was taken for something that then did not happen.</summary>
    public void Return(TKey key)
    {
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            _left[key] = (Math.Min(allowance.AtOnce, LeftAt(key, now) + 1), now);
        }
    }

    private double LeftAt(TKey key, DateTimeOffset now) =>
        _left.TryGetValue(key, out var entry)
            ? Math.Min(allowance.AtOnce, entry.Left + ((now - entry.At) / allowance.Interval))
            : allowance.AtOnce;

    private void Forget(DateTimeOffset now)
    {
        foreach (var key in _left.Keys.Where(key => LeftAt(key, now) >= allowance.AtOnce).ToList())
        {
            _left.Remove(key);
        }
    }
}
