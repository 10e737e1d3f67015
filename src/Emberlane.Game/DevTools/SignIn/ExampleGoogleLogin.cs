/*
 * Offers the steps of a Play Games sign-in as separate methods: activate, authenticate, check for
 * the server auth code, sign out. These steps go through WithPlatform, which hands them the
 * IPlayGames service or reports that there is none. Outcomes go to Report, which sets the two
 * result objects, the status label and the log together. AllInOne runs activation and then
 * authentication, a frame apart.
 */
using Emberlane.Engine.Text;
using Emberlane.Game.Backend;
using Emberlane.Game.Platform;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Requests;

namespace Emberlane.Game.DevTools.SignIn;

/// <summary>
/// Tries Google Play Games step by step, apart from the game's own sign-in. It says whether there is a code, never which.
/// </summary>
public sealed class ExampleGoogleLogin : Component
{
    private const string RefusedText = "Authentication Failed: Make sure you add your account to testers. ";

    /// <summary>
    /// The activation methods copy these options with a changed member or two, so an edit here
    /// reaches all of them.
    /// </summary>
    private static readonly PlayGamesOptions Profile =
        new("profile", RequestsServerAuthCode: true, ForcesRefresh: false, WritesDebugLog: false);

    public SceneObject LoginSuccessObject = null!;
    public SceneObject LoginFailedObject = null!;
    public Label LoginStatusText = null!;
    public string DeviceId = "";

    public void AllInOne() => WithPlatform(games => StartRoutine(ActivateAndAuthenticate(games)));

    public void Activate() => ActivateWith(Profile);

    public void ActivateWithScope() => ActivateWith(Profile with { WritesDebugLog = true });

    public void SetupGooglePlayGames() =>
        WithPlatform(games => games.Activate(Profile with { RequestsServerAuthCode = false, WritesDebugLog = true }));

    public void Authenticate() => WithPlatform(games => games.Authenticate(success =>
    {
        // Both the callback's flag and IsAuthenticated must be true. A refused sign-in gets the
        // hint about testers, while a success that the service does not confirm gets the plain
        // failure text.
        var isIn = success && games.IsAuthenticated;
        Report(isIn, isIn ? $"Authenticated. {CodeStatus(games)}" : success ? "Authentication failed" : RefusedText);
    }));

    public void GetAuthCode() => WithPlatform(games =>
    {
        if (!games.IsAuthenticated)
        {
            Report(false, "AuthCode fail");
            return;
        }

        var hasCode = !string.IsNullOrEmpty(games.ServerAuthCode);
        Report(hasCode, hasCode ? CodeStatus(games) : "AuthCode is empty or null");
    });

    public void Logout() => WithPlatform(games =>
    {
        games.SignOut();
        Report(false, "Logged out");
    });

    public void LogoutAndUnlink()
    {
        // Logout is called outside both callbacks, so the sign-out does not depend on whether the
        // unlink succeeded; that outcome reaches only the log.
        PlayFabClientAPI.Send(
            new UnlinkGoogleAccountRequest(),
            _ => Log.Info("Google unlink successful"),
            _ => Log.Info("Google unlink failed"));
        Logout();
    }

    public void SignInOld() => WithPlatform(games =>
    {
        Log.Info("Social Local User Auth.");
        games.Authenticate(success =>
        {
            Report(success, success ? "Auth was a success!" : RefusedText);
            if (success)
            {
                LogCodeStatus(games);
            }
        });
    });

    public void OnPlayFabError(PlayFabError error) => Report(false, error.GenerateErrorReport());

    /// <summary>
    /// Inside this class DeviceId means the string field, so the component of that name has to be
    /// reached through its namespace, SignIn.
    /// </summary>
    public void GetAndroidDeviceInfo() => DeviceId = SignIn.DeviceId.GetNative();

    protected override void OnStart()
    {
        LoginStatusText.Text = "";
        LoginSuccessObject.SetActive(false);
        LoginFailedObject.SetActive(false);
    }

    private static string Presence(string secret) => string.IsNullOrEmpty(secret) ? "absent" : "present";

    private static string CodeStatus(IPlayGames games) => $"AuthCode is {Presence(games.ServerAuthCode)}.";

    private static void LogCodeStatus(IPlayGames games)
    {
        // An InvalidOperationException from reading the code is only logged, so the success that
        // SignInOld has already reported stands.
        try
        {
            Log.Info(CodeStatus(games));
        }
        catch (InvalidOperationException failure)
        {
            Log.Info($"Error Getting Id Token: {failure.Message}");
        }
    }

    private void ActivateWith(PlayGamesOptions options) => WithPlatform(games =>
    {
        games.Activate(options);
        Report(true, $"Activated. {CodeStatus(games)} IdToken is {Presence(games.IdToken)}.");
    });

    private IEnumerable<Wait> ActivateAndAuthenticate(IPlayGames games)
    {
        games.Activate(Profile with { OAuthScope = "", HidesPopups = true });
        Log.Info($"Activated. {CodeStatus(games)}");
        yield return Wait.NextFrame;

        // Report knows only two states, so the failed object is shown while the sign-in is
        // pending, until the callback in Authenticate reports the outcome.
        Report(false, "Authenticating...");
        Authenticate();
    }

    private void WithPlatform(Action<IPlayGames> use)
    {
        if (PhoneServices.PlayGames is { } games)
        {
            use(games);
        }
        else
        {
            Report(false, "Play Games exists only under --platform android.");
        }
    }

    private void Report(bool success, string status)
    {
        LoginSuccessObject.SetActive(success);
        LoginFailedObject.SetActive(!success);
        // The label gets escaped text, since a status such as an error report may contain markup
        // characters; the log gets the status as it is.
        LoginStatusText.Text = Markup.Escape(status);
        Log.Info(status);
    }
}
