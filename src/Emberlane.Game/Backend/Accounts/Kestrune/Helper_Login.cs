/*
 * Chooses a sign-in method from the stored one, checks the connection and hands over to that
 * provider's helper. Login and AutoSelectLoginMethod make the choice, and LoginRoutineStarter runs
 * LoginRoutine on the LoginController. That routine starts CheckConnection beside itself, polls
 * the shared _hasInternet until a result is there, and then calls StartProvider. Steps and
 * outcomes reach the screens through the three Raise methods. The view and the connection result
 * are static, so all attempts share them.
 */
using Emberlane.Game.Backend;
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;
using Emberlane.Model;
using Emberlane.Protocol;
using Emberlane.Protocol.Backend.Records;

namespace Kestrune;

/// <summary>Chooses how to sign in, checks the network, starts the provider and reports what came of it.</summary>
public static partial class Helper_Login
{
    private const float ProbeTimeout = 10;

    /// <summary>
    /// Null until Login receives a view; panel changes are skipped as long as it is null.
    /// </summary>
    private static LoginView? _loginView;
    /// <summary>
    /// Written by CheckConnection and polled by LoginRoutine; it is the only link between the two
    /// routines.
    /// </summary>
    private static InternetStatus _hasInternet;

    public delegate void SuccessfulLoginHandler(GetPlayerCombinedInfoResultPayload? info, string details, MessageDisplayStyle style);

    /// <summary><paramref name="reason"/>, where the failure has one, is what the player reads of it.</summary>
    public delegate void FailedLoginHandler(string details, MessageDisplayStyle style, Reason? reason);

    public delegate void AuthStatusHandler(string message);

    public static event SuccessfulLoginHandler? OnLoginSuccess;

    public static event FailedLoginHandler? OnLoginFail;

    /// <summary>Carries the term that names the current step.</summary>
    public static event AuthStatusHandler? OnAuthStatus;

    /// <summary>
    /// Unchecked comes first and so is the field's starting value; it also means that a check is
    /// still running.
    /// </summary>
    public enum InternetStatus
    {
        Unchecked,
        Success,
        Fail,
    }

    /// <summary>What comes with a sign-in: enough for the version check and to tell a new player.</summary>
    public static GetPlayerCombinedInfoRequestParams LoginCombinedParams => new()
    {
        GetTitleData = true,
        TitleDataKeys = [GlobalStrings.TITLEDATA_GAME],
        GetUserReadOnlyData = true,
    };

    /// <summary>
    /// Each read builds a new object, so a change to one result does not reach the next reader.
    /// </summary>
    public static GetPlayerCombinedInfoRequestParams AccountCombinedParams => new()
    {
        GetTitleData = true,
        TitleDataKeys = GlobalStrings.InitTitleKeys,
        GetUserData = true,
        GetUserInventory = true,
        GetUserReadOnlyData = true,
        GetUserVirtualCurrency = true,
        GetUserAccountInfo = true,
        GetPlayerStatistics = true,
    };

    /// <summary>
    /// The message is passed as an argument because the static lambda cannot capture it; the two
    /// methods below bundle their values in a tuple for the same reason.
    /// </summary>
    public static void RaiseAuthStatusEvent(string message) =>
        Guard.RunEach(OnAuthStatus, message, static (handler, args) => handler(args));

    public static void RaiseLoginSuccessEvent(GetPlayerCombinedInfoResultPayload? info, string details, MessageDisplayStyle style) =>
        Guard.RunEach(OnLoginSuccess, (info, details, style), static (handler, args) => handler(args.info, args.details, args.style));

    public static void RaiseLoginFailedEvent(string details, MessageDisplayStyle style, Reason? reason = null) =>
        Guard.RunEach(OnLoginFail, (details, style, reason), static (handler, args) => handler(args.details, args.style, args.reason));

    /// <summary>Without a view no panels are switched.</summary>
    public static void Login(LoginView? loginView)
    {
        // Stored before any branch, since the panel calls below and those after a later failure go
        // through this field. A null replaces an earlier view too.
        _loginView = loginView;
        Log.Info($"Login - stored method: {Helper_PlayerData.CurrentLoginMethod}");
        // This test comes first, so a changed identifier stops the automatic sign-in even when the
        // login screen is not due. No request is sent; the player has to choose a method.
        if (Helper_PlayerData.DeviceId != DeviceIdentificationSystem.GetIdentifier())
        {
            Log.Error("Saved device ID and current one don't match!");
            Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Unknown;
            DialogCanvasController.Instance.RequestInfo(
                "Attention",
                "Your device ID has changed. Please choose one of your saved login methods.");
            _loginView?.ShowFullMode();
        }
        else if (GameController.Instance.ShowLoginScreen)
        {
            _loginView?.FirstTimeUser();
        }
        else
        {
            AutoSelectLoginMethod();
        }
    }

    public static void AutoSelectLoginMethod()
    {
        switch (Helper_PlayerData.CurrentLoginMethod)
        {
            // The range follows the order of the enum's members, so a member placed between these
            // two would be signed in automatically as well. A stored method stands for an existing
            // account, hence no account is created.
            case >= UserLoginMethod.DeviceId and <= UserLoginMethod.Facebook:
                LoginRoutineStarter(Helper_PlayerData.CurrentLoginMethod, createAccount: false);
                break;
            case UserLoginMethod.Undefined:
                LoginRoutineStarter(
                    Helper_LoginGoogle.IsAvailable ? UserLoginMethod.GooglePlayGames : UserLoginMethod.DeviceId,
                    createAccount: true);
                break;
            default:
                _loginView?.ShowFullMode();
                break;
        }
    }

    /// <summary>
    /// Undefined leads to the branch that may create an account. It also stays set until a sign-in
    /// succeeds, and FailOrUseDevice reads it as permission to fall back to the device.
    /// </summary>
    public static void LoginUndefined()
    {
        Helper_PlayerData.CurrentLoginMethod = UserLoginMethod.Undefined;
        AutoSelectLoginMethod();
    }

    public static void LoginDeviceId(bool createAccount) => LoginRoutineStarter(UserLoginMethod.DeviceId, createAccount);

    public static void LoginEmail(bool createAccount) => LoginRoutineStarter(UserLoginMethod.Email, createAccount);

    public static void LoginGoogle(bool createAccount) => LoginRoutineStarter(UserLoginMethod.GooglePlayGames, createAccount);

    public static void LoginFacebook(bool createAccount) => LoginRoutineStarter(UserLoginMethod.Facebook, createAccount);

    public static void LoginRoutineStarter(UserLoginMethod method, bool createAccount) =>
        LoginController.Instance.StartRoutine(LoginRoutine(method, createAccount));

    public static IEnumerable<Wait> LoginRoutine(UserLoginMethod method, bool createAccount)
    {
        ReportStep("login/checking", GlobalStrings.ANALYTICS_LOGIN_CHECK);
        // The loop below counts on the check having reset _hasInternet to Unchecked. A result left
        // by an earlier attempt would end the wait at once and decide this one.
        LoginController.Instance.StartRoutine(CheckConnection(DeploymentSettings.Shipped.ProbeUrl));
        while (_hasInternet == InternetStatus.Unchecked)
        {
            yield return Wait.NextFrame;
        }

        // The network is asked again because it may have gone while the probe was running. Ending
        // here sends no sign-in and raises no failure event; the player gets the dialog and the
        // light panel.
        if (!HasInternetCapability() || _hasInternet != InternetStatus.Success)
        {
            Log.Error("No internet detected!");
            DialogCanvasController.Instance.RequestError("¡No internet connection");
            ShowLightPanel();
            yield break;
        }

        ReportStep("misc/authenticating", GlobalStrings.ANALYTICS_LOGIN_AUTH);
        StartProvider(method, createAccount);
    }

    public static IEnumerable<Wait> CheckConnection(string url)
    {
        _hasInternet = InternetStatus.Unchecked;
        var probe = PlayFabClientAPI.Probe(url);
        var elapsed = 0f;
        var reachable = HasInternetCapability();
        if (!reachable)
        {
            Log.Error("No internet capability");
        }

        // Without a network the loop is skipped, and a probe that is not done by then counts as
        // failed.
        while (reachable && !probe.IsDone)
        {
            elapsed += Clock.Delta;
            // Time alone does not end the wait. After 10 seconds a probe at 0.5 is given up, while
            // one at 0.6 is waited for until it is done.
            if (elapsed >= ProbeTimeout && probe.Progress <= 0.5f)
            {
                Log.Error("WWW timeout");
                break;
            }

            yield return Wait.NextFrame;
        }

        // A probe given up above is not done and therefore fails, even though it carries no error.
        // A finished one succeeds if its error is null or empty.
        _hasInternet = probe is { IsDone: true, Error: null or "" } ? InternetStatus.Success : InternetStatus.Fail;
        if (_hasInternet == InternetStatus.Fail)
        {
            Log.Error("WWW failed");
        }

        Log.Info($"Connection check: {_hasInternet} after {elapsed:0.00} s");
    }

    public static bool HasInternetCapability()
    {
        Log.Info($"<color=grey>Network reachable: {Device.HasNetwork}</color>");
        return Device.HasNetwork;
    }

    internal static void ReportStep(string statusTerm, string analyticsEvent)
    {
        RaiseAuthStatusEvent(statusTerm);
        AnalyticsController.Instance.SendEvent(analyticsEvent);
    }

    internal static void ShowLightPanel() => _loginView?.FirstTimeUser();

    /// <summary>
    /// Called after the connection check has succeeded. From here the outcome is the provider
    /// helper's to report, as nothing is returned.
    /// </summary>
    private static void StartProvider(UserLoginMethod method, bool createAccount)
    {
        switch (method)
        {
            case UserLoginMethod.DeviceId:
                Helper_LoginDeviceId.LoginDeviceId(createAccount);
                break;
            case UserLoginMethod.Email:
                Helper_LoginEmail.LoginEmail(createAccount);
                break;
            case UserLoginMethod.GooglePlayGames:
                Helper_LoginGoogle.LoginGoogle(createAccount);
                break;
            case UserLoginMethod.Facebook:
                Helper_LoginFacebook.LoginFacebook(createAccount);
                break;
            default:
                // No password is stored, so a user name cannot sign in by itself.
                _loginView?.ShowFullMode();
                break;
        }
    }
}
