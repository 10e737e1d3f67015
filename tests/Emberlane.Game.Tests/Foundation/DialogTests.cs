/*
 * Exercises the dialogs behind DialogCanvasController: confirmation, info, error, text input,
 * loading, languages and settings. Each test boots the services alone, asks the controller for a
 * prompt, answers it by click, key or bridge callback, and checks what the callbacks heard and
 * what is still visible. Prompts take a moment to open and close, so many steps let time run in
 * between, and several tests aim at just that moment.
 */
using Emberlane.Content.Kit;
using Emberlane.Engine.Inputs;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Tests.Foundation;

public sealed class DialogTests : GameTest
{
    private const string Title = "misc/settings";
    private const string Message = "misc/please_wait";

    public DialogTests() => BootServices();

    private static DialogCanvasController Dialogs => DialogCanvasController.Instance;

    [Theory]
    [InlineData("misc/yes", true)]
    [InlineData("misc/no", false)]
    [InlineData("Close", false)]
    public void ConfirmationAnswersOnceEvenOnADoubleClick(string button, bool expected)
    {
        List<bool> answers = [];
        Dialogs.RequestConfirmation(Title, Message, answers.Add);
        Game.Run(seconds: 0.5f);
        // The position is taken while the prompt is fully open, so that the second click hits the
        // same spot even if the button no longer reacts.
        var position = Game.PositionOf(button);

        Game.ClickAt(position);
        // The prompt is still on its way out after the first click, which is what gives the second
        // one a chance to answer twice.
        Assert.True(Game.Shows(Dialogs.ConfirmPrompt));
        Game.ClickAt(position);

        Game.WaitUntilGone(Dialogs.ConfirmPrompt, seconds: 0.2f);
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void ADialogOpensWholeAgainAfterItsClose()
    {
        // The panel is the same object on all three visits. Closing leaves it at a scale of 0.75,
        // so each opening has to bring scale, alpha and the dimmed overlay back to full.
        var panel = Dialogs.InfoPrompt.Owner.FindDescendant("Panel")!;
        var closes = 0;
        for (var visit = 1; visit <= 3; visit++)
        {
            Dialogs.RequestInfo(Title, Message, () => closes++);
            Game.Run(seconds: 0.3f);
            Assert.Equal((1, 1), (panel.LocalScale.X, panel.Require<CanvasGroup>().Alpha));
            Assert.Equal(Theme.Dim.A, panel.Require<MoxelStandardPopin>().OverlayTint!.Alpha, precision: 3);

            Game.Click("misc/ok");
            Game.WaitUntilGone(Dialogs.InfoPrompt, seconds: 0.2f);
            Assert.Equal((visit, 0.75f), (closes, panel.LocalScale.X));
        }
    }

    [Fact]
    public void ACallbackMayAskForTheSamePromptAgain()
    {
        List<string> heard = [];
        // The callback opens the prompt again while its first showing is closing. The second that
        // follows lets that close play out, and it must not take the new question down with it.
        Dialogs.RequestConfirmation(Title, Message, _ => Dialogs.RequestConfirmation(Title, Message, _ => heard.Add("question")));
        Game.Click("misc/yes");
        Game.Run(seconds: 1);
        Game.Click("misc/yes");

        Dialogs.RequestError(Message, () => Dialogs.RequestError(Message, () => heard.Add("error")));
        Game.Click("misc/ok");
        Game.Run(seconds: 1);
        Game.Click("misc/ok");

        Assert.Equal(["question", "error"], heard);
    }

    [Fact]
    public void TextInputGivesWhatWasTypedOrNothingOnCancel()
    {
        List<string?> answers = [];
        // One list takes both outcomes: accepting adds the typed text, cancelling adds null.
        Dialogs.RequestTextInput(Title, Message, answers.Add, answers.Add, "Old");
        Assert.Equal("Old", Dialogs.TextInputPrompt.UserInput.Text);
        Game.Type(Dialogs.TextInputPrompt.UserInput, "New");
        Game.PressKey(Key.Enter);
        // The second Enter reaches a prompt that has already been answered and must not add "New"
        // again.
        Game.PressKey(Key.Enter);
        Game.WaitUntilGone(Dialogs.TextInputPrompt);

        Dialogs.RequestTextInput(Title, Message, answers.Add, answers.Add);
        // The earlier text must not linger when no initial text is given.
        Assert.Equal("", Dialogs.TextInputPrompt.UserInput.Text);
        Game.Click("misc/cancel");

        Assert.Equal(["New", null], answers);
    }

    [Fact]
    public void TheLoadingPromptBlocksUntilTheFirstMatchingSuccess()
    {
        // The settings lie beneath the loading prompt, so whether their button can be pressed
        // tells whether the loading prompt still blocks.
        Dialogs.RequestSettings();
        Dialogs.RequestLoadingPrompt(PlayFabAPIMethods.MakePurchase);
        var earliest = Dialogs.waitingOnRequests[0];
        Game.Run(seconds: 1);
        Dialogs.RequestLoadingPrompt(PlayFabAPIMethods.MakePurchase);

        // Neither the success of another method nor an error that is only logged may lift the
        // block.
        Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.GetCatalog);
        Helper_Bridge.RaiseCallbackError("only logged", PlayFabAPIMethods.MakePurchase, MessageDisplayStyle.none);
        Assert.False(Game.CanPress("misc/continue"));

        Helper_Bridge.RaiseCallbackSuccess("", PlayFabAPIMethods.MakePurchase);
        Assert.True(Game.CanPress("misc/continue"));
        // One success is enough to unblock, although two calls were announced. It removes one
        // entry, and the earliest stays in the list.
        Assert.Equal([earliest], Dialogs.waitingOnRequests);
    }

    [Fact]
    public void APendingCallFailsAfterTenSecondsEveryTime()
    {
        Game.Errors.Expect("API Call: MakePurchase");
        List<string> failures = [];
        Helper_Bridge.OnPlayFabCallbackError += (details, _, _, _) => failures.Add(details);
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            Dialogs.RequestLoadingPrompt(PlayFabAPIMethods.MakePurchase);
            // The Generic call waits alongside but must not report a timeout of its own: each
            // attempt adds exactly one failure, for MakePurchase.
            Dialogs.RequestLoadingPrompt(PlayFabAPIMethods.Generic);
            // At 9.9 seconds the limit of ten is not yet reached. The error has to follow within
            // the next 1.2 seconds.
            Game.Run(seconds: 9.9f);
            Assert.False(Game.Shows(Dialogs.ErrorPrompt));

            Game.WaitFor(Locator.Text("API Call: MakePurchase timed out."), seconds: 1.2f);
            Assert.False(Game.Shows(Dialogs.LoadingPrompt));
            Game.Click("misc/ok");
            // The two seconds would bring out a repeated failure, and the second attempt shows
            // that the timeout works afresh after the first.
            Game.Run(seconds: 2);
            Assert.Equal(Enumerable.Repeat("API Call: MakePurchase Timed out after 10 seconds.", attempt), failures);
        }
    }

    [Fact]
    public void ALanguageRedrawsOpenDialogsAndOutlastsARestart()
    {
        Dialogs.RequestSettings();
        Dialogs.RequestLanguages();
        Dialogs.LanguagesPrompt.SetLanguage("Esperanto");
        Assert.False(Game.Shows(Dialogs.InfoPrompt));

        Game.Click("German");

        Game.WaitUntilGone(Dialogs.LanguagesPrompt);
        // The settings were opened before the change, so their texts must have been redrawn in
        // place.
        Assert.True(Game.Shows(Locator.Text("Einstellungen")));
        Assert.True(Game.Shows(Locator.Text("Deutsch")));
        Game.Restart();
        Assert.Equal("German", Localization.Language);
    }

    [Fact]
    public void SettingsSilenceTheGameAndOutlastARestart()
    {
        var (music, clicks) = (MusicController.Instance, GameController.Instance.AudioSource!);
        music.PlayMenuMusic();
        Dialogs.RequestSettings();

        // Stopping the source first means that a sound playing afterwards comes from the click on
        // the switch itself.
        clicks.Stop();
        Game.Click(Dialogs.SettingsPrompt.Music);
        Assert.True(clicks.IsPlaying);
        Assert.False(music.AudioSource.IsPlaying);

        clicks.Stop();
        Game.Click(Dialogs.SettingsPrompt.Sound);
        // With the sound now off as well, neither this click nor the battle music may be heard.
        Game.Click("misc/continue");
        music.PlayBattleMusic();
        Assert.False(clicks.IsPlaying || music.AudioSource.IsPlaying);

        Game.Restart();
        Game.Step();
        // A stored value of 2 has to read as off for the zoom. The screen shake was not touched
        // here and reads as on.
        Preferences.SetInt("Zoom", 2);
        Dialogs.RequestSettings();
        var dialog = Dialogs.SettingsPrompt;
        Assert.Equal((false, false, false, true), (dialog.Music.IsOn, dialog.Sound.IsOn, dialog.Zoom.IsOn, dialog.ScreenShake.IsOn));
    }
}
