/*
 * Builds the account status dialog and the registration form as trees of interface nodes. Each
 * builder binds the controller's methods as click handlers and stores the new controls in the
 * controller's fields within the same expression. The form is also registered as a template under
 * a path, so Register must run before that path is asked for, while the status dialog is had by
 * calling its builder.
 */
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Platform;

namespace Emberlane.Content.Accounts;

/// <summary>The account dialog and the registration form.</summary>
internal static class AccountDialogs
{
    public static void Register() => Templates.Register("Accounts/Registration", () => Registration());

    /// <summary>
    /// A service's status and its link button go to separate controller fields, so each can be
    /// shown or changed alone. Play Games is tested once, while the dialog is built: if the service
    /// is null then, its link button starts out of use.
    /// </summary>
    public static AccountStatusController Status() => Dialog<AccountStatusController>(dialog => Column(
        Ribbon("account/title"),
        Paragraph("account/explanation"),
        Service(
            "icons/gamepad",
            "¡Google Play Games",
            dialog.GoogleStatus = Linked(dialog.UnlinkGoogle),
            dialog.GoogleButton = Small("account/link", Theme.Accent, dialog.LinkGoogle)
                .Set(button => button.Interactable = PhoneServices.PlayGames is not null)),
        Service(
            "icons/people",
            "¡Facebook",
            dialog.FacebookStatus = Linked(dialog.UnlinkFacebook),
            dialog.FacebookButton = Small("account/link", Theme.Accent, dialog.LinkFacebook)),
        Service(
            "icons/mail",
            "¡Email",
            dialog.EmailStatus = Icon("icons/check", 64),
            dialog.EmailPasswordButton = Small("account/password", Theme.Plain, dialog.ChangePassword),
            // The game has no e-mail sign-in to link; the button says so by being out of use.
            dialog.EmailButton = Small("account/link", Theme.Accent, dialog.LinkEmail).Set(button => button.Interactable = false)),
        Gap(4),
        Button("¡Switch account", Theme.Danger, dialog.SwitchAccount).Wide(560),
        CloseButton(dialog.Close)));

    public static RegistrationController Registration() => Dialog<RegistrationController>(form => Column(
        Ribbon("account/register"),
        form.UserName = TextField("account/user_name"),
        form.Email = TextField("¡Email"),
        form.Pass1 = TextField("account/password", isPassword: true),
        form.Pass2 = TextField("account/repeat_password", isPassword: true),
        form.Register = Button("account/register", Theme.Primary, form.RegisterClicked).Wide(480),
        form.Exit = CloseButton(form.CloseRegistration)));

    /// <summary>
    /// The heading takes the spare width and so pushes the controls to the far end of the row.
    /// </summary>
    private static Stack Service(string icon, string term, params ISceneNode[] controls) =>
        Row([Icon(icon, 84), Heading(term, 40).Aligned(Anchor.Left).Growing(), .. controls]).On(Skins.Well).Padded(20).Filling()
            .Named(term);

    /// <summary>
    /// The check mark and the unlink button share one node, so hiding the status takes the way to
    /// unlink with it.
    /// </summary>
    private static Stack Linked(Action unlink) => Row(Icon("icons/check", 64), Small("account/unlink", Theme.Plain, unlink)).Spaced(12);

    private static Button Small(string term, Palette palette, Action clicked) => Button(term, palette, clicked).Sized(270, 104);
}
