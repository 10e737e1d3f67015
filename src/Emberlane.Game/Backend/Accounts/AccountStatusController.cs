using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;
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

    public void LinkGoogle()
    {
        Await(LinkGoogleSuccess);
        Helper_LoginGoogle.LinkGoogle();
    }

    public void UnlinkGoogle()
    {
        Await(UnlinkGoogleSuccess);
        Helper_LoginGoogle.Unlink();
    }

    public void LinkFacebook()
    {
        Await(LinkFacebookSuccess);
        Helper_LoginFacebook.LinkFacebook();
    }

    public void UnlinkFacebook()
    {
        Await(UnlinkFacebookSuccess);
        Helper_LoginFacebook.Unlink();
    }

    public void LinkEmail() => DialogCanvasController.Instance.RequestError("¡NYI");

    public void ChangePassword() => DialogCanvasController.Instance.RequestError("¡NYI");

    public void SwitchAccount() =>
        ConfirmSwitch("¡Do you really want to switch your account?<br>YOU WILL LOSE YOUR PROGRESS!", () => StartRoutine(SecondConfirm()));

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

    public void LinkGoogleSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.LinkGoogleId)
        {
            Helper_PlayerData.AccountInfo?.GoogleInfo = new();
            Announce(LinkGoogleSuccess, GoogleTitle, Linked);
        }
    }

    public void UnlinkGoogleSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.UnlinkGoogleId)
        {
            AnnounceUnlink(UnlinkGoogleSuccess, GoogleTitle);
        }
    }

    public void LinkFacebookSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.LinkFacebookId)
        {
            Helper_PlayerData.AccountInfo?.FacebookInfo = new();
            Announce(LinkFacebookSuccess, FacebookTitle, Linked);
        }
    }

    public void UnlinkFacebookSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.UnlinkFacebookId)
        {
            AnnounceUnlink(UnlinkFacebookSuccess, FacebookTitle);
        }
    }

    public void EmailSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style)
    {
        if (method == PlayFabAPIMethods.LinkEmail)
        {
            Announce(EmailSuccess, "¡Email", Linked);
        }
    }

    protected override void OnEnable() => SetStatus();

    private static void ShowLink(SceneObject status, Button button, bool isLinked)
    {
        status.SetActive(isLinked);
        button.Owner.SetActive(!isLinked);
    }

    private static void Await(Helper_Bridge.CallbackSuccess handler) => Helper_Bridge.OnPlayfabCallbackSuccess += handler;

    private static void ConfirmSwitch(string message, Action onYes) =>
        DialogCanvasController.Instance.RequestConfirmation(SwitchTitle, message, confirmed =>
        {
            if (confirmed)
            {
                onYes();
            }
        });

    // An unlink signs the player out and brings back the login screen, where this dialog would only cover it.
    private void AnnounceUnlink(Helper_Bridge.CallbackSuccess handler, string title)
    {
        Announce(handler, title, Unlinked);
        Close();
    }

    private void Announce(Helper_Bridge.CallbackSuccess handler, string title, string text)
    {
        Helper_Bridge.OnPlayfabCallbackSuccess -= handler;
        DialogCanvasController.Instance.RequestInfo(title, text);
        SetStatus();
    }
}
