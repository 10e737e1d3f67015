namespace Emberlane.Game.Foundation.Ui;

/// <summary>A prompt that the player can only acknowledge, and that tells its caller when they have.</summary>
public abstract class Notice : Component
{
    private Action? _callback;

    /// <summary>How many messages have been put here, each replacing the one before.</summary>
    public int TimesShown { get; private set; }

    public void Close()
    {
        var (callback, timesShown) = (_callback, TimesShown);
        _callback = null;
        Guard.Run(callback);

        // The callback may have put a new message here, which the player has yet to read.
        if (TimesShown == timesShown)
        {
            this.CloseDialog();
        }
    }

    protected void Open(Action? callback)
    {
        _callback = callback;
        TimesShown++;
        this.OpenDialog();
    }
}
