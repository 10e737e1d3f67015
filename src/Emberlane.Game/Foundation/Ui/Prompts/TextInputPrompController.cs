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

    public void Show(string title, string message, Action<string>? acceptCallback, Action<string?>? cancelCallback, string? defaultValue)
    {
        Helper_General.Localize(Title, title);
        Helper_General.Localize(Message, message);
        (_acceptCallback, _cancelCallback) = (acceptCallback, cancelCallback);
        UserInput.Text = defaultValue ?? "";
        this.OpenDialog();
        TextInput.Focused = UserInput;
    }

    public void Accept()
    {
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
        (_acceptCallback, _cancelCallback) = (null, null);
        this.CloseDialog();
    }
}
