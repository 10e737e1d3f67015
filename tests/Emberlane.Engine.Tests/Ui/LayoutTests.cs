/*
 * Checks where boxes, stacks and grids end up, and how much of a filled image is drawn. Widgets
 * are put around the canvas middle at (540, 960) with Y pointing up, and expected areas are in
 * canvas units. Anchored boxes can be read at once, while stacks and grids are read after a frame.
 */
using Emberlane.Engine.Drawing;
using Emberlane.Engine.Text;
using Emberlane.Engine.Ui;

namespace Emberlane.Engine.Tests.Ui;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredBoxesFollowTheirParent()
    {
        var parent = Put(new Image(), 400, 200);
        var corner = Put(new Image(), 40, 40, parent).Box;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;
        var inner = Put(new Image(), 0, 0, parent).Box;
        inner.SetAnchors(Vector2.Zero, Vector2.One);
        inner.SetOffsets(new Vector2(10), new Vector2(-10));

        // Resized last, so the children must follow: the parent now spans 240 to 840 by 810 to
        // 1110.
        parent.Box.Size = new Vector2(600, 300);

        Assert.Equal(new Rect(new(800, 1070), new(840, 1110)), corner.WorldArea);
        Assert.Equal(new Rect(new(250, 820), new(830, 1100)), inner.WorldArea);
    }

    [Fact]
    public void ARowSharesItsRoomAmongItsShownChildren()
    {
        var row = Put(new Stack { Spacing = 10, Padding = 20 }, 500, 100);
        var (first, hidden, growing) = (Put(new Image(), 100, 30, row), Put(new Image(), 100, 30, row), Put(new Image(), 0, 0, row));
        (growing.Box.Grow, growing.Box.FillsAcross) = (1, true);
        hidden.Owner.SetActive(false);

        Play();

        Assert.Equal(new Rect(new(310, 945), new(410, 975)), first.Box.WorldArea);
        // Inside the padding the row spans 310 to 770. The first child and one gap take 110, and
        // the rest goes to the growing one; the hidden child costs neither room nor a gap.
        Assert.Equal(new Rect(new(420, 930), new(770, 990)), growing.Box.WorldArea);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndItsGrid()
    {
        var column = Put(new Stack { Axis = Axis.Vertical }, 320, 0);
        var label = Put(new Label { Text = "one", Style = new TextStyle { Wraps = true } }, 0, 0, column);
        var grid = Put(new Grid { Spacing = new Vector2(10) }, 0, 0, column);
        column.Box.FitsHeight = label.Box.FitsHeight = grid.Box.FitsHeight = label.Box.FillsAcross = grid.Box.FillsAcross = true;
        var cells = Enumerable.Range(0, 4).Select(_ => Put(new Image(), 50, 50, grid)).ToList();
        Play();
        var oneLine = label.Box.Height;

        label.Text = "Unbelievable unbelievable unbelievable";
        Play();

        // Each long word takes a line of its own. The grid fits three cells of 100 with gaps of 10
        // into 320, so four cells make two rows: 100 + 10 + 100 = 210.
        Assert.Equal(3 * oneLine + 210, column.Box.Height, 0.1f);
        Assert.Equal(new Vector3(0, -110, 0), cells[3].Owner.LocalPosition - cells[0].Owner.LocalPosition);
    }

    [Theory]
    [InlineData(FillMode.FromLeft, 0.3f)]
    [InlineData(FillMode.Radial, 0.125f)]
    [InlineData(FillMode.Radial, 0.75f)]
    public void AFilledImageDrawsThatShareOfItsArea(FillMode mode, float fill)
    {
        Put(new Image { FillMode = mode, Fill = fill }, 100, 100);
        var batch = new CanvasBatch();

        Canvas.DrawScreen(batch);

        // Half the cross product of its diagonals is a quad's area, which also holds when two
        // corners meet and it becomes a triangle.
        var area = batch.Quads.ToArray().Sum(quad => Vector3.Cross(quad.C - quad.A, quad.D - quad.B).Length() / 2);
        Assert.Equal(fill * 100 * 100, area, 1f);
    }
}
