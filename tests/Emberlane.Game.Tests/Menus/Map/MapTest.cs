using Emberlane.Game.Menus.Map;
using Emberlane.Game.Menus.Shell;
using Emberlane.Model.Definitions;
using Emberlane.Server.Players;

namespace Emberlane.Game.Tests.Menus.Map;

/// <summary>The base of a test that starts on the world map.</summary>
public abstract class MapTest : GameTest
{
    /// <summary>The slow first zoom and every animation of the pins are over by then.</summary>
    private const float SettleSeconds = 6;

    protected static MenuController Menu => MenuController.Instance;

    protected static MapCamera Camera => Menu.MapCamera!;

    protected static Vector3 Eye => Camera.Camera.Owner.Position;

    protected static MapButtonView Pin(int baseId) => Menu.MapController.GetMapButton(baseId)!.Require<MapButtonView>();

    protected static Locator RegionPin(MapRegion region) => Locator.Of<MapRegionButtonView>(pin => pin.MapRegion == region);

    protected void BootBefore(int mapId, Action<PlayerState>? arrange = null)
    {
        Boot(new BootOptions { Account = (player => Saves.Before(player, mapId)) + arrange });
        WaitForMap();
    }

    protected void WaitForMap()
    {
        Game.WaitForMenu();
        Game.Run(SettleSeconds);
    }

    /// <summary>Presses a tab or button and lets a zoom run out.</summary>
    protected void ClickAndWait(Locator target)
    {
        Game.Click(target);
        Game.Run(seconds: 1.5f);
    }
}
