/*
 * Drives a veteran's menu through the rig, which records two rounds of tabs for their worst frame.
 * Only then is allocation at rest measured. VisitTabs needs the menu to be up already, and
 * MemoryBench uses it as well.
 */
using Emberlane.Harness;

namespace Emberlane.Bench;

/// <summary>A full collection in the main menu: every tab twice, the first visits included, and then the map at rest.</summary>
internal static class MenuBench
{
    private const float SecondsOnTab = 1.5f;
    private const float SettleSeconds = 5;

    /// <summary>
    /// The map comes last, so that the idle measurement finds it open.
    /// </summary>
    private static readonly string[] Tabs = ["shop", "cards", "heroes", "more", "map"];

    public static void Run()
    {
        using var rig = new Rig();
        using var game = new GameHarness(new BootOptions { Account = Campaign.Veteran(Campaign.FullestMap), Stepper = rig });
        game.WaitForMenu();
        var frames = rig.Record(() =>
        {
            VisitTabs(game);
            VisitTabs(game);
        });
        Figures.Print("worst_frame_ms_tabs", frames.Max(frame => frame.WholeMs));

        // Runs unrecorded, which keeps the last tab change out of the idle mean.
        game.Run(SettleSeconds);
        Figures.Print("idle_alloc_bytes_map", rig.IdleAllocation(game));
    }

    public static void VisitTabs(GameHarness game)
    {
        foreach (var tab in Tabs)
        {
            game.Click($"menu/{tab}");
            game.Run(SecondsOnTab);
        }
    }
}
