/*
 * Shows a question and reports the answer once through the callback given to Show. Both buttons
 * lead to Respond, which runs RunOnClose, closes the dialog and then passes on the answer.
 */
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>A question with a yes and a no.</summary>
public sealed class ConfirmationPromptController : Component
{
    public Button AcceptButton = null!;
    public Button CancelButton = null!;
    public Label Message = null!;
    public Label Title = null!;
    public Action? RunOnClose;

    private Action<bool>? _responseCallback;

    public void Show(string title, string message, Action<bool>? callback, Action? onClose = null)
    {
        Helper_General.Localize(Title, title);
        Helper_General.Localize(Message, message);
        _responseCallback = callback;
        RunOnClose = onClose;
        this.OpenDialog();
    }

    public void Confirmed() => Respond(true);

    public void Denied() => Respond(false);

    protected override void OnStart()
    {
        AcceptButton.Clicked += Confirmed;
        CancelButton.Clicked += Denied;
    }

    private void Respond(bool accepted)
    {
        // Taken and cleared first, so a second click finds no callback. It runs after the close,
        // so it can ask another question without having that closed.
        var callback = _responseCallback;
        _responseCallback = null;
        RunOnClose?.Invoke();
        this.CloseDialog();
        callback?.Invoke(accepted);
    }
}
