using Emberlane.Content.Kit;
using Emberlane.Engine.Text;

namespace Emberlane.Tour.Chapters;

/// <summary>The help page, which has the most text, redrawn in each of the other languages.</summary>
internal sealed class LanguagesChapter : Chapter
{
    public override BootOptions Options => new();

    public override void Play(GameHarness game)
    {
        new Fighter(game).WaitForMove();
        game.Click("icons/help");
        foreach (var language in Translations.Languages.Skip(1))
        {
            Localization.Language = language;
            game.Run(seconds: 0.5f);
            game.Screenshot(language.ToLowerInvariant());
        }
    }
}
