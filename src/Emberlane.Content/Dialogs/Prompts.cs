/*
 * Builds the shared prompts and stores on each controller the labels, buttons and fields that it
 * fills in for a request. Some buttons are bound to a controller method here, while others are
 * made without an action and left to the controller. All but the loading screen are dialogs with a
 * close button.
 */
using Emberlane.Content.Sound;
using Emberlane.Game.Foundation.Tween;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Game.Foundation.Ui.Prompts;

namespace Emberlane.Content.Dialogs;

/// <summary>The dialogs whose texts are given by whoever asks for them.</summary>
internal static class Prompts
{
    private const float MessageSize = 42;

    public static ErrorPromptController Error() => Dialog<ErrorPromptController>(prompt => Column(
        prompt.Title = Ribbon("misc/error", Theme.Danger),
        Icon("icons/warning", 128),
        MessageWell(prompt.Body = Paragraph()),
        Button("misc/ok", Theme.Primary, prompt.Close),
        CloseButton(prompt.Close)))
        .Carrying(new SoundWhenShown { Clip = Sounds.Denied });

    /// <summary>
    /// The button gets no action here, only the close button does. The controller holds it in
    /// Button and must supply the action.
    /// </summary>
    public static InfoPromptController Info() => Dialog<InfoPromptController>(prompt => Column(
        prompt.Title = Ribbon(),
        MessageWell(prompt.Info = Paragraph(size: MessageSize)),
        prompt.Button = Button("misc/ok", Theme.Primary),
        CloseButton(prompt.Close)));

    /// <summary>
    /// Closing counts as a refusal, so whoever asked gets an answer that way too. The two buttons
    /// have no action until the controller gives them one.
    /// </summary>
    public static ConfirmationPromptController Confirmation() => Dialog<ConfirmationPromptController>(prompt => Column(
        prompt.Title = Ribbon(),
        MessageWell(prompt.Message = Paragraph(size: MessageSize)),
        Row(
            prompt.CancelButton = Button("misc/no", Theme.Plain),
            prompt.AcceptButton = Button("misc/yes", Theme.Primary)),
        CloseButton(prompt.Denied)));

    /// <summary>
    /// Submitting the field runs the same Accept as the OK button, and the close button the same
    /// Cancel as the cancel button, so each outcome has one path.
    /// </summary>
    public static TextInputPrompController TextEntry() => Dialog<TextInputPrompController>(prompt => Column(
        prompt.Title = Ribbon(),
        prompt.Message = Paragraph(size: MessageSize),
        prompt.UserInput = TextField().Set(input => input.Submitted += prompt.Accept),
        Row(
            prompt.CancelButton = Button("misc/cancel", Theme.Plain, prompt.Cancel),
            prompt.AcceptButton = Button("misc/ok", Theme.Primary, prompt.Accept)),
        CloseButton(prompt.Cancel)).Spaced(36));

    // It blocks at once but fades in, so that a quick answer does not make the screen flash.
    public static LoadingPromptController Loading() => View<LoadingPromptController>(_ => Rectangle(Theme.Dim)
        .Blocking()
        .Stretched()
        .Containing(Column(Icon("icons/spinner", 160).Carrying(new MoxelStandardSpinner()), Heading("misc/please_wait"))
            .On(Skins.Panel)
            .Padded(new Insets(80, 64)))
        .Carrying(new MoxelStandardFadein { Duration = 0.35f })
        .Hidden());

    private static Stack MessageWell(Label message) => Well(message).Padded(new Insets(36, 52));
}
