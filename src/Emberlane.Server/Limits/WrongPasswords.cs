namespace Emberlane.Server.Limits;

/// <summary>
/// What wrong passwords cost: a share of the address's allowance, and of the account's unless the account has signed in from that
/// address before, so that a stranger's guesses never keep the owner out at home. A right password costs nothing. Safe to use from
/// any thread.
/// </summary>
internal sealed class WrongPasswords(Allowance perAddress, Allowance perAccount, TimeProvider clock)
{
    // Enough for every place a player signs in from; beyond it the oldest is forgotten.
    private const int KnownPerAccount = 16;

    // Only sign-ins add to these, and each account costs an allowance to make, so the bound is for a long-running server.
    private const int RememberedAccounts = 100_000;

    private readonly Quota<Household> _byAddress = new(perAddress, clock);
    private readonly Quota<string> _byAccount = new(perAccount, clock);
    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<Household>> _known = [];

    /// <summary>
    /// Takes the try's share before its password is checked. False when it is not to be checked; then the answer is how long until
    /// it would be. The account is null for a name that nobody holds.
    /// </summary>
    public bool TryBegin(Household from, string? account, out PasswordAttempt attempt, out TimeSpan wait)
    {
        attempt = new PasswordAttempt(from, IsKnown(account, from) ? null : account);
        if (!_byAddress.TryTake(from, out wait))
        {
            return false;
        }

        if (attempt.ChargedAccount is { } charged && !_byAccount.TryTake(charged, out wait))
        {
            _byAddress.Return(from);
            return false;
        }

        return true;
    }

    /// <summary>The password was right, or was never checked: the try costs nothing.</summary>
    public void Undo(PasswordAttempt attempt)
    {
        _byAddress.Return(attempt.From);
        if (attempt.ChargedAccount is { } charged)
        {
            _byAccount.Return(charged);
        }
    }

    /// <summary>The account signed in from the address, by any means.</summary>
    public void Remember(string account, Household from)
    {
        lock (_lock)
        {
            if (!_known.TryGetValue(account, out var places))
            {
                if (_known.Count >= RememberedAccounts)
                {
                    _known.Clear();
                }

                _known[account] = places = [];
            }

            places.Remove(from);
            if (places.Count >= KnownPerAccount)
            {
                places.RemoveAt(0);
            }

            places.Add(from);
        }
    }

    private bool IsKnown(string? account, Household from)
    {
        lock (_lock)
        {
            return account is not null && _known.TryGetValue(account, out var places) && places.Contains(from);
        }
    }
}
