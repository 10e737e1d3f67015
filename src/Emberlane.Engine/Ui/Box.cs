namespace Emberlane.Engine.Ui;

/// <summary>
/// The rectangle of an object on a canvas, y up. Its pivot sits at the object's position. Its anchors are fractions of the
/// parent's rectangle: where they differ it stretches with the parent, and it always keeps its <see cref="Offset"/> from them.
/// </summary>
public sealed class Box : Component
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _extraSize;
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private bool _stale;
    private bool _queued;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Measure(pivotMoved: true);
        }
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - _anchorPoint;
        set => Owner.LocalPosition = new Vector3(_anchorPoint + value, Owner.LocalPosition.Z);
    }

    /// <summary>The size beyond the span of the anchors; with both anchors at one point, the size itself.</summary>
    public Vector2 ExtraSize
    {
        get => _extraSize;
        set
        {
            _extraSize = value;
            Measure();
        }
    }

    public Vector2 Size
    {
        get => _size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => _size.X;
        set => ExtraSize = _extraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => _size.Y;
        set => ExtraSize = _extraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Offset - _extraSize * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Offset + _extraSize * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-_size * _pivot, _size * (Vector2.One - _pivot));

    /// <summary>The rectangle in the world, which on a screen canvas is screen pixels. Meant for boxes that are not turned.</summary>
    public Rect WorldArea
    {
        get
        {
            var a = Owner.ToWorld(new Vector3(Area.Min, 0)).XY();
            var b = Owner.ToWorld(new Vector3(Area.Max, 0)).XY();
            return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Takes the width of its text or its laid-out children, unless its parent decides it.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>In a <see cref="Stack"/>: this box's share of the room left along it; 0 keeps its own length.</summary>
    public float Grow { get; set; }

    /// <summary>In a <see cref="Stack"/>: takes the stack's whole breadth.</summary>
    public bool FillsAcross { get; set; }

    /// <summary>Stays where its anchors put it, whatever layout the parent has.</summary>
    public bool IgnoresLayout { get; set; }

    private Rect ParentArea => Owner.Parent?.Get<Box>()?.Area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (_anchorMax - _anchorMin);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        Measure();
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        Offset = min + _extraSize * _pivot;
    }

    public bool Contains(Vector2 screenPoint)
    {
        var scale = Owner.Scale;
        return scale.X != 0 && scale.Y != 0 && Area.Contains(ToLocal(screenPoint));
    }

    public Vector2 ToLocal(Vector2 screenPoint) => Owner.ToLocal(new Vector3(screenPoint, Owner.Position.Z)).XY();

    /// <summary>Asks for this object's layout to be worked out again before it is next seen.</summary>
    public void Invalidate()
    {
        _stale = true;
        QueueIfStale();
    }

    private bool HasOwnLength(int axis)
    {
        var stack = IgnoresLayout ? null : Owner.Parent?.Get<Stack>();
        return _anchorMin[axis] == _anchorMax[axis] && (stack is null || ((int)stack.Axis == axis ? Grow <= 0 : !FillsAcross));
    }

    internal bool Fits(int axis) => (axis == 0 ? FitsWidth : FitsHeight) && HasOwnLength(axis);

    internal void FitTo(Vector2 content) => ExtraSize = new Vector2(Fits(0) ? content.X : _extraSize.X, Fits(1) ? content.Y : _extraSize.Y);

    /// <summary>Puts the middle of the rectangle at a point of the parent's space.</summary>
    internal void CenterOn(Vector2 point) => Owner.LocalPosition = new Vector3(point - Area.Center, Owner.LocalPosition.Z);

    internal void QueueIfStale()
    {
        if (_stale && !_queued && Owner.ActiveInHierarchy)
        {
            _queued = true;
            Layout.Enqueue(this);
        }
    }

    internal void Arrange()
    {
        _stale = _queued = false;
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            (Owner.Components[i] as IArranger)?.Arrange();
        }
    }

    internal override void OnAttach() => Measure(pivotMoved: true);

    internal override void OnParentChanged()
    {
        Measure();
        Invalidate();
    }

    internal override void OnChildrenChanged() => Invalidate();

    private void Measure(bool pivotMoved = false)
    {
        var anchorPoint = ParentArea.At(Vector2.Lerp(_anchorMin, _anchorMax, _pivot));
        if (anchorPoint != _anchorPoint)
        {
            Owner.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
            _anchorPoint = anchorPoint;
        }

        var size = AnchorSpan + _extraSize;
        if (!pivotMoved && Vector2.DistanceSquared(size, _size) < 0.0001f)
        {
            return;
        }

        _size = size;
        Invalidate();
        Owner.Parent?.Get<Box>()?.Invalidate();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Get<Box>()?.Measure();
        }
    }
}
