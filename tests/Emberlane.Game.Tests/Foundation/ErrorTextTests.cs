using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui.Prompts;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>The failures that a player meets read in the player's language, whatever code or operation they were composed with.</summary>
public sealed class ErrorTextTests : GameTest
{
    private volatile string? _spoiled;

    [Fact]
    public void AFailedLinkAndAnAnswerThatCannotBeReadAreToldInEachLanguage()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial, Answers = (operation, _) => operation == _spoiled ? "{"u8.ToArray() : null });
        Game.WaitForMenu();
        Game.Errors.Expect("could not be read", "Couldn't link account.");
        Game.Click("menu/more");
        Game.Click("account/title");
        Game.Click("menu/manage_account");
        (string Operation, Action Ask, string English)[] failures =
        [
            ("LinkFacebookAccount", LinkFacebook, "The account could not be linked. Please try again later."),
            ("GetPlayerCombinedInfo", () => Helper_PlayerData.GetUserAccountInfo(), "The server's answer could not be read. Please try again."),
            ("ExecuteCloudScript", () => Helper_PlayerData.UpdateHeroName(1, "Ada"), "The server's answer could not be read. Please try again."),
        ];

        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            foreach (var (operation, ask, english) in failures)
            {
                _spoiled = operation;
                ask();
                var shown = Game.WaitFor<ErrorPromptController>().Body;
                Game.RunUntil(() => !shown.Text.Contains('¡') && shown.Text.Length > 0, seconds: 5);
                Assert.Equal(language == "English", shown.Text == english);
                _spoiled = null;
                Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
                Game.WaitUntilGone(Locator.Of<ErrorPromptController>());
            }
        }
    }

    private void LinkFacebook()
    {
        Game.Click(Locator.Named(nameof(AccountStatusController)).Inside("¡Facebook").Inside("account/link"));

        // The stand-in for Facebook asks only once.
        Game.Run(seconds: 0.5f);
        if (Game.Shows("misc/yes"))
        {
            Game.Click("misc/yes");
        }
    }
}
