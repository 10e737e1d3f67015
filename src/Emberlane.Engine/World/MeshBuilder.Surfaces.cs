namespace Emberlane.Engine.World;

// Flat shapes, and shapes raised from an outline.
public sealed partial class MeshBuilder
{
    /// <summary>A convex polygon that shows from both sides: capes, wings, flags, leaves.</summary>
    public void Sheet(Paint paint, params Vector3[] corners)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            Facet(corners[0], corners[i - 1], corners[i]);
            Facet(corners[0], corners[i], corners[i - 1]);
        }

        Finish(paint, default, default);
    }

    /// <summary>An ellipse that faces up.</summary>
    public void Disc(Paint paint, Vector2 radii, Vector3 at = default, Vector3 turn = default, int sides = 12) =>
        Patch(paint, [.. Circle(radii.X, radii.Y, 0, sides).Select(point => new Vector2(point.X, point.Z))], at, turn);

    /// <summary>A polygon of (x, z) points, convex or not, that faces up.</summary>
    public void Patch(Paint paint, Vector2[] outline, Vector3 at = default, Vector3 turn = default)
    {
        foreach (var (a, b, c) in Polygon.Triangles(outline))
        {
            Facet(new(a.X, 0, a.Y), new(b.X, 0, b.Y), new(c.X, 0, c.Y));
        }

        Finish(paint, at, turn);
    }

    /// <summary>A patch with walls that hang below it and end at <paramref name="footScale"/> of its size: islands, plateaus.</summary>
    public void Slab(Paint top, Paint walls, Vector2[] outline, float depth, Vector3 at = default, float footScale = 1)
    {
        Patch(top, outline, at);
        var rim = Polygon.Clockwise(outline).Select(point => new Vector3(point.X, 0, point.Y)).ToArray();
        var center = rim.Aggregate(Vector3.Add) / rim.Length;
        Loft([[.. rim.Select(point => Vector3.Lerp(center, point, footScale) with { Y = -depth })], rim], capped: false);
        Finish(walls, at, default);
    }

    /// <summary>A polygon of (x, y) points, convex or not, given a thickness along z: blades, shields, ears, fins.</summary>
    public void Extrude(Paint paint, Vector2[] outline, float thickness, Vector3 at = default, Vector3 turn = default)
    {
        var half = thickness / 2;
        var rim = Polygon.Clockwise(outline);
        Loft([[.. rim.Select(point => new Vector3(point, half))], [.. rim.Select(point => new Vector3(point, -half))]], capped: false);
        foreach (var (a, b, c) in Polygon.Triangles(outline))
        {
            Facet(new(a, -half), new(b, -half), new(c, -half));
            Facet(new(a, half), new(c, half), new(b, half));
        }

        Finish(paint, at, turn);
    }

    /// <summary>A strip along the points that faces up: roads and rivers.</summary>
    public void Ribbon(Paint paint, Vector3[] path, float width)
    {
        for (var i = 1; i < path.Length; i++)
        {
            Vector3 from = path[i - 1], to = path[i];
            Facet(from - Side(i - 1), to - Side(i), to + Side(i));
            Facet(from - Side(i - 1), to + Side(i), from + Side(i - 1));
        }

        Finish(paint, default, default);

        Vector3 Side(int index) => Maths.Direction(Vector3.Cross(Vector3.UnitY, Heading(path, index)))
            * width / 2;
    }

    /// <summary>
    /// Level ground of irregular facets about <paramref name="cell"/> across. The colour is asked for each facet's middle,
    /// relative to <paramref name="at"/>.
    /// </summary>
    public void Terrain(Vector2 size, float cell, Func<Vector3, Color> color, Vector3 at = default)
    {
        const float Scatter = 0.3f;
        var columns = Math.Max(1, (int)(size.X / cell));
        var rows = Math.Max(1, (int)(size.Y / cell));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Vector3 near = Corner(column, row), far = Corner(column + 1, row + 1);
                Facet(near, Corner(column, row + 1), far);
                Facet(near, far, Corner(column + 1, row));
            }
        }

        Finish(Color.White, at, default, color);

        Vector3 Corner(int column, int row)
        {
            var grid = new Vector3(column, 0, row);
            var x = column + (column % columns == 0 ? 0 : Noise(grid, 1) * Scatter);
            var z = row + (row % rows == 0 ? 0 : Noise(grid, 2) * Scatter);
            var point = new Vector2(x / columns - 0.5f, z / rows - 0.5f) * size;
            return new Vector3(point.X, 0, point.Y);
        }
    }
}
