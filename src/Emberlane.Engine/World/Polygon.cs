namespace Emberlane.Engine.World;

/// <summary>Cuts simple polygons into triangles.</summary>
internal static class Polygon
{
    public static Vector2[] Clockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area <= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Clips off one ear after another. The triangles are clockwise.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] outline)
    {
        var left = Clockwise(outline).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then keeps the loop finite.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(index => IsEar(left, index));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) CornerAt(List<Vector2> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    private static bool IsEar(List<Vector2> points, int index)
    {
        var (a, b, c) = CornerAt(points, index);
        return RightOf(a, b, c)
            && !points.Any(point => point != a && point != b && point != c
                && RightOf(a, b, point) && RightOf(b, c, point) && RightOf(c, a, point));
    }

    private static bool RightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) <= 0;
}
