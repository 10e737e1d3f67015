/*
 * Holds the colours, the air and the fixed meshes of the sea: wave crests, lanes with boats and
 * rocks, and clouds. Positions are flat map points that Island.Raised lifts to a height, with
 * Level as the water's surface. Traffic reads Islands.Story, so lanes follow the islands when
 * those move, while boats, rocks and clouds stand at fixed places and have to be moved by hand.
 * Placements opened with b.At last until they are disposed, here at the end of each loop pass.
 */
using Emberlane.Content.Worlds;

namespace Emberlane.Content.Map;

/// <summary>What lies between the islands. The open water itself is the sky's gradient, which costs nothing to draw.</summary>
internal static class Sea
{
    /// <summary>
    /// Lagoon discs lie exactly at this height, crests 0.1 below it and lane dots 0.03 above, so
    /// that the layers don't share a plane.
    /// </summary>
    public const float Level = -0.95f;

    private const int Crests = 260;
    private const float DotSpacing = 0.7f;

    private static readonly Rect Extent = new(new(-30, -18), new(30, 92));

    private static readonly Vector2[] BoatPlaces =
        [new(1.6f, -5), new(0.4f, 17.5f), new(-15, 12), new(7, 51), new(15.5f, 21), new(-14, 63)];
    private static readonly Vector2[] SkerryPlaces =
        [new(-14, -6), new(14, -1), new(-15, 37), new(13, 48), new(3, 66), new(-8, 72), new(15, 70)];
    private static readonly Vector2[] CloudPlaces =
        [new(-17, 2), new(17, 9), new(-18, 26), new(19, 36), new(-16, 49), new(11, 56), new(-2, 70)];

    public static Air Air { get; } = new()
    {
        SkyTop = Color.Hex(0x3590d0),
        SkyBottom = Color.Hex(0x2268ac),
        AmbientAbove = new(0.68f, 0.69f, 0.76f),
        AmbientBelow = new(0.7f, 0.64f, 0.74f),
        Vignette = 0.2f,
    };

    public static Paint Shallows => Paints.Flat(0x3c9ad2);

    /// <summary>
    /// Builds its paint on each read, unlike the meshes, which are made once. It is the pale water
    /// under rocks and boats.
    /// </summary>
    public static Paint Lagoon => Paints.Flat(0x5cc0e0);

    public static Paint Foam => Paints.Flat(0xe4f8ff);

    public static Mesh Waves { get; } = new(b =>
    {
        // A fixed seed gives the same waves on each run. The seed is the count itself, so changing
        // Crests rearranges the whole pattern and doesn't just add to it.
        var random = new Random(Crests);
        for (var i = 0; i < Crests; i++)
        {
            var at = Extent.At(new Vector2(random.NextSingle(), random.NextSingle()));
            using var place = b.At(Island.Raised(at, Level - 0.1f), default, random.Between(0.5f, 1.1f));
            b.Patch(Color.Hex(0x74b8e8), [new(-0.7f, 0), new(0, 0.26f), new(0.7f, 0), new(0, 0.1f)]);
        }
    });

    /// <summary>The dotted lanes from each island to the next, and the boats and rocks beside them.</summary>
    public static Mesh Traffic { get; } = new(b =>
    {
        // Pairs each island with its successor, so five islands give four lanes and the last has
        // none leaving it.
        foreach (var (from, to) in Islands.Story.Zip(Islands.Story.Skip(1)))
        {
            AddLane(b, from, to);
        }

        var rock = Scenery.Rock(Paints.Tone(0xb8bcd4));
        foreach (var (index, at) in SkerryPlaces.Index())
        {
            b.Disc(Lagoon, new(1.5f, 1.2f), Island.Raised(at, Level), sides: 9);
            // One rock is reused, turned by a further 70 each time so that the copies look
            // different.
            b.Add(rock, Island.Raised(at, Level), new(0, index * 70, 0), 1.3f);
        }

        foreach (var (index, at) in BoatPlaces.Index())
        {
            // Boats at even places are turned by 20 and those at odd places by 160, so they don't
            // all face one way.
            using var place = b.At(Island.Raised(at, Level), new(0, index % 2 * 140 + 20, 0));
            AddBoat(b);
        }
    });

    public static Mesh Clouds { get; } = new(b =>
    {
        var vapour = Paints.Blend(0xc4d8f8, 0xffffff, glow: 0.35f);
        foreach (var at in CloudPlaces)
        {
            // The two smaller puffs overlap the middle one: it reaches to about 1.7, and the right
            // one begins near 1.7 - 1.3 = 0.4.
            using var place = b.At(Island.Raised(at, 4));
            b.Ico(vapour, new(1.7f, 1.1f, 1.3f));
            b.Ico(vapour, new(1.3f, 0.75f, 1), new(1.7f, -0.3f, -0.2f), new(0, 25, 0));
            b.Ico(vapour, new(1.2f, 0.7f, 1), new(-1.6f, -0.3f, 0), new(0, 50, 0));
        }
    });

    private static void AddLane(MeshBuilder b, Island from, Island to)
    {
        // 1 when the next island lies to the right, -1 to the left. With equal X it would be 0,
        // and the lane would start on the island's own middle line.
        var side = MathF.Sign(to.Center.X - from.Center.X);
        var start = from.Center + new Vector2(side * (from.Radii.X + 0.2f), 5);
        var end = to.Center + to.Waypoints[0] - new Vector2(0, 1.2f);
        // Lies 0.4 south of the end, so the lane swings below the pier and comes up to it.
        var bend = new Vector2(float.Lerp(start.X, end.X, 0.3f), end.Y - 0.4f);
        // An infinite distance makes the first point pass the spacing test, so a lane begins with
        // a dot wherever it starts.
        var last = Vector2.PositiveInfinity;
        foreach (var point in Island.Winding([start, Vector2.Lerp(start, bend, 0.5f) + new Vector2(side * 0.4f, 0), bend, end]))
        {
            // Measured from the last dot drawn, not the last point, so close points on the curve
            // are skipped until 0.7 has been covered.
            if (Vector2.Distance(point, last) > DotSpacing)
            {
                b.Disc(Paints.Shining(0xfff6dc, 0.3f), new(0.17f), Island.Raised(point, Level + 0.03f), sides: 7);
                last = point;
            }
        }
    }

    /// <summary>
    /// Draws around the origin, so the caller has to open a placement first.
    /// </summary>
    private static void AddBoat(MeshBuilder b)
    {
        b.Disc(Lagoon, new(1.15f, 0.5f), sides: 8);
        b.Extrude(Paints.Timber, [new(-0.8f, 0.35f), new(0.95f, 0.4f), new(0.55f, 0), new(-0.6f, 0)], 0.5f);
        b.Cylinder(Paints.Timber, 0.05f, 1.9f, sides: 4);
        // The sails start 0.06 from the middle, just clear of the mast's radius of 0.05, and at
        // 0.55, above the hull's highest point of 0.4.
        b.Sheet(Paints.Ivory, new(-0.06f, 0.55f, 0), new(-0.06f, 1.85f, 0), new(-0.85f, 0.55f, 0));
        b.Sheet(Paints.Tone(0xe8443c), new(0.06f, 0.55f, 0), new(0.06f, 1.6f, 0), new(0.7f, 0.55f, 0));
    }
}
