/*
 * Opens with a default text and hands the player's input to the accept callback, or null to the
 * cancel callback. Show replaces the callbacks and the check of the previous request, and Close
 * drops them, so each request is answered at most once.
 */
using Emberlane.Game.Foundation.App;

namespace Emberlane.Game.Foundation.Ui.Prompts;

/// <summary>Asks for one line of text.</summary>
public sealed class TextInputPrompController : Component
{
    public Button AcceptButton = null!;
    public Button CancelButton = null!;
    public Label Title = null!;
    public Label Message = null!;
    public TextInput UserInput = null!;

    private Action<string>? _acceptCallback;
    private Action<string?>? _cancelCallback;
    private Func<string, bool>? _check;

    /// <summary>A check that answers false keeps the prompt open with what was typed; it tells the player why.</summary>
    public void Show(
        string title,
        string message,
        Action<string>? acceptCallback,
        Action<string?>? cancelCallback,
        string? defaultValue,
        Func<string, bool>? check = null)
    {
        Helper_General.Localize(Title, title);
        Helper_General.Localize(Message, message);
        (_acceptCallback, _cancelCallback, _check) = (acceptCallback, cancelCallback, check);
        UserInput.Text = defaultValue ?? "";
        this.OpenDialog();
        TextInput.Focused = UserInput;
    }

    public void Accept()
    {
        // Without a check the comparison is null == false, which is false, so the text is
        // accepted.
        if (_check?.Invoke(UserInput.Text) == false)
        {
            return;
        }

        // Copied because Close clears the fields. The callback runs last, so it may call Show
        // again and keep the new prompt open.
        var callback = _acceptCallback;
        Close();
        callback?.Invoke(UserInput.Text);
    }

    public void Cancel()
    {
        var callback = _cancelCallback;
        Close();
        callback?.Invoke(null);
    }

    private void Close()
    {
        (_acceptCallback, _cancelCallback, _check) = (null, null, null);
        this.CloseDialog();
    }
}
