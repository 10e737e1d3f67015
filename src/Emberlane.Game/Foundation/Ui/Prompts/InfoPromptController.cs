/*
 * Fills the two labels and leaves the rest to Notice: Open stores the callback, and the button's
 * Close runs it before the dialog goes away.
 */
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>A titled message with one button.</summary>
public sealed class InfoPromptController : Notice
{
    public Label Title = null!;
    public Label Info = null!;
    public Button Button = null!;

    public void Show(string title, string info, Action? callback = null)
    {
        Helper_General.Localize(Title, title);
        Helper_General.Localize(Info, info);
        Open(callback);
    }

    protected override void OnStart() => Button.Clicked += Close;
}
