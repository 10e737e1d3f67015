namespace Emberlane.Game.Foundation.Ui;

/// <summary>A prompt that the player can only acknowledge, and that tells its caller when they have.</summary>
public abstract class Notice : Component
{
    private Action? _callback;
    private int _timesShown;

    public void Close()
    {
        var (callback, timesShown) = (_callback, _timesShown);
        _callback = null;
        Guard.Run(callback);

        // The callback may have put a new message here, which the player has yet to read.
        if (_timesShown == timesShown)
        {
            this.CloseDialog();
        }
    }

    protected void Open(Action? callback)
    {
        _callback = callback;
        _timesShown++;
        this.OpenDialog();
    }
}
