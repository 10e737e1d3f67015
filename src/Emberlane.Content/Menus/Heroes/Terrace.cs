/*
 * Models the terrace as three shared meshes: the floor with the dais, the stonework, and the view
 * behind the arch. They are separate because Showroom draws the stonework with outlines and the
 * others without. All three use the showroom's coordinates, and the constants tie their parts
 * together, such as the wall to the step beneath it. Symmetrical parts are described once, for the
 * right, and mirrored.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Worlds;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Menus.Heroes;

/// <summary>The showroom's meshes. The top of the dais is at height 0, where shadows fall; the camera looks along +z.</summary>
internal static class Terrace
{
    /// <summary>
    /// Negative, so -FloorHeight is the height of whatever reaches from the floor up to 0.
    /// </summary>
    private const float FloorHeight = -0.34f;
    private const float DaisRadius = 1.25f;
    private const int DaisSides = 16;
    private const float WallDistance = 4.6f;
    private const float ArchRadius = 1.6f;
    private const float ArchSpring = 1.75f;
    private const int ArchStones = 9;
    private const int Stars = 40;

    private static readonly Vector3 Brazier = new(1.78f, 0, 2);
    private static readonly Paint Stone = Blend(0x6258a8, 0x948bd6);
    private static readonly Paint DarkStone = Blend(0x2c2560, 0x453c88);
    private static readonly Paint Crimson = Blend(0x9c2338, 0xe0483e);

    /// <summary>The right one; the other mirrors it.</summary>
    public static Vector3 BrazierFire => Brazier + new Vector3(0, 1.3f, -0.1f);

    /// <summary>All that lies below height 0, where ink lines cannot be drawn.</summary>
    public static Mesh Floor => Mesh.Shared("showroom floor", b =>
    {
        const float Tile = 0.9f;
        for (var row = -5; row <= 5; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // A chequered pattern. The remainder of a negative sum can be -1, but comparing
                // with 0 sorts those tiles correctly too.
                var paint = Flat((row + column) % 2 == 0 ? 0x4a4190 : 0x3f377f);
                // A disc with four sides is a square, and the turn by 45 degrees lines it up with
                // the grid. A radius of 0.612 gives sides of about 0.87, which leaves narrow
                // joints at a spacing of 0.9.
                b.Disc(paint, new(Tile * 0.68f), new(column * Tile, FloorHeight, row * Tile), new(0, 45, 0), sides: 4);
            }
        }

        // Its top is at FloorHeight - 0.02, just under the tiles, so it shows as the joints.
        b.Box(Flat(0x241e50), new(9, 0.1f, 10), new(0, FloorHeight - 0.07f, 0));
        // Each carpet layer lies 0.01 above the last, to keep the surfaces from flickering through
        // each other. The upper one is 0.2 narrower, which leaves a border of 0.1 on both sides.
        b.Ribbon(Flat(0xe8a830), [new(0, FloorHeight + 0.01f, -5), new(0, FloorHeight + 0.01f, WallDistance)], 1.56f);
        b.Ribbon(Flat(0xa82a3c), [new(0, FloorHeight + 0.02f, -5), new(0, FloorHeight + 0.02f, WallDistance)], 1.36f);
        // Boxes are placed by their centre: at FloorHeight / 2 this one spans -0.34 to 0, where
        // the wall stands on it.
        b.Box(Stone, new(9, -FloorHeight, 2), new(0, FloorHeight / 2, WallDistance), bevel: 0.04f);
        b.Mirrored(_ => b.Box(Stone, new(0.9f, -FloorHeight, 0.9f), Brazier with { Y = FloorHeight / 2 }, bevel: 0.05f));
        Dais(b);
    });

    public static Mesh Stonework => Mesh.Shared("showroom stonework", b =>
    {
        b.Mirrored(_ => b.Add(Scenery.Brazier(Stone), Brazier));
        // Shifts what is added from here until the end of the block, so the braziers, placed in
        // the showroom's own coordinates, must come before it.
        using var wall = b.At(new(0, 0, WallDistance));
        Arch(b);
        b.Mirrored(_ => HalfWall(b));
    });

    /// <summary>What shows through the arch: the evening sky over mountains and woods.</summary>
    public static Mesh View => Mesh.Shared("showroom view", b =>
    {
        // The two halves of the sky meet at height 3 and share the colour there, which hides the
        // seam.
        b.Box(Blend(0xffb860, 0xd8628e, glow: 0.8f), new(20, 4, 0.1f), new(0, 1, 30));
        b.Box(Blend(0xd8628e, 0x4a3596, glow: 0.8f), new(20, 4, 0.1f), new(0, 5, 30));
        // A fixed seed gives the same sky on every build. As the seed is the number of stars,
        // changing that number also moves them all.
        var sky = new Random(Stars);
        for (var star = 0; star < Stars; star++)
        {
            b.Gem(Shining(0xfff4d0), 0.02f + sky.NextSingle() * 0.03f, new(sky.NextSingle() * 9 - 4.5f, 3.4f + sky.NextSingle() * 3, 29));
        }

        foreach (var (x, height, z) in new[] { (-3.6f, 4.6f, 27f), (-0.6f, 3.2f, 28f), (3.1f, 4.2f, 26f) })
        {
            b.Cone(Blend(0x8a4a94, 0xb765a0, glow: 0.6f), 3.4f, height, new(x, -2.5f, z), sides: 5);
        }

        var pine = Scenery.Pine(Blend(0x262058, 0x4a3a8c));
        for (var tree = -5; tree <= 5; tree++)
        {
            // The row rises by 0.2 per tree towards both ends. The remainder keeps its sign, so
            // odd trees stand at depth 16 on the left and 18 on the right, even ones at 17.
            b.Add(pine, new(tree * 0.68f, -2.5f + Math.Abs(tree) * 0.2f, 17 + (tree % 2)), scale: 0.72f);
        }
    });

    private static void Dais(MeshBuilder b)
    {
        b.Cylinder(DarkStone, DaisRadius + 0.3f, 0.15f, new(0, FloorHeight, 0), sides: DaisSides);
        // Rises 0.33 from the floor and ends at -0.01, so that the two discs close the top.
        b.Cylinder(Stone, DaisRadius + 0.06f, -FloorHeight - 0.01f, new(0, FloorHeight, 0), sides: DaisSides, topRadius: DaisRadius);
        b.Torus(Gold, DaisRadius, 0.06f, new(0, -0.03f, 0), sides: DaisSides);
        // Reaches a radius of 1, while the disc 0.006 above it ends at 0.94; what stays in sight
        // is a thin shining ring.
        b.Disc(Shining(0x7cd0ff), new(DaisRadius * 0.8f), new(0, 0.002f, 0), sides: 2 * DaisSides);
        b.Disc(Flat(0x7a70c4), new(DaisRadius * 0.75f), new(0, 0.008f, 0), sides: 2 * DaisSides);
        b.Around(DaisSides / 2, _ => b.Gem(Shining(0x7cd0ff), 0.055f, new(0, -0.14f, DaisRadius + 0.05f)));
    }

    private static void Arch(MeshBuilder b)
    {
        for (var stone = 0; stone < ArchStones; stone++)
        {
            // Nine stones take 20 degrees each, with their middles from -80 to 80. The turn is
            // undone at the end of each pass, or the angles would add up. The wedges widen from
            // 0.55 to 0.7 because 20 degrees span about 0.54 at radius 1.56 and 0.69 at 2.
            using var turned = b.At(new(0, ArchSpring, 0), new(0, 0, (stone + 0.5f) * 180 / ArchStones - 90));
            b.Taper(Stone, new(0.55f, 0.7f), new(0.7f, 0.7f), 0.44f, new(0, ArchRadius - 0.04f, 0));
        }

        b.Box(Stone, new(2 * ArchRadius, 0.14f, 0.34f), new(0, 0.8f, 0.3f), bevel: 0.03f);
        b.Box(DarkStone, new(2 * ArchRadius, 0.16f, 0.4f), new(0, 0.08f, 0.3f));
        // Posts run from 0.15 to 0.75, so their ends sink slightly into the lower rail, which ends
        // at 0.16, and the upper, which starts at 0.73.
        for (var post = -3; post <= 3; post++)
        {
            b.Lathe(
                Stone,
                [new(0.07f, 0), new(0.13f, 0.2f), new(0.06f, 0.45f), new(0.09f, 0.6f)],
                new(post * 0.44f, 0.15f, 0.3f),
                sides: 6);
        }
    }

    private static void HalfWall(MeshBuilder b)
    {
        const float Top = 9;
        const float Side = 5;
        const float Opening = ArchRadius + 0.1f;
        // Ten points, 10 degrees apart, from the side of the opening at (1.7, 1.75) to its crown
        // at (0, 3.45). The radius of 1.7 lies between the stones' inner and outer edges, so they
        // cover the cut.
        var curve = Enumerable.Range(0, ArchStones + 1)
            .Select(step => step * MathF.PI / 2 / ArchStones)
            .Select(angle => new Vector2(Opening * MathF.Cos(angle), ArchSpring + Opening * MathF.Sin(angle)));
        using (b.Unlined())
        {
            // The outline closes along x = 0 above the crown, where this half meets its mirror
            // image.
            b.Extrude(DarkStone, [new(Opening, 0), .. curve, new(0, Top), new(Side, Top), new(Side, 0)], 0.3f);
            for (var brick = 0; brick < 14; brick++)
            {
                // The factor runs through 0, 2, 4, 1, 3 and repeats, so neighbouring bricks are
                // shifted against each other without any randomness.
                b.Box(
                    Flat(0x4a4190),
                    new(0.5f, 0.22f, 0.06f),
                    new(1.9f + brick * 7 % 5 * 0.24f, 0.5f + brick * 0.4f, -0.16f),
                    bevel: 0.02f);
            }
        }

        b.Add(Scenery.Pillar(Stone, 2.2f), new(ArchRadius + 0.2f, 0, -0.2f), scale: 0.77f);
        b.Add(Scenery.Banner(Crimson), new(2.26f, 0, -0.7f), scale: 1.05f);
    }
}
