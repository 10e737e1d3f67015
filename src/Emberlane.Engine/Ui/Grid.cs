namespace Emberlane.Engine.Ui;

/// <summary>Centres each child in a cell, row by row from the top left. The children keep their own size and scale.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 takes as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>Aligns a row that is not full on its own, instead of keeping it in the first columns.</summary>
    public bool AlignsShortRows { get; set; }

    private protected override void Arrange(List<Box> items)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / pitch.X));
        var rows = (items.Count + columns - 1) / columns;
        Box.FitTo(Block(columns, rows) + Padding.Total);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var cells = AlignsShortRows ? Math.Min(columns, items.Count - row * columns) : columns;
            var fromCorner = new Vector2(column, row) * pitch + CellSize / 2;
            items[i].CenterOn(TopLeftOf(Block(cells, rows)) + fromCorner with { Y = -fromCorner.Y });
        }
    }

    private Vector2 Block(int columns, int rows) => Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * (CellSize + Spacing) - Spacing);
}
