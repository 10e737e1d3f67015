/*
 * Provokes refusals of several kinds in each language and compares the error prompt with the
 * translated reason. Lie stands between server and client: it breaks the answer of the operation
 * named in _spoiled, rewrites the English message of a refusal, and lets successes through. The
 * loop sets _spoiled before a request and clears it once the text has appeared, so one broken
 * answer cannot spill over into the next case.
 */
using System.Text;
using Emberlane.Content.Kit;
using Emberlane.Engine.Text;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui.Prompts;
using Kestrune;
using Newtonsoft.Json.Linq;

namespace Emberlane.Game.Tests.Foundation;

/// <summary>A refusal reads as its reason's text in the player's language, whatever English the server wrote beside its code.</summary>
public sealed class ErrorTextTests : GameTest
{
    private const string Reworded = "Worded anew by the server.";

    /// <summary>
    /// Names the operation whose answer is to be broken, or null for none. It is volatile so that a
    /// hook running on another thread sees the latest value.
    /// </summary>
    private volatile string? _spoiled;

    [Fact]
    public void ARefusalReadsAsItsReasonsTextInEachLanguageAndTheServersEnglishChangesNothing()
    {
        Boot(new BootOptions { Account = Saves.AfterTutorial, Answers = Lie });
        Game.WaitForMenu();
        Game.Errors.Expect("could not be read", "Couldn't link account.", "Cloud Script function UpdateHeroName", Reworded);
        Game.Click("menu/more");
        Game.Click("account/title");
        Game.Click("menu/manage_account");
        (string? Spoiled, Action Ask, string Term, string Filled)[] refusals =
        [
            (null, () => Helper_PlayerData.UpdateHeroName(1, new string('a', 21)), "reasons/NameTooLong", "20"),
            (null, () => Helper_PlayerData.UpdateHeroName(1, "<b>Ada"), "reasons/NameMarkup", ""),
            (null, () => Helper_LoginEmail.UpdateDisplayName("Ada\u200B", null), "reasons/NameInvisible", ""),
            ("LinkFacebookAccount", LinkFacebook, "reasons/UnreadableAnswer", ""),
            ("GetPlayerCombinedInfo", () => Helper_PlayerData.GetUserAccountInfo(), "reasons/UnreadableAnswer", ""),
            ("ExecuteCloudScript", () => Helper_PlayerData.UpdateHeroName(1, "Ada"), "reasons/UnreadableAnswer", ""),
        ];

        foreach (var language in Translations.Languages)
        {
            Localization.Language = language;
            foreach (var (spoiled, ask, term, filled) in refusals)
            {
                _spoiled = spoiled;
                ask();
                var shown = Game.WaitFor<ErrorPromptController>().Body;
                var expected = Localization.Translate(term)!.Replace("{MAX}", filled, StringComparison.Ordinal);
                Game.RunUntil(() => shown.Text == expected, seconds: 5);
                // The next answers must be readable again before the prompt is closed and another
                // request is made.
                _spoiled = null;
                Game.Click(Locator.Of<ErrorPromptController>().Inside("misc/ok"));
                Game.WaitUntilGone(Locator.Of<ErrorPromptController>());
            }
        }
    }

    // Every refusal's English is replaced; its code and parameters pass as the server sent them.
    private byte[]? Lie(string operation, string truth)
    {
        if (operation == _spoiled)
        {
            return "{"u8.ToArray();
        }

        // The var pattern always matches and just names the parsed answer; the token decides. A
        // script's refusal sits inside data.Error, other refusals carry errorMessage at the top,
        // and an answer with neither is a success, for which null keeps the original.
        if (JObject.Parse(truth) is var answer && answer.SelectToken("data.Error.Message") is JValue scriptMessage)
        {
            scriptMessage.Value = Reworded;
        }
        else if (answer["errorMessage"] is JValue message)
        {
            message.Value = Reworded;
        }
        else
        {
            return null;
        }

        return Encoding.UTF8.GetBytes(answer.ToString());
    }

    private void LinkFacebook()
    {
        Game.Click(Locator.Named(nameof(AccountStatusController)).Inside("¡Facebook").Inside("account/link"));

        // The stand-in for Facebook asks only once.
        Game.Run(seconds: 0.5f);
        // A confirmation appears in the first language but not in later ones, so it is looked for
        // after half a second instead of being waited for.
        if (Game.Shows("misc/yes"))
        {
            Game.Click("misc/yes");
        }
    }
}
