using Emberlane.Engine.Core;
using Emberlane.Engine.Ui;
using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Soak.Running;

/// <summary>Gets from any screen back to the main menu by pointer, as a player would, and so finds the screens with no way on.</summary>
internal static class WayOut
{
    private const int MostTries = 150;
    private const float SecondsPerTry = 0.4f;

    /// <summary>In the order in which they are tried.</summary>
    private static readonly string[] Exits =
    [
        "misc/yes", "combat/leave", "Close", "misc/cancel", "misc/ok", "gacha/reveal_all", "combat/to_map", "misc/continue",
        "heroes/welcome", "combat/resume", "icons/menu", "login/play", "dev/live", "dev/back", "Exit",
    ];

    /// <exception cref="HarnessException">There is no way.</exception>
    public static void ToMenu(GameHarness game)
    {
        for (var tries = 0; tries < MostTries && !IsInMenu(game); tries++)
        {
            // The loading screen's button only starts the loading again.
            var controls = Scenes.FindComponents<Control>().Where(control => control.Owner.GetInParent<MenuLoadingScreen>() is null).ToList();
            if (Exits.SelectMany(name => controls.Where(control => control.Owner.Name == name)).FirstOrDefault(exit => game.CanPress(exit)) is { } exit)
            {
                game.Click(exit);
            }

            game.Run(SecondsPerTry);
        }

        game.RunUntil(() => IsInMenu(game), seconds: 0, "a way on to the main menu");
    }

    // The tutorial locks the tabs, and leaves only a pin.
    private static bool IsInMenu(GameHarness game) =>
        game.CanPress(Locator.Of<BottomBarToggleView>()) || game.CanPress(Locator.Of<MapButtonView>());
}
