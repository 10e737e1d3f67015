using Emberlane.Engine.Drawing;

namespace Emberlane.Engine.Ui;

/// <summary>Places the shown children of its object.</summary>
public abstract class LayoutGroup : Widget, IArranger
{
    private readonly List<Box> _items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    void IArranger.Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.Get<Box>() is { IgnoresLayout: false } item)
            {
                _items.Add(item);
            }
        }

        Arrange(_items);
    }

    /// <summary>The room inside the padding.</summary>
    private protected Vector2 Room => Box.Size - Padding.Total;

    private protected abstract void Arrange(List<Box> items);

    /// <summary>The top left corner of a block of that size, aligned inside the padding.</summary>
    private protected Vector2 TopLeftOf(Vector2 block) =>
        Box.Area.Min + new Vector2(Padding.Left, Padding.Bottom + block.Y) + (Room - block) * Alignment;
}
