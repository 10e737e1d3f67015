using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Model;
using Emberlane.Protocol;

namespace Emberlane.Game.DevTools;

/// <summary>The choice of backend, for which the login waits in dev mode.</summary>
public sealed class DevLoginView : Component
{
    private const string PreviousChoiceKey = "PreviousBackendChoice";

    public SceneObject DefaultArea = null!;
    public SceneObject AdvancedArea = null!;

    private bool _loginBegun;

    public enum Backend
    {
        Live,
        Dev,
    }

    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);

    public void OpenDefault() => ShowArea(advanced: false);

    public void OpenAdvanced() => ShowArea(advanced: true);

    public void Live() => SetLogin(Backend.Live);

    public void Dev() => SetLogin(Backend.Dev);

    public void SetLogin(Backend backend)
    {
        GameController.Instance.Backend = backend;
        PlayFabClientAPI.TitleId = backend == Backend.Dev ? GlobalStrings.DEV_TITLE_ID : GlobalStrings.DEFAULT_TITLE_ID;
        Close();
        if (Preferences.GetString(PreviousChoiceKey) != backend.ToString())
        {
            // The other backend may not know this device yet, and only an undefined method creates an account.
            Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Undefined;
            Preferences.SetString(PreviousChoiceKey, backend.ToString());
        }

        if (!_loginBegun)
        {
            _loginBegun = true;
            GameController.Instance.Login();
        }
        else
        {
            // A choice again, after the server refused the last: the login under way signs in anew, as Play would.
            LoginController.Instance.LoginView?.LoginUndefined();
        }
    }

    protected override void OnEnable() => OpenDefault();

    private void ShowArea(bool advanced)
    {
        DefaultArea.SetActive(!advanced);
        AdvancedArea.SetActive(advanced);
    }
}
