using Emberlane.Engine.Core;

namespace Emberlane.Game.Menus.Heroes;

// PENDING
public sealed class HeroShowroomController : Component
{
    protected override void OnStart() => Backend.Player.Helper_MenuEvents.RaiseMenuLoadingStatusEvent(Shell.MenuController.MenuLoadingStatus.Showroom);
}
