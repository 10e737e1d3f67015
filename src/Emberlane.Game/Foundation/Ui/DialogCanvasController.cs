/*
 * Gives the rest of the game one place to open prompts, and tracks the backend calls that block
 * the screen. RequestLoadingPrompt adds a call to waitingOnRequests, raises the overlay and makes
 * sure that a watchdog routine runs. A success event removes one matching call and closes the
 * overlay. An error dialog clears the whole list, because ErrorPrompt.Show calls back into
 * CloseLoadingPromptAfterError. The watchdog turns a call that has waited too long into such an
 * error, and ends by itself once the list is empty.
 */
using Emberlane.Game.Backend.Accounts;
using Emberlane.Game.DevTools;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui.Prompts;
using Emberlane.Game.Menus.Shop;
using Emberlane.Protocol.Backend;
using Emberlane.Protocol.Backend.Records;
using Kestrune;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>
/// The dialog service: one prompt of each kind, and the loading prompt with the backend calls that hold it.
/// The texts that callers pass are localisation terms.
/// </summary>
public sealed class DialogCanvasController : Singleton<DialogCanvasController>
{
    /// <summary>
    /// In seconds of Clock.Time, the clock that stamps each call when it is added.
    /// </summary>
    private const float _timeOutLength = 10;
    private const float WatchdogTickSeconds = 1;

    public SceneObject DevButton = null!;
    public ErrorPromptController ErrorPrompt = null!;
    public ConfirmationPromptController ConfirmPrompt = null!;
    public TextInputPrompController TextInputPrompt = null!;
    public AccountStatusController AccountSettingsPrompt = null!;
    public SettingsController SettingsPrompt = null!;
    public LoadingPromptController LoadingPrompt = null!;
    public InfoPromptController InfoPrompt = null!;
    public LanguagesPromptController LanguagesPrompt = null!;
    public BuyMorePromptController BuyMorePrompt = null!;
    public DevLoginView DevLogin = null!;
    /// <summary>
    /// The calls still pending, shared by the request and close methods and the watchdog. An empty
    /// list is what lets the watchdog finish.
    /// </summary>
    public List<OutgoingAPICounter> waitingOnRequests = [];

    /// <summary>
    /// The last watchdog started; it may have finished, so IsDone decides whether a new one is
    /// needed.
    /// </summary>
    private Routine? _timeOutCallback;

    /// <summary>With a reason, the player reads its term where the language has it, and <paramref name="errorText"/> otherwise.</summary>
    public void RequestError(string errorText, Action? callback = null, Reason? reason = null) =>
        ErrorPrompt.Show(errorText, callback, reason);

    public void RequestConfirmation(string title, string message, Action<bool>? responseCallback) =>
        ConfirmPrompt.Show(title, message, responseCallback);

    public void RequestTextInput(
        string title,
        string message,
        Action<string>? acceptCallback,
        Action<string?>? cancelCallback = null,
        string? defaultValue = null,
        Func<string, bool>? check = null) =>
        TextInputPrompt.Show(title, message, acceptCallback, cancelCallback, defaultValue, check);

    public void RequestInfo(string title, string info, Action? callback = null) => InfoPrompt.Show(title, info, callback);

    public void RequestAccountStatus() => AccountSettingsPrompt.OpenDialog();

    public void RequestSettings() => SettingsPrompt.OpenDialog();

    public void RequestLanguages() => LanguagesPrompt.OpenDialog();

    public void RequestBuyMore(BuyMorePromptController.BuyMoreMode mode) => BuyMorePrompt.Show(mode);

    /// <summary>Blocks the screen until a success of that operation, an error dialog or the time-out.</summary>
    public void RequestLoadingPrompt(PlayFabAPIMethods method)
    {
        if (waitingOnRequests.Count == 0)
        {
            LoadingPrompt.RaiseLoadingPrompt();
        }

        waitingOnRequests.Add(new OutgoingAPICounter { method = method, outgoingGameTime = Clock.Time });
        // True both when no watchdog has been started and when the last one has ended. A running
        // one picks up the new call, so two never report the same time-out.
        if (_timeOutCallback is not { IsDone: false })
        {
            _timeOutCallback = StartRoutine(WatchPendingCalls());
        }
    }

    /// <summary>Ends the latest pending call of that operation, and frees the screen even while others are pending.</summary>
    public void CloseLoadingPrompt(PlayFabAPIMethods method)
    {
        // MaxBy gives null when no call of that operation is pending. A success that nobody
        // blocked the screen for therefore leaves the list and the overlay alone.
        if (waitingOnRequests.Where(call => call.method == method).MaxBy(call => call.outgoingGameTime) is { } latest)
        {
            waitingOnRequests.Remove(latest);
            LoadingPrompt.CloseLoadingPrompt();
        }
    }

    /// <summary>
    /// The error prompt calls this whenever it is shown, so an error in one operation gives up
    /// waiting for all of them.
    /// </summary>
    public void CloseLoadingPromptAfterError()
    {
        waitingOnRequests.Clear();
        LoadingPrompt.CloseLoadingPrompt();
    }

    public void SetDevMode(bool show) => DevButton.SetActive(show);

    /// <summary>
    /// Subscribes here and unsubscribes in OnDisable, so hiding and showing the object again does
    /// not make a handler run twice. Add or remove handlers in both methods together.
    /// </summary>
    protected override void OnEnable()
    {
        Helper_Bridge.OnPlayFabCallbackError += HandleCallbackError;
        Helper_Bridge.OnPlayfabCallbackSuccess += HandleCallbackSuccess;
        Helper_Login.OnLoginFail += HandleOnLoginFail;
        Helper_Login.OnLoginSuccess += HandleOnLoginSuccess;
    }

    protected override void OnDisable()
    {
        Helper_Bridge.OnPlayFabCallbackError -= HandleCallbackError;
        Helper_Bridge.OnPlayfabCallbackSuccess -= HandleCallbackSuccess;
        Helper_Login.OnLoginFail -= HandleOnLoginFail;
        Helper_Login.OnLoginSuccess -= HandleOnLoginSuccess;
    }

    protected override void OnStart()
    {
        Log.Info("DialogCanvasController.Start");
        var devMode = GameController.Instance.DevMode;
        SetDevMode(devMode);
        if (devMode)
        {
            DevLogin.Open();
        }
    }

    private void HandleCallbackSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle style) => CloseLoadingPrompt(method);

    /// <summary>
    /// Logins report through events of their own that carry no operation, so they are matched to
    /// GenericLogin. A login that blocks the screen must be requested under that same value.
    /// </summary>
    private void HandleOnLoginSuccess(GetPlayerCombinedInfoResultPayload? info, string message, MessageDisplayStyle style) =>
        CloseLoadingPrompt(PlayFabAPIMethods.GenericLogin);

    private void HandleOnLoginFail(string message, MessageDisplayStyle style, Reason? reason)
    {
        // The server does not serve the title chosen; without the choice again, Play would only ask for it once more.
        if (GameController.Instance.DevMode && reason?.Name == nameof(PlayFabErrorCode.UnknownTitle))
        {
            // The login view is passed as the callback, so it opens when the player closes the
            // error.
            RequestError($"CALLBACK ERROR: {PlayFabAPIMethods.GenericLogin}: {message}", DevLogin.Open, reason);
            return;
        }

        HandleCallbackError(message, PlayFabAPIMethods.GenericLogin, style, reason);
    }

    /// <summary>
    /// Only the error style opens the dialog, which also frees the screen. Other styles are just
    /// logged and leave the pending calls listed.
    /// </summary>
    private void HandleCallbackError(string details, PlayFabAPIMethods method, MessageDisplayStyle style, Reason? reason)
    {
        var text = $"CALLBACK ERROR: {method}: {details}";
        if (style == MessageDisplayStyle.error)
        {
            RequestError(text, reason: reason);
        }
        else
        {
            Log.Info(text);
        }
    }

    /// <summary>
    /// Checks once a tick, so a call added at time 5 is reported on the first check after 15, up to
    /// about a second late. After a time-out the list is empty, but the routine still waits one
    /// tick before it ends; a call added meanwhile keeps the same routine going.
    /// </summary>
    private IEnumerable<Wait> WatchPendingCalls()
    {
        while (waitingOnRequests.Count > 0)
        {
            // The error dialog empties the list, so only the first expired call is reported.
            if (waitingOnRequests.Find(call => call.outgoingGameTime + _timeOutLength < Clock.Time) is { method: var method })
            {
                Helper_Bridge.RaiseCallbackError($"API Call: {method} Timed out after {_timeOutLength} seconds.", method);
                RequestError($"API Call: {method} timed out.");
            }

            Log.Info($"<color=grey>{((int)Clock.Time % 2 == 0 ? "Tick" : "Tock")}</color>");
            yield return Wait.Seconds(WatchdogTickSeconds);
        }
    }
}
