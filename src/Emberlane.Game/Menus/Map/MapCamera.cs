using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Map;

// PENDING
public sealed class MapCamera : Component
{
    public bool IsZoomed;

    protected override void OnStart()
    {
        Shell.MenuController.Instance.MapCamera = this;
        Backend.Player.Helper_MenuEvents.RaiseMenuLoadingStatusEvent(Shell.MenuController.MenuLoadingStatus.Map);
    }
}
