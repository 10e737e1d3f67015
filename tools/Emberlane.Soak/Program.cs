/*
 * Defines the command line and hands over to one of three modes. The root command starts a
 * Conductor, which launches this same program again with the job command for each job; that mode
 * ends in Trial.Run. The hidden victim command leads to Victim.Live. The result of the chosen
 * action becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Emberlane.Soak.Killing;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var stages = new Option<Stage[]>("--stages")
{
    Description = "The stages to run.",
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => Enum.GetValues<Stage>(),
};
// Recursive lets the subcommands take the option too; the Conductor passes it on to each job.
var seed = new Option<int>("--seed") { Description = "Decides every random choice.", DefaultValueFactory = _ => 1, Recursive = true };
var isShort = new Option<bool>("--short") { Description = "Run only a little of each stage." };
var soak = new RootCommand("Plays, pokes, kills and fuzzes the game, and counts what goes wrong.") { stages, seed, isShort };
soak.SetAction(line => new Conductor(line.GetValue(seed), line.GetValue(isShort)).RunAsync(line.GetRequiredValue(stages)));

// Unknown names are refused while parsing, so the Single below finds its job.
var name = new Argument<string>("name").AcceptOnlyFromAmong([.. Job.All.Select(job => job.Name)]);
var size = new Argument<int>("size");
var oneJob = new Command(Job.Command, "Run one job in this process, as a failure's report names it.") { name, size };
oneJob.SetAction(line => Trial.Run(Job.All.Single(job => job.Name == line.GetValue(name)), line.GetValue(size), line.GetValue(seed)));
soak.Add(oneJob);

var folder = new Argument<string>("folder");
var victim = new Command(Victim.Command) { folder };
victim.Hidden = true;
victim.SetAction(line => Victim.Live(line.GetRequiredValue(folder), line.GetValue(seed)));
soak.Add(victim);

// Without the library's handler, Ctrl-C ends the run and its children at once.
return await soak.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
