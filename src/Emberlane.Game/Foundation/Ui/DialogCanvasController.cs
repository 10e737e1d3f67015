using Emberlane.Game.Foundation.Bridge;

namespace Emberlane.Game.Foundation.Ui;

// PENDING
public static class DialogCanvasController
{
    public static void RequestError(string errorText, Action? callback = null)
    {
    }

    public static void RequestInfo(string title, string info, Action? callback = null)
    {
    }

    public static void RequestLoadingPrompt(PlayFabAPIMethods method)
    {
    }
}
