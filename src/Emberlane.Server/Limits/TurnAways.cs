using System.Net;

namespace Emberlane.Server.Limits;

/// <summary>
/// Counts those turned away, by cause and address, and tells the operator: a minute after the first of them, and then at most once
/// a minute for each cause, however many there are. Addresses are counted by household. Safe to use from any thread.
/// </summary>
internal sealed class TurnAways(TimeProvider clock, Action<string> log)
{
    private const int NamedAddresses = 5;

    // A datagram's sender can be forged, so the addresses of one minute are bounded; the rest are counted together.
    private const int CountedAddresses = 10_000;

    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1);
    private static readonly TurnAwayCause[] Causes = Enum.GetValues<TurnAwayCause>();

    private readonly Lock _lock = new();
    private readonly Dictionary<TurnAwayCause, Tally> _tallies = [];

    // The combat server asks a thousand times a second, so until then the answer allocates nothing.
    private DateTimeOffset _nextReport = DateTimeOffset.MaxValue;

    public void Count(TurnAwayCause cause, IPAddress address)
    {
        lock (_lock)
        {
            TallyOf(cause).Add(Household.Of(address));
        }

        ReportDue();
    }

    /// <summary>
    /// Counts requests from sources that never proved themselves, less those that came back proved. A source is only a claim until it
    /// has answered, so none is named: naming it could name somebody else.
    /// </summary>
    public void CountUnproved(int requests)
    {
        if (requests == 0)
        {
            return;
        }

        lock (_lock)
        {
            TallyOf(TurnAwayCause.Unproved).AddUnnamed(requests);
        }
    }

    /// <summary>Tells of each cause whose minute has passed.</summary>
    public void ReportDue()
    {
        List<string>? reports = null;
        lock (_lock)
        {
            var now = clock.GetUtcNow();
            if (now < _nextReport)
            {
                return;
            }

            _nextReport = DateTimeOffset.MaxValue;
            foreach (var cause in Causes)
            {
                if (!_tallies.TryGetValue(cause, out var tally))
                {
                    continue;
                }

                if (now - tally.Since >= Period)
                {
                    _tallies.Remove(cause);
                    if (tally.Total > 0)
                    {
                        (reports ??= []).Add(tally.Describe(Name(cause)));
                    }
                }
                else
                {
                    _nextReport = Min(_nextReport, tally.Since + Period);
                }
            }
        }

        reports?.ForEach(log);
    }

    // Inside the lock.
    private Tally TallyOf(TurnAwayCause cause)
    {
        if (!_tallies.TryGetValue(cause, out var tally))
        {
            _tallies[cause] = tally = new Tally(clock.GetUtcNow());
            _nextReport = Min(_nextReport, tally.Since + Period);
        }

        return tally;
    }

    private static DateTimeOffset Min(DateTimeOffset one, DateTimeOffset other) => one < other ? one : other;

    private static string Name(TurnAwayCause cause) => cause switch
    {
        TurnAwayCause.PlacesFull => "places full",
        TurnAwayCause.PerAddress => "per address",
        TurnAwayCause.Strangers => "strangers",
        TurnAwayCause.Unproved => "unproved",
        TurnAwayCause.NewAccounts => "new accounts",
        TurnAwayCause.WrongPasswords => "wrong passwords",
        _ => "password checks busy",
    };

    private sealed class Tally(DateTimeOffset since)
    {
        private readonly Dictionary<Household, int> _byAddress = [];
        private int _total;

        public DateTimeOffset Since => since;

        public int Total => _total;

        public void AddUnnamed(int count) => _total += count;

        public void Add(Household address)
        {
            _total++;
            if (_byAddress.Count < CountedAddresses || _byAddress.ContainsKey(address))
            {
                _byAddress[address] = _byAddress.GetValueOrDefault(address) + 1;
            }
        }

        public string Describe(string cause)
        {
            if (_byAddress.Count == 0)
            {
                return $"Turned away {_total} since {since:HH:mm:ss} UTC, {cause}: requests from sources that did not answer, none named";
            }

            var named = _byAddress.OrderByDescending(entry => entry.Value).Take(NamedAddresses).ToList();
            var rest = _total - named.Sum(entry => entry.Value);
            var others = rest > 0 ? $" and {rest} from other addresses" : "";
            var list = string.Join(", ", named.Select(entry => $"{entry.Key} {entry.Value}"));
            return $"Turned away {_total} since {since:HH:mm:ss} UTC, {cause}: {list}{others}";
        }
    }
}
