/*
 * Follows one account from a region out to the world, back in through an unlocked region, and on
 * to the loadout of a battle. NextMap ties the two halves together: Options prepares the account
 * for that map, and Play looks for the pin whose progress has the same id.
 */
using Emberlane.Game.Menus.Map;
using Emberlane.Model.Definitions;

namespace Emberlane.Tour.Chapters;

/// <summary>The way from the world map to a battle, for a player in the middle of the first region.</summary>
internal sealed class MapChapter : Chapter
{
    private const int NextMap = 202;

    public override BootOptions Options => new()
    {
        Account = player =>
        {
            Saves.Before(player, NextMap);
            player.GrantHero(2);
            // Four cards from 505 on: 505 to 508.
            foreach (var card in Enumerable.Range(505, 4))
            {
                player.GrantCard(card);
            }
        },
    };

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        game.Run(seconds: 5);
        game.Screenshot("region");

        game.Click("ZoomOut");
        game.Run(seconds: 1);
        game.Screenshot("world");
        game.Click(Locator.Of<MapRegionButtonView>(pin => pin.Unlocked));

        game.Run(seconds: 2);
        game.Click(Locator.Of<MapButtonView>(pin => pin.MapType == MapType.Pvp));
        game.Run(seconds: 1);
        game.Screenshot("pvp-info");
        game.Click("Close");

        // A pin without MapProgress compares null with 202, which is false, so it is passed over.
        game.Click(Locator.Of<MapButtonView>(pin => pin.MapProgress?.MapId == NextMap));
        game.Run(seconds: 1);
        game.Screenshot("map-info");

        game.Click("map/start");
        game.Run(seconds: 1);
        game.Screenshot("loadout");
    }
}
