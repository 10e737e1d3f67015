/*
 * Opens prompts directly, through the dialog controller or the bridge's error callback, without
 * playing up to the situations that raise them. Visit opens one, waits, saves its picture and
 * clicks the button that leaves it. The loading prompt does without Visit and comes last, because
 * it is left open.
 */
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Tour.Chapters;

/// <summary>The prompts of the dialog service.</summary>
internal sealed class PromptsChapter : Chapter
{
    private const float OpeningSeconds = 0.5f;

    public override void Play(GameHarness game)
    {
        game.WaitForMenu();
        var dialogs = DialogCanvasController.Instance;
        void Visit(string name, Action open, string leaveBy)
        {
            open();
            game.Run(OpeningSeconds);
            game.Screenshot($"prompt-{name}");
            game.Click(leaveBy);
            // Gives the closed prompt time to go before the next one opens.
            game.Run(OpeningSeconds);
        }

        Visit("error", () => dialogs.RequestError("IAP Service is not initialized!"), "misc/ok");
        // Raises the error through the callback path, where the visit above asks the dialog
        // controller itself.
        Visit(
            "error-link",
            () => Helper_Bridge.RaiseCallbackError(
                "503: Couldn't link account.", PlayFabAPIMethods.Generic, reason: Reason.Named("LinkRefused")),
            "misc/ok");
        Visit("confirmation", () => dialogs.RequestConfirmation("store/stand_in_title", "store/stand_in_question", null), "misc/no");
        Visit(
            "text-input",
            () => dialogs.RequestTextInput("hero_name/title_1", "hero_name/description_1", null, null, "Tamsin"),
            "misc/cancel");
        Visit("languages", dialogs.RequestLanguages, "Close");
        dialogs.RequestLoadingPrompt(PlayFabAPIMethods.MakePurchase);
        game.Run(OpeningSeconds);
        game.Screenshot("prompt-loading");
    }
}
