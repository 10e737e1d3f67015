/*
 * Turns pointer input into rotation of the showroom's hero container, and faces it forward again
 * whenever this surface is enabled. Calls go through HeroShowroomController.Current and do nothing
 * while there is no showroom.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Game.Menus.Heroes;

/// <summary>The surface over the showroom: a drag turns the hero, and a tap turns it back to the camera.</summary>
public sealed class HeroRotator : Component, IPressHandler, IDragHandler
{
    /// <summary>Degrees a pixel.</summary>
    private const float _scrollSpeed = 0.2f;

    private static readonly Quaternion _originalRotation = Maths.FromAngles(0, 180, 0);

    private bool _pressed;
    private bool _isDragging;
    private Vector2 _pointerPositionStart;

    public void ResetRotation() => HeroShowroomController.Current?.SetRotation(_originalRotation);

    public void OnPointerDown(PointerEvent eventData) => _pressed = true;

    public void OnPointerUp(PointerEvent eventData)
    {
        // A drag leaves _pressed set, so _isDragging is what tells it from a tap; the release must
        // therefore arrive before OnDragEnd clears that flag.
        if (_pressed && !_isDragging)
        {
            ResetRotation();
        }

        _pressed = false;
    }

    public void OnDragBegin(PointerEvent eventData) => (_isDragging, _pointerPositionStart) = (true, eventData.Position);

    public void OnDrag(PointerEvent eventData)
    {
        if (_isDragging)
        {
            var offset = eventData.Position - _pointerPositionStart;
            // Both axes add to one turn: a step of 30 in X and 20 in Y gives -50 * 0.2, or -10
            // degrees.
            HeroShowroomController.Current?.Rotate(new Vector3(0, -(offset.X + offset.Y) * _scrollSpeed, 0));
            // Rotate adds to the present rotation, so the start moves along with the pointer;
            // otherwise each event would apply the earlier distance again.
            _pointerPositionStart = eventData.Position;
        }
    }

    public void OnDragEnd(PointerEvent eventData) => _isDragging = false;

    protected override void OnEnable() => ResetRotation();
}
