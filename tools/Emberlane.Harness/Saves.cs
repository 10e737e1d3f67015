using Emberlane.Server.Players;

namespace Emberlane.Harness;

/// <summary>Players at known points of the game, for <see cref="BootOptions.Account"/>.</summary>
public static class Saves
{
    private static readonly int[] TutorialMaps = [101, 102, 103];

    /// <summary>Has won the maps of the tutorial, and so starts in the main menu.</summary>
    public static void AfterTutorial(PlayerState player)
    {
        foreach (var map in TutorialMaps)
        {
            player.RecordWin(map);
        }
    }
}
