/*
 * Turns a pointer position or an assigned number into a value between two bounds, and shows it
 * through the anchors of two boxes. A press counts as the first step of a drag, and a drag writes
 * Value. The setters of Min, Max and Value end in Set, which clamps, redraws and then raises
 * Changed.
 */
using Emberlane.Engine.Inputs;

namespace Emberlane.Engine.Ui;

/// <summary>A value between two bounds, from left to right. One that is not interactable is a bar, and lets the pointer through.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _min;
    private float _max = 1;
    private float _value;

    public event Action<float>? Changed;

    /// <summary>Stretched over the filled share of its parent.</summary>
    public Box? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Moved along its parent.</summary>
    public Box? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => _min;
        set => Set(value, _max, _value);
    }

    public float Max
    {
        get => _max;
        set => Set(_min, value, _value);
    }

    public float Value
    {
        get => _value;
        set => Set(_min, _max, value);
    }

    public float Fraction => Maths.InverseLerp(_min, _max, _value);

    public override bool CatchesPointer => Interactable;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDragBegin(PointerEvent eventData)
    {
    }

    public void OnDrag(PointerEvent eventData) =>
        Value = float.Lerp(_min, _max, Maths.InverseLerp(Box.Area.Min.X, Box.Area.Max.X, Box.ToLocal(eventData.Position).X));

    public void OnDragEnd(PointerEvent eventData)
    {
    }

    /// <summary>
    /// Moving a bound can move the value too, and so raise Changed. Bounds go first: while Max is
    /// still 1, a Value of 50 is stored as 1.
    /// </summary>
    private void Set(float min, float max, float value)
    {
        var before = _value;
        (_min, _max) = (min, max);
        // Rounds before clamping, so a fractional bound can still be the result: 2.6 with a Max of
        // 2.5 rounds to 3 and ends at 2.5. If min exceeds max, min wins, where Math.Clamp would
        // throw.
        _value = float.IsNaN(value) ? min : Math.Max(min, Math.Min(max, WholeNumbers ? MathF.Round(value) : value));
        Show();
        if (_value != before)
        {
            Guard.RunEach(Changed, _value);
        }
    }

    private void Show()
    {
        Fill?.SetAnchors(Vector2.Zero, new Vector2(Fraction, 1));
        Handle?.SetAnchors(new Vector2(Fraction, 0.5f), new Vector2(Fraction, 0.5f));
    }
}
