using Emberlane.Game.Backend.Player;
using Emberlane.Game.Backend.Tutorial;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.Net;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Tween;
using Kestrune;

namespace Emberlane.Game.Backend.Accounts;

/// <summary>The login screen. It covers everything until the main menu, or the first battle, is ready.</summary>
public sealed class LoginView : Component
{
    private const float SecondsToCreepFull = 60;

    public SceneObject LoginCanvas = null!;
    public SceneObject BackgroundCanvas = null!;
    public SceneObject LoginPanel = null!;
    public SceneObject LoginPanelLight = null!;
    public Slider LoginStatusbar = null!;
    public Label LoginStatusText = null!;
    public Label DeviceIdText = null!;
    public Label PlayfabIdText = null!;

    private bool _isActive;

    public void LoginUndefined() => SignIn(_ => Helper_Login.LoginUndefined());

    public void LoginFacebook() => SignIn(Helper_Login.LoginFacebook);

    public void LoginGoogle() => SignIn(Helper_Login.LoginGoogle);

    public void LoginKestrune() => SignIn(Helper_Login.LoginEmail);

    public void LoginAnonymous() => SignIn(Helper_Login.LoginDeviceId);

    public void FirstTimeUser() => EnableLightMode();

    public void ShowFullMode() => EnableFullMode();

    public void EnableLoggingInMode() => ShowOnly(LoginStatusbar);

    public void EnableLightMode() => ShowOnly(LoginPanelLight);

    public void EnableFullMode() => ShowOnly(LoginPanel);

    public void DisableAll()
    {
        ShowOnly(null);
        ResetStatusbar();
    }

    public void ShowStatusbar(bool show) => LoginStatusbar.Owner.SetActive(show);

    public void ResetStatusbar() => LoginStatusbar.Value = 0;

    public void HandleAuthStatus(string message)
    {
        ShowStatusbar(true);
        LoginStatusbar.Value += Dice.Range(0.04f, 0.08f);
        Helper_General.Localize(LoginStatusText, message);
    }

    public void HandleOnLoginFail(string message, MessageDisplayStyle style, Reason? reason)
    {
        Log.Info(message);
        EnableFullMode();
    }

    public void OnStartCombatWarmup() => Close();

    public void OnMainMenuStart(bool firstStart)
    {
        if (!firstStart || TutorialController.Instance.CurrentStep != TutorialStep.FirstCombat)
        {
            Close();
        }
    }

    public void Close()
    {
        if (!_isActive)
        {
            return;
        }

        Log.Info("Hiding login view");
        MoxelStandardFadeout.PlayUnder(Owner, Hide, every: true);
    }

    public void Hide()
    {
        _isActive = false;
        LoginCanvas.SetActive(false);
        BackgroundCanvas.SetActive(false);
        Scenes.Unload(nameof(GameController.GameScenes._StartGame));
    }

    public void Open()
    {
        _isActive = true;
        Owner.GetAllInChildren<CanvasGroup>(includeInactive: true).ForEach(group => group.Alpha = 1);
        LoginCanvas.SetActive(true);
        BackgroundCanvas.SetActive(true);
        Owner.SetActive(true);
    }

    protected override void OnStart()
    {
        _isActive = true;
        DisableAll();
        LoginController.Instance.LoginView = this;
        DeviceIdText.Text = DeviceIdentificationSystem.Abridge(DeviceIdentificationSystem.GetIdentifier());
        PlayfabIdText.Text = Helper_PlayerData.PlayfabId;
        Helper_Login.OnLoginFail += HandleOnLoginFail;
        Helper_Login.OnAuthStatus += HandleAuthStatus;
        Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;
        Helper_Matchmaker.OnStartCombatWarmup += OnStartCombatWarmup;
        Helper_Matchmaker.OnMatchmakerStatus += OnMatchmakerStatus;
    }

    protected override void OnUpdate()
    {
        // A bar that never quite stands still shows that the game has not hung.
        if (LoginStatusbar.Owner.ActiveSelf && LoginStatusbar.Fraction is > 0 and < 1)
        {
            LoginStatusbar.Value += Clock.Delta / SecondsToCreepFull;
        }
    }

    protected override void OnDestroy()
    {
        Helper_Login.OnLoginFail -= HandleOnLoginFail;
        Helper_Login.OnAuthStatus -= HandleAuthStatus;
        Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;
        Helper_Matchmaker.OnStartCombatWarmup -= OnStartCombatWarmup;
        Helper_Matchmaker.OnMatchmakerStatus -= OnMatchmakerStatus;
    }

    // No first battle is coming, and the only way on is the matchmaking screen's button behind this one.
    private void OnMatchmakerStatus(MatchmakerStatus status)
    {
        if (status == MatchmakerStatus.NoGameFound)
        {
            Close();
        }
    }

    private void SignIn(Action<bool> start)
    {
        EnableLoggingInMode();
        start(false);
    }

    private void ShowOnly(SceneObject? shown)
    {
        LoginPanel.SetActive(shown == LoginPanel);
        LoginPanelLight.SetActive(shown == LoginPanelLight);
        ShowStatusbar(shown == LoginStatusbar.Owner);
    }
}
