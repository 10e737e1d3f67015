using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>Moves a larger child behind its box by drag and wheel, with inertia. Add a <see cref="Mask"/> to cut the rest off.</summary>
public sealed class ScrollArea : Widget, IDragHandler, IWheelHandler, IArranger
{
    private const float Friction = 5;
    private const float WheelStep = 170;
    private const float RestingSpeed = 8;

    // How far the content is moved up and to the left.
    private Vector2 _distance;
    private Vector2 _velocity;
    private Vector2 _draggedThisFrame;
    private bool _dragging;
    private bool _moved;

    /// <summary>Raised late in a frame in which the content moved, with the horizontal and vertical position.</summary>
    public event Action<Vector2>? Scrolled;

    /// <summary>A child whose anchors and pivot are at the top left, or that stretches along an axis that does not scroll.</summary>
    public Box Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the left end and 1 the right.</summary>
    public float HorizontalPosition
    {
        get => Maths.InverseLerp(0, SettledRange().X, _distance.X);
        set => MoveTo(_distance with { X = SettledRange().X * value });
    }

    /// <summary>0 shows the bottom and 1 the top.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, SettledRange().Y, _distance.Y);
        set => MoveTo(_distance with { Y = SettledRange().Y * (1 - value) });
    }

    private Vector2 ContentSize => Content.Size * Content.Owner.LocalScale.XY();

    private Vector2 Range => Vector2.Max(Vector2.Zero, ContentSize - Box.Size) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent eventData)
    {
        _dragging = true;
        _moved = true;
        StopMovement();
    }

    public void OnDrag(PointerEvent eventData)
    {
        var step = eventData.Delta with { X = -eventData.Delta.X };
        _draggedThisFrame += step;
        MoveTo(_distance + step);
    }

    public void OnDragEnd(PointerEvent eventData) => _dragging = false;

    public void OnWheel(Vector2 notches) =>
        _velocity -= (Vertical ? notches : new Vector2(notches.X + notches.Y, 0)) * WheelStep * Friction;

    void IArranger.Arrange() => MoveTo(_distance);

    protected override void OnLateUpdate()
    {
        var seconds = Clock.UnscaledDelta;
        if (_dragging && seconds > 0)
        {
            _velocity = Vector2.Lerp(_velocity, _draggedThisFrame / seconds, 0.5f);
        }
        else if (_velocity.Length() > RestingSpeed)
        {
            var slowed = _velocity * MathF.Exp(-Friction * seconds);
            MoveTo(_distance + (_velocity - slowed) / Friction);
            _velocity = slowed;
        }

        _draggedThisFrame = Vector2.Zero;
        if (_moved)
        {
            _moved = false;
            Guard.RunEach(Scrolled, new Vector2(HorizontalPosition, VerticalPosition));
        }
    }

    protected override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    private Vector2 SettledRange()
    {
        Layout.Settle();
        return Range;
    }

    private void MoveTo(Vector2 distance)
    {
        distance = Vector2.Clamp(distance, Vector2.Zero, Range);
        if (distance != _distance)
        {
            (_distance, _moved) = (distance, true);
            Content.Offset = distance with { X = -distance.X };
        }
    }
}
