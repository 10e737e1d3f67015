/*
 * Follows one story fight from matchmaking to the boss and takes a picture at each stage, ending
 * with the details behind a status effect.
 */
using Emberlane.Game.Combat.View.Nameplates;

namespace Emberlane.Tour.Chapters;

/// <summary>Three heroes against a boss and its guards, with status effects about.</summary>
internal sealed class BossChapter() : StoryFightChapter(mapId: 603)
{
    public override void Play(GameHarness game)
    {
        var fighter = SetOut(game);
        game.Screenshot("matchmaking");
        fighter.WaitForMove();
        game.Run(seconds: 0.7f);
        game.Screenshot("combat-start");

        PlayUntilEffectsShow(game, fighter);
        game.Screenshot("combat-boss");
        // There is a buff to press only because the fight was played until effects showed.
        game.Click(Locator.Of<NameplateBuffView>());
        game.Run(seconds: 0.4f);
        game.Screenshot("combat-details");
    }
}
