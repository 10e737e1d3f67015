using System.Net;

namespace Emberlane.Server.Limits;

/// <summary>
/// How often each address had connected before its latest connection: each earlier one counts one, halving every second. A player
/// who connects once has none; a stream spread over many addresses has some at each of them.
/// </summary>
internal sealed class ArrivalRates(TimeProvider clock)
{
    // A datagram's sender can be forged, so beyond this many addresses those that have gone quiet are forgotten, and if that is not
    // enough, all of them: the rates only break ties.
    private const int RememberedAddresses = 65_536;
    private const double Forgotten = 0.01;

    private static readonly TimeSpan HalfLife = TimeSpan.FromSeconds(1);

    private readonly Dictionary<IPAddress, (double Earlier, long At)> _rates = [];

    public void Note(IPAddress address)
    {
        if (_rates.Count >= RememberedAddresses && !_rates.ContainsKey(address))
        {
            Forget();
        }

        _rates[address] = (Lately(address), clock.GetTimestamp());
    }

    /// <summary>The earlier connections, as they stood at the latest.</summary>
    public double Before(IPAddress address) => _rates.TryGetValue(address, out var rate) ? rate.Earlier : 0;

    // All of them, the latest included, as they stand now.
    private double Lately(IPAddress address) =>
        _rates.TryGetValue(address, out var rate) ? (rate.Earlier + 1) * Math.Pow(0.5, clock.GetElapsedTime(rate.At) / HalfLife) : 0;

    private void Forget()
    {
        foreach (var address in _rates.Keys.Where(address => Lately(address) < Forgotten).ToList())
        {
            _rates.Remove(address);
        }

        if (_rates.Count >= RememberedAddresses)
        {
            _rates.Clear();
        }
    }
}
