using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Kestrune;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>The older login screen: a developer area, and a button for the device once a sign-in has failed.</summary>
public sealed class LoginViewOld : LoginHider
{
    private const float BarAtRest = 0.25f;
    private const float BarAtSignIn = 0.3f;

    public SceneObject DeveloperLogin = null!;
    public SceneObject LoginPanel = null!;
    public Button SignInWithFB = null!;
    public Button SignInWithDeviceID = null!;
    public Label DeviceIdDisplay = null!;
    public Label Banner = null!;
    public Slider Statusbar = null!;
    public Label Status = null!;

    public void SigninWithDeviceID()
    {
        Statusbar.Value = BarAtSignIn;
        Helper_Login.Login(null);
    }

    public void EnableAutoMode() => ShowPanel(developerArea: false, signInButtons: false);

    public override void Hide()
    {
        base.Hide();
        Scenes.Unload(nameof(GameController.GameScenes._StartGame));
    }

    protected override void OnWake()
    {
        SignInWithDeviceID.Clicked += SigninWithDeviceID;
        SignInWithDeviceID.Clicked += EnableAutoMode;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Helper_Login.OnLoginFail += HandleOnLoginFail;
        Helper_Login.OnAuthStatus += HandleAuthStatus;
    }

    protected override void OnStart()
    {
        ClearStatus();
        Banner.Text = "";
        if (GameController.Instance.ShowLoginScreen)
        {
            ShowPanel(developerArea: true, signInButtons: false);
            return;
        }

        EnableAutoMode();
        DeviceIdDisplay.Text = "ID: " + DeviceIdentificationSystem.Abridge(Helper_PlayerData.DeviceId);
        Statusbar.Value = BarAtRest;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Helper_Login.OnLoginFail -= HandleOnLoginFail;
        Helper_Login.OnAuthStatus -= HandleAuthStatus;
    }

    private void HandleAuthStatus(string message)
    {
        Statusbar.Value += Dice.Range(0.1f, 0.15f);
        Status.Text = message;
    }

    private void HandleOnLoginFail(string message, MessageDisplayStyle style, Reason? reason)
    {
        Log.Info(message);
        ShowPanel(developerArea: false, signInButtons: true);
        ClearStatus();
    }

    private void ShowPanel(bool developerArea, bool signInButtons)
    {
        LoginPanel.SetActive(developerArea || signInButtons);
        DeveloperLogin.SetActive(developerArea);
        SignInWithDeviceID.Owner.SetActive(signInButtons);
        SignInWithFB.Owner.SetActive(signInButtons);
    }

    private void ClearStatus()
    {
        Statusbar.Value = 0;
        Status.Text = "";
    }
}
