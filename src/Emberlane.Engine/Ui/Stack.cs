/*
 * Measures the children in one pass and places them in a second. The first adds up sizes and
 * spacing, to which the box is fitted; the second shares out the spare room by Grow and moves a
 * cursor from child to child.
 */
namespace Emberlane.Engine.Ui;

/// <summary>Lays its children out in a row from the left, or a column from the top.</summary>
public sealed class Stack : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private protected override void Arrange(List<Box> items)
    {
        var (along, across) = ((int)Axis, 1 - (int)Axis);
        var content = Vector2.Zero;
        var shares = 0f;
        content[along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            shares += item.Grow;
            content[along] += item.Grow > 0 ? 0 : item.Size[along];
            content[across] = Math.Max(content[across], item.FillsAcross ? 0 : item.Size[across]);
        }

        Box.FitTo(content + Padding.Total);
        var spare = shares > 0 ? Math.Max(0, Room[along] - content[along]) : 0;
        var block = Room;
        block[along] = content[along] + spare;
        var cursor = TopLeftOf(block);
        // y points up, so a column's cursor moves by negative steps.
        var down = new Vector2(1, -1);
        foreach (var item in items)
        {
            var size = item.Size;
            // With a Room of 100, content of 40 and Grow values of 1 and 3, the spare 60 splits
            // into 15 and 45.
            size[along] = item.Grow > 0 ? spare * item.Grow / shares : size[along];
            size[across] = item.FillsAcross ? Room[across] : size[across];
            item.Size = size;

            var center = cursor + size * down / 2;
            // Across the stack, each child is aligned by its own size and not by the block's.
            center[across] = (TopLeftOf(size) + size * down / 2)[across];
            item.CenterOn(center);
            cursor[along] += (size[along] + Spacing) * down[along];
        }
    }
}
