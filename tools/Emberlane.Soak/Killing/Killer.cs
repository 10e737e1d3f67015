using System.Diagnostics;
using Emberlane.Server.Players;
using Emberlane.Server.Storage;
using Emberlane.Server.Title;
using Newtonsoft.Json;

namespace Emberlane.Soak.Killing;

/// <summary>Kills one player's game again and again, and checks its database and its next start against what it had been told.</summary>
internal sealed class Killer(Trial trial, string workspace)
{
    private const string Kills = "kills";
    private const string EndedEarly = "The game ended, or got stuck, before it was killed.";
    private const int KilledExitCode = 128 + 9;
    private const int MostStepsBeforeKill = 10;

    private static readonly TimeSpan LongestBlindWait = TimeSpan.FromSeconds(0.4);
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(100);

    private readonly GameTitle _title = GameTitle.Load();
    private readonly string _folder = Path.Combine(workspace, "game");
    private Holdings? _dueAtStart;

    public static void Run(Trial trial)
    {
        var workspace = Directory.CreateTempSubdirectory("emberlane-");
        try
        {
            trial.Repeat(Kills, new Killer(trial, workspace.FullName).KillOnce);
        }
        finally
        {
            workspace.Delete(recursive: true);
        }
    }

    private static Outlook Parse(string? line) =>
        JsonConvert.DeserializeObject<Outlook>(line ?? throw new HarnessException(EndedEarly))!;

    private static IEnumerable<Outlook> Reports(ChildProcess victim)
    {
        while (true)
        {
            yield return Parse(victim.Output.ReadLine());
        }
    }

    private void KillOnce()
    {
        trial.Doing($"before kill {trial.Tally[Kills] + 1}");
        var last = LiveAndDie();
        trial.Doing($"killed while {last.Doing}");
        var player = ReadStoredPlayer();
        var stored = Holdings.Of(player);
        trial.Tally.Add(Kills);
        trial.Tally.Add(last.IsInCombat ? "kills_in_combats" : "kills_in_purchases");
        trial.Tally.Add("kills_after_commit_before_answer", last.IsPending && stored != last.Allowed[0] ? 1 : 0);
        if (!last.Allows(stored))
        {
            trial.Fail($"The database holds {stored}\nbut the game knew {JsonConvert.SerializeObject(last)}");
        }

        _dueAtStart = player.Packs.Aggregate(stored, (sum, pack) => sum + Holdings.OfOpening(_title, pack.ItemId));
    }

    /// <summary>Answers the victim's last report.</summary>
    private Outlook LiveAndDie()
    {
        var due = _dueAtStart;
        _dueAtStart = null;
        using var victim = new ChildProcess(LongestLife, Victim.Command, _folder, "--seed", trial.Random.Next());
        var shownAtStart = Reports(victim).First().Allowed[0];
        if (due is not null && shownAtStart != due)
        {
            trial.Fail($"The game came back with {shownAtStart}\nin place of {due}");
        }

        var cue = WaitForMoment(victim);
        victim.Kill();

        // What follows the last line break was cut short.
        var rest = victim.Output.ReadToEnd().Split('\n')[..^1];
        return victim.WaitForExit() == KilledExitCode ? rest.Select(Parse).LastOrDefault(cue) : throw new HarnessException(EndedEarly);
    }

    /// <summary>
    /// Most of a game's time goes on its screens. So this mostly returns within a step, going by how long the one before took, and
    /// only now and then at any time after one. Answers that step's report.
    /// </summary>
    private Outlook WaitForMoment(ChildProcess victim)
    {
        var random = trial.Random;
        var aimsAtCombat = random.OneIn(2);
        var stepTime = TimeSpan.Zero;
        Outlook NextStep() => Reports(victim).First(report => report.IsPending && report.IsInCombat == aimsAtCombat);
        for (var steps = 1 + random.Next(MostStepsBeforeKill); steps > 0; steps--)
        {
            NextStep();
            var stepStart = Stopwatch.GetTimestamp();
            _ = Reports(victim).First();
            stepTime = Stopwatch.GetElapsedTime(stepStart);
        }

        var cue = NextStep();
        var delay = (random.OneIn(4) ? LongestBlindWait : stepTime) * random.NextDouble();
        var since = Stopwatch.GetTimestamp();
        SpinWait.SpinUntil(() => Stopwatch.GetElapsedTime(since) >= delay);
        return cue;
    }

    // From a copy, so that the game itself has to recover the files as it left them.
    private PlayerState ReadStoredPlayer()
    {
        var copy = Directory.CreateDirectory(Path.Combine(workspace, Path.GetRandomFileName())).FullName;
        foreach (var file in Directory.GetFiles(_folder, $"{Database.FileName}*"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        using var database = Database.Open(copy);
        var players = new PlayerStore(database, new EnergyRules(Maximum: 0, TimeSpan.MaxValue), TimeProvider.System);
        return players.Read(database.Text("SELECT id FROM players")!);
    }
}
