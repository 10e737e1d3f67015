/*
 * Turns scrolling into camera moves and unmoved presses into clicks. Each scroll event goes
 * through OnWorldScroll, which moves the camera and then shows the name of the nearest area in the
 * top bar. A press counts as a tap only if no scroll comes between down and up.
 */
using Emberlane.Engine.Inputs;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Shell;

namespace Emberlane.Game.Menus.Map;

/// <summary>Feeds the scroll area on its object to the map camera, and passes taps on to whatever lies under it.</summary>
public sealed class MapScroller : Component, IPressHandler
{
    private bool _pressed;

    private ScrollArea ScrollRect => field ??= Owner.Require<ScrollArea>();

    public void OnWorldScroll(Vector2 position)
    {
        // Must come first, because moving the camera is what refreshes the WorldName read below.
        OnRegionScroll(position);
        if (MenuController.Instance is { MapCamera.WorldName: { } area } menu)
        {
            Helper_General.Localize(menu.TopBar.Require<TopBarView>().WorldName, MapNames.TermOf(area.WorldName));
        }
    }

    public void OnRegionScroll(Vector2 position)
    {
        // A scroll cancels the press, so letting go after a drag clicks nothing.
        _pressed = false;
        MenuController.Instance.MapCamera?.SetCameraPosition(ScrollRect.VerticalPosition, ScrollRect.HorizontalPosition);
    }

    public void OnPointerDown(PointerEvent eventData) => _pressed = true;

    public void OnPointerUp(PointerEvent eventData)
    {
        if (_pressed)
        {
            _pressed = false;
            // Everything hit under the pointer is clicked except this object itself, which lies on
            // top and took the press.
            PointerRouter.HitTestAll(eventData.Position).FindAll(hit => hit != Owner).ForEach(PointerRouter.Click);
        }
    }

    protected override void OnStart() => ScrollRect.Scrolled += OnWorldScroll;
}
