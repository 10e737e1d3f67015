/*
 * Runs the account dialog, whose rows are redrawn from the login helpers' link state when it is
 * enabled and after each announced result. Link and unlink requests go to the provider helpers,
 * with a success method of this class and SetStatus as the failure callback. A successful unlink
 * also closes the dialog. Switching accounts passes through two confirmations before
 * LoginController takes over.
 */
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Ui;
using Kestrune;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>The account dialog: which sign-ins are linked, linking and unlinking them, and switching to another account.</summary>
public sealed class AccountStatusController : Component
{
    private const string GoogleTitle = "¡Google Play Games";
    private const string FacebookTitle = "¡Facebook";
    private const string SwitchTitle = "¡Switch account";
    private const string Linked = "¡Account successfully linked!";
    private const string Unlinked = "¡Account successfully unlinked!";
    private const float SecondsBetweenConfirmations = 0.5f;

    /// <summary>
    /// The object and button fields have to be assigned before the dialog is enabled, because
    /// OnEnable leads straight to SetStatus, which uses them without a null check.
    /// </summary>
    public SceneObject GoogleStatus = null!;
    public SceneObject FacebookStatus = null!;
    public SceneObject EmailStatus = null!;
    public Button GoogleButton = null!;
    public Button FacebookButton = null!;
    public Button EmailButton = null!;
    public Button EmailPasswordButton = null!;

    public void SetStatus()
    {
        ShowLink(GoogleStatus, GoogleButton, Helper_LoginGoogle.GetAuthStatus());
        ShowLink(FacebookStatus, FacebookButton, Helper_LoginFacebook.GetAuthStatus());
        ShowLink(EmailStatus, EmailButton, Helper_LoginEmail.GetAuthStatus());
        EmailPasswordButton.Owner.SetActive(false);
    }

    // Each button hears of its own request's answer alone, success or failure, so no earlier press is left waiting to announce
    // a later success. A failure shows the links as they are then.
    public void LinkGoogle() => Helper_LoginGoogle.LinkGoogle(LinkGoogleSuccess, SetStatus);

    public void UnlinkGoogle() => Helper_LoginGoogle.Unlink(UnlinkGoogleSuccess, SetStatus);

    public void LinkFacebook() => Helper_LoginFacebook.LinkFacebook(LinkFacebookSuccess, SetStatus);

    public void UnlinkFacebook() => Helper_LoginFacebook.Unlink(UnlinkFacebookSuccess, SetStatus);

    public void LinkEmail() => DialogCanvasController.Instance.RequestError("¡NYI");

    public void ChangePassword() => DialogCanvasController.Instance.RequestError("¡NYI");

    /// <summary>
    /// A yes here only starts the routine that asks again; the switch itself hangs on the second
    /// yes.
    /// </summary>
    public void SwitchAccount() =>
        ConfirmSwitch("¡Do you really want to switch your account?<br>YOU WILL LOSE YOUR PROGRESS!", () => StartRoutine(SecondConfirm()));

    /// <summary>
    /// Has to run as a routine, since the second question is asked only after the pause has passed.
    /// </summary>
    public IEnumerable<Wait> SecondConfirm()
    {
        yield return Wait.Seconds(SecondsBetweenConfirmations);
        ConfirmSwitch("¡Please confirm the account switch.", () =>
        {
            Close();
            LoginController.Instance.SwitchAccount();
        });
    }

    public void Close() => this.CloseDialog();

    public void LinkGoogleSuccess()
    {
        // Stored before Announce, because that calls SetStatus, which asks the helpers for the
        // link state again. While no account info is loaded, the assignment is skipped and no
        // object is made.
        Helper_PlayerData.AccountInfo?.GoogleInfo = new();
        Announce(GoogleTitle, Linked);
    }

    public void UnlinkGoogleSuccess() => AnnounceUnlink(GoogleTitle);

    public void LinkFacebookSuccess()
    {
        Helper_PlayerData.AccountInfo?.FacebookInfo = new();
        Announce(FacebookTitle, Linked);
    }

    public void UnlinkFacebookSuccess() => AnnounceUnlink(FacebookTitle);

    public void EmailSuccess() => Announce("¡Email", Linked);

    protected override void OnEnable() => SetStatus();

    /// <summary>
    /// Exactly one of the two is active: a linked provider shows its status, an unlinked one the
    /// button to link it.
    /// </summary>
    private static void ShowLink(SceneObject status, Button button, bool isLinked)
    {
        status.SetActive(isLinked);
        button.Owner.SetActive(!isLinked);
    }

    /// <summary>
    /// A refusal runs nothing, so at either question it leaves the account and the dialog as they
    /// are.
    /// </summary>
    private static void ConfirmSwitch(string message, Action onYes) =>
        DialogCanvasController.Instance.RequestConfirmation(SwitchTitle, message, confirmed =>
        {
            if (confirmed)
            {
                onYes();
            }
        });

    // An unlink signs the player out and brings back the login screen, where this dialog would only cover it.
    private void AnnounceUnlink(string title)
    {
        Announce(title, Unlinked);
        Close();
    }

    private void Announce(string title, string text)
    {
        DialogCanvasController.Instance.RequestInfo(title, text);
        SetStatus();
    }
}
