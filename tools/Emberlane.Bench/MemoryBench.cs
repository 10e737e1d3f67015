using System.Diagnostics;
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>
/// Twenty-five story fights in a row, through four regions, with a look at every tab first. Memory is read in the menu after a fight,
/// with no collection forced. To be done in a minute or two the heroes are far too strong, and only some frames are drawn.
/// </summary>
internal static class MemoryBench
{
    private const int FirstMap = 201;
    private const int EarlyCombat = 5;
    private const int Combats = 25;
    private const int LevelsAhead = 100;
    private const int DrawingInterval = 10;
    private const double BytesPerMegabyte = 1 << 20;

    public static void Run()
    {
        using var rig = new Rig { DrawingInterval = DrawingInterval };
        using var game = new GameHarness(new BootOptions { Account = Campaign.Veteran(FirstMap, LevelsAhead), Stepper = rig });
        var campaign = new Campaign(game);
        var sizes = new List<double>();
        game.WaitForMenu();
        MenuBench.VisitTabs(game);
        var story = game.Server.Title.Tables.MapPool.Where(map => map is { CountsForProgress: true, Id: >= FirstMap });
        foreach (var map in story.Take(Combats))
        {
            campaign.SetOut(map.Id);
            campaign.Fighter.FightToTheEnd();
            WayOut.ToMenu(game);
            game.WaitForMenu();
            sizes.Add(Environment.WorkingSet / BytesPerMegabyte);
        }

        using var process = Process.GetCurrentProcess();
        var (early, late) = (sizes[EarlyCombat - 1], sizes[Combats - 1]);
        Figures.Print("peak_rss_mb", process.PeakWorkingSet64 / BytesPerMegabyte);
        Figures.Print($"rss_mb_combat_{EarlyCombat}", early);
        Figures.Print($"rss_mb_combat_{Combats}", late);
        Figures.Print("rss_growth_pct", (late - early) / early * 100);
    }
}
