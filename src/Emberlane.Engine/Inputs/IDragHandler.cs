namespace Emberlane.Engine.Inputs;

/// <summary>
/// A drag begins once the pressed pointer has moved past <see cref="PointerRouter.DragThreshold"/>, and ends after the release.
/// </summary>
public interface IDragHandler : IPointerTarget
{
    void OnDragBegin(PointerEvent eventData);

    void OnDrag(PointerEvent eventData);

    void OnDragEnd(PointerEvent eventData);
}
