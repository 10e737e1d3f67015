using Emberlane.Engine.Core;
using Emberlane.Engine.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Harness;

/// <summary>Gets from any screen back to the main menu by pointer, as a player would, and so finds the screens with no way on.</summary>
public static class WayOut
{
    private const int MostTries = 150;
    private const float SecondsPerTry = 0.4f;

    /// <summary>In the order in which they are tried.</summary>
    private static readonly string[] Exits =
    [
        "misc/yes", "combat/leave", "Close", "misc/cancel", "misc/ok", "gacha/reveal_all", "combat/to_map", "misc/continue",
        "heroes/welcome", "combat/resume", "icons/menu", "login/play", "dev/backend_live", "dev/back", "Exit", "combat/cancel",
    ];

    /// <exception cref="HarnessException">There is no way.</exception>
    public static void ToMenu(GameHarness game)
    {
        // A game that is told that it is too old offers only to quit.
        for (var tries = 0; !IsInMenu(game) && !Loop.QuitRequested; tries++)
        {
            if (tries == MostTries)
            {
                throw GameHarness.Failure("There is no way on to the main menu");
            }

            if (FindExit(game) is { } exit)
            {
                game.Click(exit);
            }

            game.Run(SecondsPerTry);
        }
    }

    private static Control? FindExit(GameHarness game)
    {
        // The loading screen's button only starts the loading again.
        var controls = Scenes.FindComponents<Control>().Where(control => control.Owner.GetInParent<MenuLoadingScreen>() is null);
        var byName = controls.ToLookup(control => control.Owner.Name);
        return Exits.SelectMany(name => byName[name]).FirstOrDefault(exit => game.CanPress(exit));
    }

    // The tutorial locks the tabs, and leaves only a pin.
    private static bool IsInMenu(GameHarness game) =>
        game.CanPress(Locator.Of<BottomBarToggleView>()) || game.CanPress(Locator.Of<MapButtonView>());
}
