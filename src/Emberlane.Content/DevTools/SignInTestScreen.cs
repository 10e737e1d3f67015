/*
 * Builds a dialog for trying a Play Games sign-in step by step. The icons and the status label are
 * stored on the ExampleGoogleLogin, and each button runs one of its methods directly. The device
 * id at the bottom is polled by a Readout and abridged before it is shown.
 */
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.DevTools.SignIn;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Content.DevTools;

/// <summary>A button for each step of a Play Games sign-in, named after the method that it calls, under the latest outcome.</summary>
internal static class SignInTestScreen
{
    /// <summary>
    /// Sizes both the grid's cells and the buttons in them, so the two stay equal. Two columns with
    /// their gap take 2 × 416 + 16 = 848.
    /// </summary>
    private static readonly Vector2 StepSize = new(416, 108);

    public static ExampleGoogleLogin Build() => Dialog<ExampleGoogleLogin>(test => Column(
        Ribbon("dev/sign_in", Theme.Violet),
        Row(
            test.LoginSuccessObject = Icon("icons/check", 96),
            test.LoginFailedObject = Icon("icons/warning", 96),
            test.LoginStatusText = Paragraph(size: 34).High(160).Growing()).On(Skins.Well).Padded(Theme.Gap).High(208).Filling(),
        Cells(columns: 2, StepSize, spacing: 16,
            Step(test.AllInOne, Theme.Primary),
            Step(test.SetupGooglePlayGames, Theme.Accent),
            Step(test.Activate, Theme.Accent),
            Step(test.ActivateWithScope, Theme.Accent),
            Step(test.Authenticate, Theme.Success),
            Step(test.SignInOld, Theme.Success),
            Step(test.GetAuthCode, Theme.Plain),
            Step(test.GetAndroidDeviceInfo, Theme.Plain),
            Step(test.Logout, Theme.Danger),
            Step(test.LogoutAndUnlink, Theme.Danger)),
        Row(
            Caption("login/device_id", Theme.SmallSize).Tinted(Theme.MutedText),
            Caption(size: Theme.SmallSize).Carrying(new Readout(() => DeviceIdentificationSystem.Abridge(test.DeviceId)))).Spaced(12),
        CloseButton(test.CloseDialog)));

    /// <summary>
    /// The caption and the node's name come from the delegate's method, so pass a method group: a
    /// lambda would show a generated name. Renaming a step's method renames its button.
    /// </summary>
    private static Button Step(Action step, Palette palette) =>
        Button(palette, step, Heading(size: 34).Showing(step.Method.Name).Growing()).Sized(StepSize.X, StepSize.Y).Named(step.Method.Name);
}
