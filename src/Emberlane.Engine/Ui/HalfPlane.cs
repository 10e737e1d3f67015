namespace Emberlane.Engine.Ui;

/// <summary>The side of a line through a point that the normal points to.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Normal)
{
    /// <summary>Cuts a convex polygon down to this side, in place, and answers its new number of corners.</summary>
    public int Cut(Span<Vector2> corners, int count)
    {
        Span<Vector2> before = stackalloc Vector2[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - Point, Normal), Vector2.Dot(to - Point, Normal));
            if (fromDepth >= 0)
            {
                corners[kept++] = from;
            }

            if (fromDepth * toDepth < 0)
            {
                corners[kept++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return kept;
    }
}
