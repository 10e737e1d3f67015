using Emberlane.Engine.Text;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Bridge;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>The error dialog. Showing it gives up on every call that holds the loading prompt.</summary>
public sealed class ErrorPromptController : Notice
{
    public Label Title = null!;
    public Label Body = null!;

    /// <summary>A reason that the language has no text for is shown as <paramref name="txt"/>, as a refusal without one is.</summary>
    public void Show(string txt, Action? callback = null, Reason? reason = null)
    {
        if (reason is not null && Localization.Translate(reason.Term) is not null)
        {
            foreach (var (name, value) in reason.Parameters)
            {
                Helper_General.LocalizeParameter(Body.Owner, name, value);
            }

            Helper_General.Localize(Body, reason.Term);
        }
        else
        {
            Helper_General.Localize(Body, txt);
        }

        Open(callback);
        DialogCanvasController.Instance.CloseLoadingPromptAfterError();
    }
}
