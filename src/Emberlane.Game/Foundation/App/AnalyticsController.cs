namespace Emberlane.Game.Foundation.App;

// PENDING
public sealed class AnalyticsController : Singleton<AnalyticsController>
{
    public void SendEvent(string eventName, Dictionary<string, object>? parameters = null)
    {
    }
}
