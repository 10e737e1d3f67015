/*
 * Boots an account whose experience and league results bring up popups on the menu, and pictures
 * them in turn. They follow one another, so each click on continue is what leads to the next
 * picture.
 */
using Emberlane.Game.Menus.Shop;
using Emberlane.Harness;
using Emberlane.Model.Progress;

namespace Emberlane.Tour.Chapters;

/// <summary>A level-up that unlocks both features, and the end of a season with a promotion.</summary>
internal sealed class PopupsChapter : Chapter
{
    public override BootOptions Options => new()
    {
        Account = player =>
        {
            Saves.AfterTutorial(player);
            player.Xp = 900;
            player.Pvp = new PvpProgress { CurrentLeague = 1, CurrentMatches = 10, CurrentWins = 8 };
        },
    };

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        // The run below counts from the moment this view is found, however long the menu takes to
        // show it.
        game.WaitFor<PlayerLevelUpView>();
        game.Run(seconds: 0.7f);
        game.Screenshot("level-up");
        game.Click("misc/continue");
        game.Run(seconds: 0.7f);
        game.Screenshot("league-end");
        game.Click("misc/continue");
        game.Run(seconds: 1.4f);
        game.Screenshot("gacha-start");
    }
}
