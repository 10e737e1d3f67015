using Emberlane.Soak.Fuzzing;
using Emberlane.Soak.Killing;
using Emberlane.Soak.Playing;

namespace Emberlane.Soak.Running;

/// <summary>A share of a stage. The game's state is static, so each runs in a process of its own.</summary>
/// <param name="Name">Names it on the command line.</param>
/// <param name="Stage">The stage that it belongs to.</param>
/// <param name="Size">How many maps, gestures, kills or messages a full run takes.</param>
/// <param name="ShortSize">The same for the short run; 0 leaves the job out.</param>
/// <param name="Run">Does the work.</param>
internal sealed record Job(string Name, Stage Stage, int Size, int ShortSize, Action<Trial> Run)
{
    public const string Command = "job";

    /// <summary>The longest first, so that the short ones fill the gaps.</summary>
    public static IReadOnlyList<Job> All { get; } =
    [
        new("story", Stage.Play, int.MaxValue, 4, PlayThrough.Run),
        new("kill-a", Stage.Kill, 50, 3, Killer.Run),
        new("kill-b", Stage.Kill, 50, 0, Killer.Run),
        new("fuzz-client-messages", Stage.Fuzz, 25_000, 500, trial => new ClientMessageFuzz(trial).Run()),
        new("fuzz-client-answers", Stage.Fuzz, 5_000, 100, trial => new ClientAnswerFuzz(trial).Run()),
        new("fuzz-combat-server", Stage.Fuzz, 30_000, 600, trial => new CombatServerFuzz(trial).Run()),
        new("fuzz-backend", Stage.Fuzz, 40_000, 1_000, trial => new BackendFuzz(trial).Run()),
        new("monkey-newcomer", Stage.Monkey, 10_000, 0, trial => Monkey.Run(trial, StartingPoints.Newcomer)),
        new("monkey-pauper", Stage.Monkey, 8_000, 0, trial => Monkey.Run(trial, StartingPoints.Pauper)),
        new("monkey-collector", Stage.Monkey, 12_000, 600, trial => Monkey.Run(trial, StartingPoints.Collector)),
        new("monkey-veteran", Stage.Monkey, 12_000, 0, trial => Monkey.Run(trial, StartingPoints.Veteran)),
        new("monkey-developer", Stage.Monkey, 8_000, 0, trial => Monkey.Run(trial, StartingPoints.Developer)),
    ];
}
