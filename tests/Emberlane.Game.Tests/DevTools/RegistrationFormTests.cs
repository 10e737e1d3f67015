/*
 * Fills in the password form of the developers' test scene and submits it to a backend that
 * refuses to set the password. The test boots with TooBusy as its answer hook, types the fields
 * once, then presses the button again in each language, so the same refusal has to be translated
 * anew while the form stays open behind the prompt.
 */
using System.Net;
using System.Text;
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Protocol.Backend;

namespace Emberlane.Game.Tests.DevTools;

/// <summary>The form that gives an account a password, in the test scene.</summary>
public sealed class RegistrationFormTests : DevModeTest
{
    [Fact]
    public void AServerTooBusyToCheckPasswordsIsToldOverTheFormInThePlayersLanguage()
    {
        Boot(new BootOptions { DevMode = true, Account = Saves.AfterTutorial, Answers = TooBusy });
        Game.Click(Development);
        Game.WaitForMenu();
        OpenPanel("misc");
        Press("dev/tests", "dev/registration");
        var form = Game.WaitFor<RegistrationController>();
        Game.Type(form.UserName, "Ada");
        Game.Type(form.Email, "ada@example.org");
        Game.Type(form.Pass1, "correct horse");
        Game.Type(form.Pass2, "correct horse");

        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            Game.Click(form.Register);
            var shown = Game.WaitFor<ErrorPromptController>().Body;
            Game.RunUntil(() => shown.Text == Localization.Translate("reasons/ServerBusy"), seconds: 5);
            Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
            // The old prompt must be gone before the next round, or its WaitFor would find this
            // one, still in the previous language.
            Game.WaitUntilGone(Locator.Of<ErrorPromptController>());
            Assert.True(Game.Shows(form));
        }
    }

    private static byte[]? TooBusy(string operation, string truth)
    {
        var busy = new PlayFabError(HttpStatusCode.ServiceUnavailable, PlayFabErrorCode.ServerBusy, "Too many passwords to check.");
        // Null leaves the server's own answer in place, so the login and the menu work as usual.
        return operation == "AddUsernamePassword" ? Encoding.UTF8.GetBytes(BackendWire.Write(busy)) : null;
    }
}
