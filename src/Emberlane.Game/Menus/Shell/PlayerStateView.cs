using Emberlane.Engine.Tweens;
using Emberlane.Game.Backend.Player;
using Emberlane.Game.Foundation.Bridge;

namespace Emberlane.Game.Menus.Shell;

/// <summary>A widget that reads the player's state when it is shown, when the menu starts and after every full load.</summary>
public abstract class PlayerStateView : Component
{
    protected const float CountSeconds = 0.5f;

    public void OnMainMenuStart(bool firstStart) => Reload();

    public void OnPlayfabCallbackSuccess(string details, PlayFabAPIMethods method, MessageDisplayStyle displayStyle)
    {
        if (method == PlayFabAPIMethods.GetAccountInfo)
        {
            Reload();
        }
    }

    protected abstract void Reload();

    /// <summary>Shows a number going from one value to another, in place of the count before; at once while hidden.</summary>
    protected void Count(ref Tween? running, float from, float to, Action<float> show)
    {
        running?.Kill();
        show(Owner.ActiveInHierarchy ? from : to);
        running = Owner.ActiveInHierarchy ? this.TweenValue(() => from, show, to, CountSeconds) : null;
    }

    protected override void OnEnable()
    {
        Reload();
        Helper_MenuEvents.OnMainMenuStart += OnMainMenuStart;
        Helper_Bridge.OnPlayfabCallbackSuccess += OnPlayfabCallbackSuccess;
    }

    protected override void OnDisable()
    {
        Helper_MenuEvents.OnMainMenuStart -= OnMainMenuStart;
        Helper_Bridge.OnPlayfabCallbackSuccess -= OnPlayfabCallbackSuccess;
    }
}
