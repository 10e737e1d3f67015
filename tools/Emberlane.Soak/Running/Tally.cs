/*
 * Collects figures under one lock: sums in a dictionary, and things met in a set that drops
 * repeats. A job's process writes both with PrintForMerging, and the parent feeds each line to
 * Merge, so that a thing met by two processes still counts once. PrintTotals then gives the number
 * of things instead of the things themselves.
 */
namespace Emberlane.Soak.Running;

/// <summary>Figures by name, from any thread. A figure is a sum, or the number of different things that were met.</summary>
internal sealed class Tally(string[] faults)
{
    private const char ThingMark = '+';

    private readonly Lock _lock = new();
    /// <summary>
    /// Fault names start at 0, so they are printed even when nothing went wrong.
    /// </summary>
    private readonly Dictionary<string, long> _sums = faults.ToDictionary(name => name, _ => 0L);
    private readonly SortedSet<(string Name, string Thing)> _things = [];

    public bool HasFaults => faults.Any(name => this[name] > 0);

    public long this[string name]
    {
        get
        {
            lock (_lock)
            {
                return _sums.GetValueOrDefault(name);
            }
        }
    }

    public void Add(string name, long amount = 1)
    {
        lock (_lock)
        {
            _sums[name] = _sums.GetValueOrDefault(name) + amount;
        }
    }

    public void Meet(string name, string thing)
    {
        lock (_lock)
        {
            _things.Add((name, thing));
        }
    }

    /// <summary>Takes in a line that another process wrote with <see cref="PrintForMerging"/>.</summary>
    public void Merge(string line)
    {
        // Splits at the first space only, so a thing may contain spaces but a name may not. "cards
        // +12" records the thing 12, while "cards 12" adds 12 to a sum. Lines of another form are
        // ignored.
        switch (line.Split(' ', 2))
        {
            case [var name, [ThingMark, .. var thing]]:
                Meet(name, thing);
                break;
            case [var name, var text] when long.TryParse(text, out var amount):
                Add(name, amount);
                break;
        }
    }

    /// <summary>
    /// The query is lazy and runs inside Print, under the lock.
    /// </summary>
    public void PrintForMerging() => Print(_things.Select(met => $"{met.Name} {ThingMark}{met.Thing}"));

    public void PrintTotals() => Print(_things.CountBy(met => met.Name).Select(kind => $"{kind.Key} {kind.Value}"));

    private void Print(IEnumerable<string> things)
    {
        lock (_lock)
        {
            var lines = _sums.Select(sum => $"{sum.Key} {sum.Value}").Concat(things);
            Console.WriteLine(string.Join('\n', lines.Order(StringComparer.Ordinal)));
        }
    }
}
