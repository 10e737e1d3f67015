using System.Collections.Concurrent;
using System.Diagnostics;

namespace Emberlane.Soak.Running;

/// <summary>One run of one job: its size, its luck and its figures. A run that hangs is ended and counts as a fault.</summary>
internal sealed class Trial
{
    public const int FoundFaults = 1;

    private const int LongestReport = 1500;

    /// <summary>A fault that comes back at every step must not keep the run going for good.</summary>
    private const int MostSetbacks = 25;

    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(2);

    private readonly Job _job;
    private readonly int _seed;
    private readonly ConcurrentDictionary<string, bool> _reported = [];
    private long _lastProgress = Stopwatch.GetTimestamp();
    private volatile string _doing = "starting";
    private int _setbacks;

    private Trial(Job job, int size, int seed)
    {
        (_job, _seed, Size) = (job, seed, size);
        Random = new Random(job.Name.Aggregate(seed, (hash, letter) => unchecked(hash * 31 + letter)));
        Tally = new Tally(Faults.Of(job.Stage));
    }

    public int Size { get; }

    public Random Random { get; }

    public Tally Tally { get; }

    /// <summary>Answers the exit code.</summary>
    public static int Run(Job job, int size, int seed)
    {
        var trial = new Trial(job, size, seed);
        using (new Timer(_ => trial.EndIfHung(), null, LongestStep, TimeSpan.FromSeconds(10)))
        {
            try
            {
                job.Run(trial);
            }
            catch (Exception failure)
            {
                trial.Fail(failure.ToString());
            }
        }

        trial.Tally.PrintForMerging();
        return trial.Tally.HasFaults ? FoundFaults : 0;
    }

    /// <summary>Shows that the run is alive, and names what a failure's report will blame.</summary>
    public void Doing(string what)
    {
        _doing = what;
        Interlocked.Exchange(ref _lastProgress, Stopwatch.GetTimestamp());
    }

    /// <summary>Counts a fault, by default under the stage's first count. Each different one is reported once.</summary>
    public void Fail(string what, string? figure = null)
    {
        figure ??= Faults.Of(_job.Stage)[0];
        Tally.Add(figure);
        if (_reported.TryAdd(what, true))
        {
            Console.Error.WriteLine($"[{Job.Command} {_job.Name} {Size} --seed {_seed}] {figure}: {Cut(what)}\nWhile: {Cut(_doing)}\n");
        }
    }

    /// <summary>Goes on until the figure has reached the size of the run. An attempt that gets stuck counts as a fault.</summary>
    public void Repeat(string figure, Action attempt)
    {
        while (Tally[figure] < Size && _setbacks < MostSetbacks)
        {
            try
            {
                attempt();
            }
            catch (HarnessException setback)
            {
                _setbacks++;
                Fail(setback.Message);
            }
        }
    }

    private static string Cut(string text) => text.Length <= LongestReport ? text : $"{text[..LongestReport]}…";

    private void EndIfHung()
    {
        if (Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastProgress)) > LongestStep)
        {
            Fail("It hangs.");
            Tally.PrintForMerging();
            Environment.Exit(FoundFaults);
        }
    }
}
