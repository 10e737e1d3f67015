/*
 * Boots an account far into the story, then pictures the zoomed-out world, the listed regions, and
 * the map information and loadout of a boss and an adventure. Play uses the zoomed-out world as
 * its base: the region loop goes back there after each picture, and ZoomIn leaves it before single
 * maps are chosen.
 */
using Emberlane.Game.Menus.Map;
using Emberlane.Model.Definitions;

namespace Emberlane.Tour.Chapters;

/// <summary>Every island, for a player near the end of the story with a full team; then a boss and an adventure.</summary>
internal sealed class IslandsChapter : Chapter
{
    private const int NextMap = 1502;

    public override BootOptions Options => new()
    {
        Account = player =>
        {
            Saves.Before(player, NextMap);
            (player.Xp, player.RewardedLevel) = (1000, 9);
            player.GrantHero(2);
            player.GrantHero(3);
            // The second argument of Range is a count, so this grants cards 505 to 512.
            foreach (var card in Enumerable.Range(505, 8))
            {
                player.GrantCard(card);
            }
        },
    };

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        game.Run(seconds: 3);
        game.Click("ZoomOut");
        game.Run(seconds: 1);
        game.Screenshot("world-late");
        foreach (var region in new[] { MapRegion.Woods, MapRegion.Wild, MapRegion.Desert, MapRegion.Volcano, MapRegion.Ice })
        {
            // Region pins are clicked from the world view, so each round has to end with ZoomOut.
            game.Click(Locator.Of<MapRegionButtonView>(pin => pin.MapRegion == region));
            game.Run(seconds: 5);
            game.Screenshot($"region-{region}".ToLowerInvariant());
            game.Click("ZoomOut");
        }

        game.Click("ZoomIn");
        game.Run(seconds: 2);
        foreach (var (name, map) in new[] { ("boss", MapType.StoryBoss), ("adventure", MapType.Grind) })
        {
            // Close at the end of the round uncovers the map again, so that the next pin can be
            // clicked.
            game.Click(Locator.Of<MapButtonView>(pin => pin.MapType == map));
            game.Run(seconds: 1);
            game.Screenshot($"map-info-{name}");
            game.Click("map/start");
            game.Run(seconds: 1);
            game.Screenshot($"loadout-{name}");
            game.Click("Close");
        }
    }
}
