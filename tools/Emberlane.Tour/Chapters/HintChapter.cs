/*
 * Boots an account prepared for map 102, pictures the map after four seconds on the menu, then
 * clicks a pin that is unlocked and pictures what it opens.
 */
using Emberlane.Game.Menus.Map;

namespace Emberlane.Tour.Chapters;

/// <summary>The map as a new player first sees it.</summary>
internal sealed class HintChapter : Chapter
{
    public override BootOptions Options => new() { Account = player => Saves.Before(player, mapId: 102) };

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        game.Run(seconds: 4);
        game.Screenshot("first-map");
        game.Click(Locator.Of<MapButtonView>(pin => pin.Unlocked));
        game.Run(seconds: 1);
        game.Screenshot("first-map-info");
    }
}
