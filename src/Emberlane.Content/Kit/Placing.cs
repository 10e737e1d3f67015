namespace Emberlane.Content.Kit;

/// <summary>Chainable adjustments for templates. Each answers what it was given, so a field can be wired on the way. y is up.</summary>
public static class Placing
{
    extension<T>(T node)
        where T : ISceneNode
    {
        public T Named(string name) => node.Doing(() => node.Owner.Name = name);

        public T Tagged(string tag) => node.Doing(() => node.Owner.Tag = tag);

        public T Hidden() => node.Doing(() => node.Owner.SetActive(false));

        public T Scaled(float scale) => node.Doing(() => node.Owner.LocalScale = new Vector3(scale));

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => node.Doing(() => node.Owner.LocalAngles = new Vector3(0, 0, degrees));

        public T Carrying(params Component[] components) => node.Doing(() => node.Owner.With(components));

        public T Containing(params ISceneNode[] children) => node.Doing(() => node.Owner.Holding(children.Select(child => child.Owner)));

        /// <summary>Sets anything that has no adjustment of its own.</summary>
        public T Set(Action<T> change) => node.Doing(() => change(node));

        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Boxed(box => (box.Width, box.FitsWidth, box.FillsAcross) = (width, false, false));

        public T High(float height) => node.Boxed(box => (box.Height, box.FitsHeight) = (height, false));

        /// <summary>In a row or column: takes a share of the room that is left along it.</summary>
        public T Growing() => node.Boxed(box => box.Grow = 1);

        /// <summary>In a row or column: takes its whole breadth.</summary>
        public T Filling() => node.Boxed(box => box.FillsAcross = true);

        /// <summary>Puts its own <paramref name="anchor"/> point on the parent's, then moves it; outside any layout.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, anchor, anchor, new Vector2(x, y));

        /// <summary>Puts its middle on the parent's <paramref name="anchor"/> point, then moves it; outside any layout.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) => node.Pinned(anchor, anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Covers the parent, less the insets; outside any layout.</summary>
        public T Stretched(Insets insets = default) => node
            .Pinned(Vector2.Zero, Vector2.One, Anchor.Center, default)
            .Boxed(box => box.SetOffsets(new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top)));

        /// <summary>Spans the parent's width, less a margin each side, at <see cref="Anchor.Top"/>, the centre or the bottom.</summary>
        public T Docked(Vector2 edge, float y = 0, float margin = 0) => node
            .Pinned(edge with { X = 0 }, edge with { X = 1 }, edge, new Vector2(0, y))
            .Boxed(box => box.ExtraSize = box.ExtraSize with { X = -2 * margin });

        private T Pinned(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset) => node.Boxed(box =>
        {
            box.IgnoresLayout = true;
            box.SetAnchors(min, max);
            box.Pivot = pivot;
            box.Offset = offset;
        });

        private T Boxed(Action<Box> change) => node.Doing(() => change(node.Owner.GetOrAdd<Box>()));

        private T Doing(Action change)
        {
            change();
            return node;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(item => item.Color = color);

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic => graphic.Set(item => item.CatchesPointer = true);

    public static Label Aligned(this Label label, Vector2 alignment) => label.Set(item => item.Alignment = alignment);

    /// <summary>A text that is not a term, such as a number.</summary>
    public static Label Showing(this Label label, string text) => label.Set(item => item.Text = text);

    /// <summary>Lets a label that fits its text grow no wider than this.</summary>
    public static Label AtMost(this Label label, float width) => label.Set(item => item.MaxWidth = width);

    public static Label Presenting(this Label label, Func<string, string> wording) => label.Set(item => item.Presentation = wording);

    public static Label Wrapping(this Label label) => label.Set(item => item.Style = item.Style with { Wraps = true });

    public static T Gathered<T>(this T group, Vector2 alignment)
        where T : LayoutGroup => group.Set(item => item.Alignment = alignment);

    public static T Padded<T>(this T group, Insets padding)
        where T : LayoutGroup => group.Set(item => item.Padding = padding);

    /// <summary>Draws a surface behind the children.</summary>
    public static T On<T>(this T group, Picture surface)
        where T : LayoutGroup => group.Carrying(new Image { Picture = surface });

    public static Stack Spaced(this Stack stack, float spacing) => stack.Set(item => item.Spacing = spacing);
}
