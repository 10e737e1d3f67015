/*
 * Runs the chosen stages, or all of them when none is named. Several stages make this process a
 * parent that starts its own assembly once per stage, one after another. A single stage is
 * measured right here, its figures going to the console.
 */
using System.CommandLine;
using System.Diagnostics;
using Emberlane.Bench;

var stages = new Argument<Stage[]>("stages") { Description = "The stages to run.", DefaultValueFactory = _ => Enum.GetValues<Stage>() };
var game = new Option<FileInfo>("--game") { Description = "The game's program, whose start is measured.", Required = true };
var bench = new RootCommand("Measures the game, and prints \"name value\" lines.") { stages, game };
bench.SetAction(line => Run(line.GetRequiredValue(stages), line.GetRequiredValue(game)));
return bench.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

// Each stage gets a process of its own, so that none finds code compiled or caches filled by another.
static int Run(Stage[] stages, FileInfo game)
{
    if (stages is not [var only])
    {
        // A failing stage does not stop the later ones, and the highest exit code becomes the
        // result.
        return stages.Max(stage =>
        {
            // The child is given exactly one stage, so it measures and starts no further
            // processes.
            using var process = Process.Start("dotnet", [typeof(Stage).Assembly.Location, $"{stage}", "--game", game.FullName]);
            process.WaitForExit();
            return process.ExitCode;
        });
    }

    Action measure = only switch
    {
        Stage.Startup => () => StartupBench.Run(game),
        Stage.Menu => MenuBench.Run,
        Stage.Combat => CombatBench.Run,
        Stage.Newcomer => NewcomerBench.Run,
        Stage.Memory => MemoryBench.Run,
        _ => EngineBench.Run,
    };
    measure();
    return 0;
}
