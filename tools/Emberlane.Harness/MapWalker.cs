/*
 * Clicks a chosen map's pin on the world map, opening the map screen first if it is not shown, and
 * going through the pin's region button when the pin itself is not.
 */
using System.Numerics;
using Emberlane.Engine.Host;
using Emberlane.Engine.Values;
using Emberlane.Game.Menus.Map;
using Emberlane.Model.Definitions;

namespace Emberlane.Harness;

/// <summary>Finds a map's pin on the world map, by pointer.</summary>
public sealed class MapWalker(GameHarness game)
{
    private const int MostDrags = 8;
    private const float LongestDrag = 400;
    private const float SettleSeconds = 1;

    public void Open(MapDefinition map)
    {
        if (!game.Shows(Locator.Of<MapController>()))
        {
            game.Click("menu/map");
            game.Run(SettleSeconds);
        }

        var pin = Locator.Of<MapButtonView>(pin => pin.MapProgress?.MapId == map.Id);
        if (!game.Shows(pin))
        {
            game.Click("ZoomOut");
            game.Run(SettleSeconds);
            Reach(Locator.Of<MapRegionButtonView>(region => region.MapRegion == map.MapRegion));
            game.Run(SettleSeconds);
        }

        Reach(pin);
    }

    /// <summary>Drags the map until the pin can be pressed, and clicks it.</summary>
    private void Reach(Locator pin)
    {
        // A pin that can be pressed at once is clicked without a drag. While nothing matches, a
        // turn only waits, so a pin that appears late is still found.
        for (var drags = 0; drags < MostDrags && !game.CanPress(pin); drags++)
        {
            if (pin.Matches().FirstOrDefault() is { } outOfReach)
            {
                var middle = Screen.Bounds.Center;
                // The drag runs opposite to the pin's offset: a pin 560 right of the middle gives
                // -560, clamped to -400, and the next turn measures afresh.
                var way = Vector2.Clamp(middle - outOfReach.Position.XY(), new Vector2(-LongestDrag), new Vector2(LongestDrag));
                game.DragFrom(middle, middle + way);
            }

            game.Run(SettleSeconds);
        }

        game.Click(pin);
    }
}
