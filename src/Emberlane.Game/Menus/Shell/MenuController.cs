using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Map;

namespace Emberlane.Game.Menus.Shell;

// PENDING
public sealed class MenuController : Singleton<MenuController>
{
    public MapController MapController = null!;

    public enum Panels
    {
        Map,
        Heroes,
        Cards,
        Shop,
        Misc,
        Loadout,
    }

    public enum MenuLoadingStatus
    {
        Menu,
        Map,
        MapContent,
        Showroom,
    }

    public void InitializeContent()
    {
    }
}
