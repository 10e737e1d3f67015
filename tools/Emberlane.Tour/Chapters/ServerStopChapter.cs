namespace Emberlane.Tour.Chapters;

/// <summary>The combat server stops in the middle of a story battle: the player reads why over the battle, and keeps the energy.</summary>
internal sealed class ServerStopChapter() : StoryFightChapter(mapId: 201)
{
    public override void Play(GameHarness game)
    {
        var fighter = SetOut(game);
        fighter.WaitForMove();
        game.Run(seconds: 1);

        game.Server.Combat.Dispose();
        game.WaitFor(Locator.Term("reasons/ServerStopped"));
        game.Run(seconds: 0.4f);
        game.Screenshot("server-stopped");
        game.Click("misc/ok");
        game.WaitForMenu();
        game.Screenshot("server-stopped-menu");
    }
}
