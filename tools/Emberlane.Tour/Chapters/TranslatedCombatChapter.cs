/*
 * Plays a story battle in the given language and pictures its screens from matchmaking to the end.
 * SetOut reaches matchmaking, and PlayUntilEffectsShow must come before the first Visit, which
 * clicks a buff on a nameplate.
 */
using Emberlane.Engine.Text;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Harness;

namespace Emberlane.Tour.Chapters;

/// <summary>Every combat screen over a full field, in a language that is hard to fit.</summary>
internal abstract class TranslatedCombatChapter(string language, int mapId) : StoryFightChapter(mapId)
{
    public override void Play(GameHarness game)
    {
        // Replaces the language that TourGuide set just before Play, whatever the command line
        // chose.
        Localization.Language = language;
        var fighter = SetOut(game);
        Save("matchmaking");
        fighter.WaitForMove();
        PlayUntilEffectsShow(game, fighter);
        Visit("details", Locator.Of<NameplateBuffView>());
        Visit("menu", "icons/menu");
        Visit("help", "icons/help");

        fighter.Aim(Fighter.PlayableCards.Last());
        Save("drag");
        fighter.Cast();
        fighter.FightToTheEnd();
        game.Run(seconds: 2.5f);
        Save("end");

        // With German, "end" is saved as german-combat-end.
        void Save(string name) => game.Screenshot($"{language.ToLowerInvariant()}-combat-{name}");

        void Visit(string name, Locator button)
        {
            game.Click(button);
            game.Run(seconds: 0.4f);
            Save(name);
            game.Click("Close");
        }
    }
}
