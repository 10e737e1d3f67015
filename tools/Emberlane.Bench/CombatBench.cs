using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>
/// The first fight of a process, of three heroes on the fullest field. The usual frame is taken while cards are carried and casts play
/// with all nine units alive; the worst from the moment the battlefield is uncovered until the end screen has come up. The way there
/// is measured from the map, and the way back from the end screen until the level-up popup in the menu can be pressed.
/// </summary>
internal static class CombatBench
{
    private const int MostMoves = 80;
    private const float EndScreenSeconds = 4;

    public static void Run()
    {
        using var rig = new Rig();
        var account = Campaign.Veteran(Campaign.FullestMap);
        using var game = new GameHarness(new BootOptions { Account = account, Stepper = rig, WaitsForNetwork = false });
        var campaign = new Campaign(game);
        var fighter = campaign.Fighter;
        game.WaitForMenu();

        var loading = rig.Record(() => campaign.SetOut(Campaign.FullestMap));
        var opening = rig.Record(() => fighter.WaitForMove());
        var units = Fighter.Heroes.Count() + Fighter.Enemies.Count();
        var busiest = rig.Record(() =>
        {
            for (var moves = 0; moves < MostMoves && Fighter.Heroes.Count() + Fighter.Enemies.Count() == units; moves++)
            {
                fighter.Move();
                fighter.WaitForMove();
            }
        });
        var idleAllocation = rig.IdleAllocation(game);
        var rest = rig.Record(() =>
        {
            fighter.FightToTheEnd();
            game.Run(EndScreenSeconds);
        });
        var returning = rig.Record(campaign.Return);

        var wholes = busiest.ConvertAll(frame => frame.WholeMs);
        Figures.Print("busiest_units", units);
        Figures.Print("busiest_frames", busiest.Count);
        Figures.Print("frame_ms_p50", wholes.Percentile(50));
        Figures.Print("frame_ms_p95", wholes.Percentile(95));
        Figures.Print("frame_cpu_ms_mean", busiest.Average(frame => frame.CpuMs));
        Figures.Print("logic_ms_p95", busiest.ConvertAll(frame => frame.LogicMs).Percentile(95));
        Figures.Print("worst_frame_ms_combat", opening.Concat(busiest).Concat(rest).Max(frame => frame.WholeMs));
        Figures.Print("worst_frame_ms_setting_out", loading.Max(frame => frame.WholeMs));
        Figures.Print("worst_frame_ms_returning", returning.Max(frame => frame.WholeMs));
        Figures.Print("idle_alloc_bytes_combat", idleAllocation);
    }
}
