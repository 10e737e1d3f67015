/*
 * Starts a child process for each job of the chosen stages, reads the figures it prints and merges
 * them into one Tally per stage. Jobs of the same stage share a tally, which does its own locking.
 * When all are done it prints the totals and answers 1 if any fault count is above 0.
 */
using System.Diagnostics;

namespace Emberlane.Soak.Running;

/// <summary>Runs the jobs of the chosen stages side by side, and prints the sums of their figures.</summary>
internal sealed class Conductor(int seed, bool isShort)
{
    private static readonly TimeSpan LongestJob = TimeSpan.FromMinutes(30);

    /// <summary>Answers the exit code.</summary>
    public async Task<int> RunAsync(Stage[] stages)
    {
        var since = Stopwatch.GetTimestamp();
        // A size of 0 leaves a job out, as with kill-b in a short run.
        var jobs = Job.All.Where(job => stages.Contains(job.Stage) && SizeOf(job) > 0).ToList();
        var tallies = stages.Distinct().ToDictionary(stage => stage, stage => new Tally(Faults.Of(stage)));
        await Parallel.ForEachAsync(jobs, async (job, _) => await RunAsync(job, tallies[job.Stage]));

        Console.WriteLine($"seed {seed}");
        foreach (var tally in tallies.Values)
        {
            tally.PrintTotals();
        }

        Console.WriteLine($"soak_seconds {Stopwatch.GetElapsedTime(since).TotalSeconds:0}");
        return tallies.Values.Any(tally => tally.HasFaults) ? 1 : 0;
    }

    private int SizeOf(Job job) => isShort ? job.ShortSize : job.Size;

    private async Task RunAsync(Job job, Tally tally)
    {
        using var child = new ChildProcess(LongestJob, Job.Command, job.Name, SizeOf(job), "--seed", seed);
        // Read to the end before waiting: a child that fills the output pipe with no reader would
        // block and not exit.
        var lines = await child.Output.ReadToEndAsync();
        var exitCode = child.WaitForExit();
        var figures = lines.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Array.ForEach(figures, tally.Merge);
        // A finished trial prints at least its fault counts, even when they are 0, so empty output
        // is a fault whatever the exit code.
        if (exitCode is not (0 or Trial.FoundFaults) || figures.Length == 0)
        {
            Console.Error.WriteLine($"[{child}] crashed or ran out of time (exit code {exitCode}).");
            tally.Add(Faults.Of(job.Stage)[0]);
        }
    }
}
