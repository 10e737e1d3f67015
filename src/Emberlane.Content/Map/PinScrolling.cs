using Emberlane.Engine.Inputs;
using Emberlane.Game.Menus.Map;

namespace Emberlane.Content.Map;

/// <summary>Lets a drag or the wheel that starts on a pin scroll the map under it.</summary>
internal sealed class PinScrolling(MapController map) : Component, IDragHandler, IWheelHandler
{
    private ScrollArea Area => map.RegionScrollerRect.IsRunning ? map.RegionScrollerRect : map.WorldScrollerRect;

    public void OnDragBegin(PointerEvent eventData) => Area.OnDragBegin(eventData);

    public void OnDrag(PointerEvent eventData) => Area.OnDrag(eventData);

    public void OnDragEnd(PointerEvent eventData) => Area.OnDragEnd(eventData);

    public void OnWheel(Vector2 notches) => Area.OnWheel(notches);
}
