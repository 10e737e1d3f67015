using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Foundation.Ui;

/// <summary>How every dialog of the game opens and closes.</summary>
public static class StandardDialog
{
    /// <summary>Shows the dialog. One that is just closing opens anew, so that the close does not take the new request with it.</summary>
    public static void OpenDialog(this Component dialog)
    {
        if (dialog.Owner.GetInChildren<MoxelStandardClose>() is { IsPlaying: true })
        {
            dialog.Owner.SetActive(false);
        }

        dialog.Owner.SetActive(true);
    }

    /// <summary>Plays the dialog's close animation and hides it at the end.</summary>
    public static void CloseDialog(this Component dialog)
    {
        if (!dialog.Owner.ActiveInHierarchy)
        {
            // An animation started now would end after the dialog is next shown.
            dialog.Owner.SetActive(false);
        }
        else if (dialog.Owner.GetInChildren<MoxelStandardClose>() is { } animation)
        {
            animation.StartSequence(() => dialog.Owner.SetActive(false));
        }
        else
        {
            Log.Info("MoxelStandardClose not found for closing with an animation!");
            dialog.Owner.SetActive(false);
        }
    }
}
