/*
 * Models plants, and a log, from cones, blobs, tubes and leaves. Each method wraps a delegate in a
 * new Mesh, and the delegate adds its shapes to the builder in order, often repeating one around
 * the y axis with Around. Scopes such as Rough, Unlined and At change the shapes that follow until
 * they are disposed, so whether a scope is a block or a declaration decides what it covers.
 * Optional paints, for snow or bloom, add geometry only when they are given.
 */
using Emberlane.Content.Units.Modelling;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Worlds;

/// <summary>
/// Props that stand on the origin, sized for a hero 2.2 tall and a few dozen triangles each. Every call makes a new mesh:
/// keep it, and merge copies of it with <see cref="MeshBuilder.Add"/>.
/// </summary>
internal static partial class Scenery
{
    public static Mesh Pine(Paint needles, Paint? snow = null) => new(b =>
    {
        b.Cylinder(Timber, 0.2f, 0.8f, sides: 4, topRadius: 0.15f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Radii are 1.25, 0.96 and 0.67, and feet are at 0.6, 1.45 and 2.3. Each cone is 1.6
            // tall, so it reaches 0.75 into the next, and the tree ends at 3.9.
            var (radius, at, turn) = (1.25f - tier * 0.29f, new Vector3(0, 0.6f + tier * 0.85f, 0), new Vector3(0, tier * 25, 0));
            b.Cone(needles, radius, 1.6f, at, turn, sides: 6);
            if (snow is { } cover)
            {
                // Disposed at the end of this pass, so the next tier of needles is outlined again.
                using var unlined = b.Unlined();
                // At 0.47 up, the needles have narrowed to about 0.71 of their radius. The factor
                // of 0.74 keeps the snow just outside them, and its tip ends 0.07 higher.
                b.Cone(cover, radius * 0.74f, 1.2f, at + new Vector3(0, 0.47f, 0), turn, sides: 6);
            }
        }
    });

    public static Mesh Oak(Paint leaves) => new(b =>
    {
        using var rough = b.Rough(0.09f, 0.06f);
        b.Cylinder(Timber, 0.34f, 1.7f, sides: 5, topRadius: 0.17f);
        b.Ico(leaves, new(1.25f, 1.1f, 1.25f), new(0, 2.45f, 0));
        b.Ico(leaves, new(0.85f, 0.7f, 0.85f), new(0.8f, 1.75f, 0.2f), new(0, 30, 0));
        b.Ico(leaves, new(0.8f, 0.68f, 0.8f), new(-0.65f, 1.85f, -0.45f));
    });

    public static Mesh Willow(Paint leaves) => new(b =>
    {
        b.Tube(Tone(0x6a5448), [default, new(0.2f, 1.1f, 0), new(0, 2.4f, 0)], 0.4f, 0.16f, sides: 4);
        // A block, so that the crown alone is rough and the hanging strands keep straight edges.
        using (b.Rough(0.08f, 0.06f))
        {
            b.Dome(leaves, new(1.45f, 1.1f, 1.45f), new(0, 2.2f, 0), sides: 7);
        }

        // The strands end at 0.7, 1 or 1.3 in turn, each thinning to a point.
        b.Around(7, i => b.Rod(leaves, new(0, 2.3f, 1.08f), new(0, 0.7f + i % 3 * 0.3f, 1.25f), 0.34f, 0, sides: 3));
    });

    public static Mesh Palm(Paint fronds) => new(b =>
    {
        b.Tube(Tone(0xb8844c), [default, new(0.12f, 1.4f, 0), new(0.5f, 2.8f, 0)], 0.24f, 0.13f, sides: 4);
        // Moves the origin to the trunk's tip, so that Around turns the fronds about it instead of
        // the trunk's foot. Change it together with the last point of the tube above.
        using var crown = b.At(new(0.5f, 2.8f, 0));
        // Fronds alternate between tilts of 72 and 102 degrees, so that some spread and others
        // droop.
        b.Around(7, i => b.Leaf(fronds, 1.7f, default, new(72 + i % 2 * 30, 0, 0), width: 0.24f));
    });

    public static Mesh DeadTree(Paint bark) => new(b =>
    {
        b.Tube(bark, [default, new(0.12f, 1.2f, 0), new(-0.15f, 2, 0.1f), new(0.1f, 2.9f, 0)], 0.3f, 0, sides: 4);
        // Both branches start inside the trunk, which hides their open joints.
        b.Tube(bark, [new(0.1f, 1.1f, 0), new(0.75f, 1.5f, 0.1f), new(0.9f, 2.3f, 0)], 0.15f, 0, sides: 3);
        b.Tube(bark, [new(0, 1.5f, 0), new(-0.7f, 1.8f, -0.2f), new(-0.9f, 2.4f, -0.2f)], 0.12f, 0, sides: 3);
    });

    public static Mesh Cactus() => new(b =>
    {
        var green = Blend(0x2c8c58, 0x6cd06c);
        b.Lathe(green, [new(0.28f, 0), new(0.32f, 1.7f), new(0, 2)], sides: 5);
        b.Tube(green, [new(0, 0.75f, 0), new(0.62f, 0.85f, 0), new(0.68f, 1.5f, 0)], 0.18f, sides: 4);
        b.Tube(green, [new(0, 0.5f, 0), new(-0.58f, 0.6f, 0), new(-0.62f, 1.1f, 0)], 0.17f, sides: 4);
        b.Gem(Flat(0xff6a9a), 0.16f, new(0, 2.04f, 0));
    });

    public static Mesh Bush(Paint leaves) => new(b =>
    {
        using var rough = b.Rough(0.05f, 0.06f);
        b.Ico(leaves, new(0.62f, 0.55f, 0.62f), new(0, 0.3f, 0));
        b.Ico(leaves, new(0.42f, 0.38f, 0.42f), new(0.55f, 0.18f, 0.15f));
    });

    public static Mesh Fern(Paint leaves) => new(b => b.Around(6, i => b.Leaf(leaves, 0.85f, default, new(42 + i % 2 * 22, 0, 0), 0.2f)));

    public static Mesh Grass(Paint blades) => new(b =>
    {
        using var unlined = b.Unlined();
        b.Around(3, i => b.Rod(blades, new(0, 0, 0.06f), new(0, 0.34f + i * 0.08f, 0.24f), 0.1f, 0, sides: 3));
    });

    public static Mesh Flower(Paint petals) => new(b =>
    {
        using var unlined = b.Unlined();
        foreach (var head in new Vector3[] { new(0, 0.2f, 0), new(0.26f, 0.13f, 0.16f), new(-0.12f, 0.11f, 0.28f) })
        {
            // The copy made by "with" glows, and the caller's paint stays as it was. The yellow
            // centre is raised by 0.01 to keep it from flickering against the petals.
            b.Disc(petals with { Glow = 0.5f }, new(0.13f), head, sides: 5);
            b.Disc(Flat(0xffd23c), new(0.05f), head + new Vector3(0, 0.01f, 0), sides: 4);
        }
    });

    public static Mesh Toadstool(Paint cap) => new(b =>
    {
        var radii = new Vector3(0.5f, 0.34f, 0.5f);
        b.Cylinder(Ivory, 0.17f, 0.5f, sides: 5, topRadius: 0.12f);
        // Carries the cap and its dots together, so the tilt of 8 degrees does not pull them
        // apart.
        using var top = b.At(new(0, 0.44f, 0), new(0, 0, 8));
        b.Dome(cap, radii);
        for (var dot = 0; dot < 4; dot++)
        {
            // Puts the builder on the cap's surface for one dot and is undone before the next. The
            // factor of 0.97 draws the dots in a little, since flat facets lie inside the true
            // curve.
            using var place = Face.On(b, radii * 0.97f, dot * 95, 32 + dot * 11);
            b.Disc(Flat(0xfff6e4), new(0.085f), default, new(90, 0, 0), sides: 5);
        }
    });

    public static Mesh Reeds() => new(b => b.Around(4, i =>
    {
        var top = new Vector3(0, 1 + i * 0.16f, 0.34f);
        using var unlined = b.Unlined();
        b.Rod(Blend(0x5cac4c, 0xd4f07a), new(0, 0, 0.12f), top, 0.09f, 0, sides: 3);
        if (i % 2 == 1)
        {
            // Every second reed gets a head, from 70% to 94% of its height. Scaling from the
            // origin ignores that the stem starts at z 0.12, and the added 0.04 makes up for it:
            // at 70% the stem is at 0.274 and the head at 0.278.
            b.Rod(Tone(0xc8783c), top * 0.7f + new Vector3(0, 0, 0.04f), top * 0.94f, 0.085f, sides: 4);
        }
    }));

    public static Mesh LilyPad(Paint? bloom = null) => new(b =>
    {
        // The first of the eight corners is swapped for the centre, which cuts a notch of 90
        // degrees towards +z.
        b.Patch(Flat(0x62cc62), [default, .. Outlines.Blob(new(0.36f), corners: 8).Skip(1)], new(0, 0.035f, 0));
        if (bloom is { } petals)
        {
            b.Around(5, _ => b.Leaf(petals, 0.34f, new(0, 0.05f, 0), new(48, 0, 0), width: 0.36f));
        }
    });

    public static Mesh Log() => new(b =>
    {
        b.Rod(Timber, new(-0.75f, 0.24f, 0), new(0.75f, 0.24f, 0), 0.28f);
        using var unlined = b.Unlined();
        // Longer than the bark by 0.01 at each end and thinner, so it shows only as the pale cut
        // faces.
        b.Rod(Flat(0xe8c080), new(-0.76f, 0.24f, 0), new(0.76f, 0.24f, 0), 0.2f, sides: 5);
    });
}
