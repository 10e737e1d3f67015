using Emberlane.Game.Foundation.Bridge;
using Emberlane.Game.Foundation.Ui;

namespace Emberlane.Game.Menus.Progress;

/// <summary>A popup that has the backend settle something which the player has earned, and shows what came of it.</summary>
public abstract class SettlingPopup : Component
{
    public void Close(bool animate)
    {
        if (animate)
        {
            this.CloseDialog();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    /// <summary>Runs the script and hands over its result, or null when it failed.</summary>
    protected void Settle<TResult>(string script, string successDetails, Action<TResult?> show)
        where TResult : class
    {
        // The player can leave the menu before the answer comes; the next load then brings the rewards.
        void ShowIfStillThere(TResult? result)
        {
            if (!IsDestroyed)
            {
                show(result);
            }
        }

        Log.Info($"<color=green>{script} request...</color>");
        CloudScript.Run(
            script,
            parameter: null,
            result =>
            {
                Log.Info($"<color=green>Result: {result.FunctionResult}</color>");
                ShowIfStillThere(CloudScript.Parse<TResult>(result.FunctionResult));
                CloudScript.RaiseSuccess(successDetails);
            },
            error =>
            {
                Log.Error(CloudScript.FailureText(script, error));
                Helper_Bridge.PlayFabErrorCallback(error);
                ShowIfStillThere(null);
            });
    }
}
