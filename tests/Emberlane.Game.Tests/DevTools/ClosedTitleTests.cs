/*
 * Tries the development title in each language against a server that does not serve it, and waits
 * for the refusal in that language. Closing the prompt has to bring the choice back, as the next
 * round and the final login to the live title both click it.
 */
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.Ui.Prompts;

namespace Emberlane.Game.Tests.DevTools;

/// <summary>A lone server keeps the development title closed unless told otherwise.</summary>
public sealed class ClosedTitleTests : DevModeTest
{
    [Fact]
    public void AClosedTitleIsToldInThePlayersLanguageAndTheChoiceOfTitleComesBack()
    {
        Boot(new BootOptions { DevMode = true, ServesDevTitle = false, Account = Saves.AfterTutorial });
        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            Game.Click(Development);
            var shown = Game.WaitFor<ErrorPromptController>().Body;
            // The prompt can show before its text is the expected one, so the test waits for the
            // text.
            Game.RunUntil(() => shown.Text == Localization.Translate("reasons/UnknownTitle"), seconds: 5);
            Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
        }

        Game.Click(Live);
        Game.WaitForMenu();
    }
}
