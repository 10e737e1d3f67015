/*
 * Searches the canvas trees front to back for the object under the pointer, then climbs its
 * parents to the nearest handler of the wanted kind. Press picks the targets that Move and Release
 * keep using until the pointer is let go, while Hover and Wheel search afresh. The static handler
 * calls read the shared _event, so it has to be up to date before Send runs.
 */
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Inputs;

/// <summary>Finds what is under the pointer on the screen canvases and tells the nearest handler at or above it.</summary>
public static class PointerRouter
{
    /// <summary>
    /// The distance must exceed this: from a press at (100, 100), a move to (116, 100) can still be
    /// a click, and (117, 100) begins a drag.
    /// </summary>
    public const float DragThreshold = 16;

    /// <summary>
    /// The press, click and drag targets are found separately and may be different objects, such as
    /// a button inside a draggable list.
    /// </summary>
    private static SceneObject? _pressed;
    private static SceneObject? _clickable;
    private static SceneObject? _draggable;
    private static SceneObject? _hovered;
    private static PointerEvent _event;

    /// <summary>The frontmost object that catches the pointer there.</summary>
    public static SceneObject? HitTest(Vector2 position) => Search(position, null);

    /// <summary>Every object that would catch the pointer there, front to back.</summary>
    public static List<SceneObject> HitTestAll(Vector2 position)
    {
        var all = new List<SceneObject>();
        Search(position, all);
        return all;
    }

    /// <summary>Clicks the object's own handlers, for a surface that passes taps on to what lies under it.</summary>
    public static void Click(SceneObject target) => Send<IClickHandler>(target, static handler => handler.OnClick());

    internal static void Press(Vector2 position)
    {
        var hit = HitTest(position);
        _event = new PointerEvent(position, default, position, IsDragging: false);
        (_pressed, _clickable, _draggable) = (Nearest<IPressHandler>(hit), Nearest<IClickHandler>(hit), Nearest<IDragHandler>(hit));
        // Focus moves before OnPointerDown is sent. A press that finds no interactable TextInput
        // on its press target clears it.
        TextInput.Focused = _pressed?.Get<TextInput>() is { Interactable: true } input ? input : null;
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerDown(_event));
    }

    internal static void Move(Vector2 position)
    {
        // Delta is worked out from the old position before it is replaced. This runs even without
        // a drag target, so the next Delta spans one move.
        _event = _event with { Position = position, Delta = position - _event.Position };
        if (_draggable is not { ActiveInHierarchy: true })
        {
            return;
        }

        if (!_event.IsDragging && Vector2.Distance(position, _event.PressPosition) > DragThreshold)
        {
            _event = _event with { IsDragging = true };
            Send<IDragHandler>(_draggable, static handler => handler.OnDragBegin(_event));
        }

        if (_event.IsDragging)
        {
            Send<IDragHandler>(_draggable, static handler => handler.OnDrag(_event));
        }
    }

    internal static void Release(Vector2 position)
    {
        // Decided before OnPointerUp, whose handlers may hide or move what lies under the pointer.
        // Comparing click targets lets a release over another child of the same button count.
        var isClick = !_event.IsDragging && _clickable is not null && Nearest<IClickHandler>(HitTest(position)) == _clickable;
        Send<IPressHandler>(_pressed, static handler => handler.OnPointerUp(_event));
        if (isClick)
        {
            Click(_clickable!);
        }
        else if (_event.IsDragging)
        {
            Send<IDragHandler>(_draggable, static handler => handler.OnDragEnd(_event));
        }

        _pressed = _clickable = _draggable = null;
        // Lowered after the sends, so that OnPointerUp and OnDragEnd still see whether this was a
        // drag.
        _event = _event with { IsDragging = false };
    }

    internal static void Hover(Vector2 position)
    {
        // Null during a drag makes the hovered object hear false once; the first Hover after the
        // release finds a target again.
        var hovered = _event.IsDragging ? null : Nearest<IHoverHandler>(HitTest(position));
        if (hovered != _hovered)
        {
            Send<IHoverHandler>(_hovered, static handler => handler.OnHover(false));
            _hovered = hovered;
            Send<IHoverHandler>(_hovered, static handler => handler.OnHover(true));
        }
    }

    internal static void Wheel(Vector2 position, Vector2 notches) =>
        Send<IWheelHandler>(Nearest<IWheelHandler>(HitTest(position)), handler => handler.OnWheel(notches));

    internal static void Reset()
    {
        _pressed = _clickable = _draggable = _hovered = null;
        _event = default;
    }

    /// <summary>
    /// With a null list the first hit ends the search. With a list, hits are added and null is
    /// returned, so the walk goes on through the remaining canvases.
    /// </summary>
    private static SceneObject? Search(Vector2 position, List<SceneObject>? all)
    {
        for (var i = Canvas.OnScreen.Count - 1; i >= 0; i--)
        {
            if (Search(Canvas.OnScreen[i].Owner, position, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject item, Vector2 position, List<SceneObject>? all)
    {
        if (!item.ActiveSelf)
        {
            return null;
        }

        var catches = false;
        // A refusing CanvasGroup or a Mask that misses the point cuts off the whole subtree. The
        // loop goes on after a catching component, since a later one may still refuse.
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case CanvasGroup { TakesPointer: false }:
                case Mask mask when !mask.Box.Contains(position):
                    return null;
                case IPointerTarget { CatchesPointer: true } and Component { IsRunning: true }:
                    catches = true;
                    break;
            }
        }

        // Later children lie in front of earlier ones, and children in front of their parent. A
        // child outside its parent's box can still be hit.
        for (var i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Search(item.Children[i], position, all) is { } hit)
            {
                return hit;
            }
        }

        if (!catches || item.Get<Box>()?.Contains(position) != true)
        {
            return null;
        }

        all?.Add(item);
        return all is null ? item : null;
    }

    private static SceneObject? Nearest<T>(SceneObject? item)
        where T : IPointerTarget
    {
        for (; item is not null; item = item.Parent)
        {
            for (var i = 0; i < item.Components.Count; i++)
            {
                if (item.Components[i] is { IsRunning: true } and T { CatchesPointer: true })
                {
                    return item;
                }
            }
        }

        return null;
    }

    // An object hidden since the press still hears the release, or it would stay pressed for good.
    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        // Existence and count are checked again for each component, because a handler may destroy
        // the object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T handler)
            {
                Guard.Run(handler, call);
            }
        }
    }
}
