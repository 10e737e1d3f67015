using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>The error dialog. Showing it gives up on every call that holds the loading prompt.</summary>
public sealed class ErrorPromptController : Notice
{
    public Label Title = null!;
    public Label Body = null!;

    public void Show(string txt, Action? callback = null)
    {
        Helper_General.LocalizeComposed(Body, txt);
        Open(callback);
        DialogCanvasController.Instance.CloseLoadingPromptAfterError();
    }
}
