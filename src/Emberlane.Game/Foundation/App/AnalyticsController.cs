/*
 * Reports named game events to Facebook on phones and logs them on every platform. StartFacebook
 * brings the SDK up once, and while the component is enabled OnPaused activates the app on each
 * resume, or starts the SDK if it is not up yet.
 */
using Emberlane.Game.Platform;

namespace Emberlane.Game.Foundation.App;

/// <summary>Sends the game's named events as Facebook app events. On a desktop they are only logged.</summary>
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    private static IFacebook Facebook => PhoneServices.Facebook;

    public void Initialize() => StartFacebook();

    public void StartFacebook()
    {
        if (!Facebook.IsInitialized)
        {
            // ActivateApp is handed over as the callback, so it runs only after initialization has
            // finished.
            Facebook.Init(Facebook.ActivateApp);
        }
    }

    public void EndFacebook()
    {
        if (Facebook.IsInitialized || Facebook.IsLoggedIn)
        {
            Facebook.LogOut();
        }
    }

    public void SendEvent(string eventName, Dictionary<string, object>? stringObjectPair = null)
    {
        // A missing dictionary is logged as empty arguments, while LogAppEvent is passed the null
        // itself.
        var arguments = string.Join(", ", stringObjectPair ?? []);
        Log.Info($"<color=lightblue><b>SendEvent</b></color> - Name: {eventName}, Arguments: {arguments}");
        if (!Device.IsMobile)
        {
            return;
        }

        if (!Facebook.IsInitialized)
        {
            Log.Info($"Facebook isn't initialized. Can't log event {eventName}");
        }

        Log.Info($"<color=lightblue><b>FB.LogAppEvent</b></color> - {eventName}");
        Facebook.LogAppEvent(eventName, stringObjectPair);
    }

    protected override void OnEnable() => Loop.Paused += OnPaused;

    protected override void OnDisable() => Loop.Paused -= OnPaused;

    private void OnPaused(bool paused)
    {
        // Going to the background raises the event too; only the return counts as an activation.
        if (paused)
        {
            return;
        }

        if (Facebook.IsInitialized)
        {
            Facebook.ActivateApp();
        }
        else
        {
            StartFacebook();
        }
    }
}
