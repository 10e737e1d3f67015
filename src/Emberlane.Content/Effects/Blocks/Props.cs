/*
 * Models the meshes that effects throw or raise, each held in a static property and so shared by
 * the effects that show it. A property hands a builder callback to Mesh, and shapes that recur
 * come from the helpers at the end: Crystal, Spiral, Billows and Breaker. Static initialisers run
 * from top to bottom, so keep the paints and Forwards above the meshes; a callback that runs at
 * once would otherwise read unset values.
 */
namespace Emberlane.Content.Effects.Blocks;

/// <summary>The solid things that effects throw, which point along +z, and those that they raise, which stand on the origin.</summary>
internal static class Props
{
    private static readonly Paint Frost = new(Hue.Ice.Deep, Color.Hex(0xd8f8ff), 0.35f);
    private static readonly Paint Bark = new(Color.Hex(0x5c321f), Color.Hex(0xa86c3c));
    private static readonly Paint Stem = new(Color.Hex(0x1f8040), Color.Hex(0x7fdc50), 0.2f);
    private static readonly Paint Steel = new(Color.Hex(0x8890b8), Color.Hex(0xeef2ff));
    private static readonly Color Ivory = Color.Hex(0xfff4d6);
    private static readonly Color Crimson = Color.Hex(0xe8383c);
    /// <summary>
    /// Tips a shape that is built upright along +y over to +z, the direction of flight. Its
    /// negative points backwards, as for the tail of Seed.
    /// </summary>
    private static readonly Vector3 Forwards = new(90, 0, 0);

    public static Mesh Icicles { get; } = new(b =>
    {
        // Runs from z -1.2 to 0.8, while the pair at the sides ends at -0.4, so the middle one
        // leads.
        Crystal(b, 0.3f, 2, new(0, 0, -1.2f), Forwards);
        b.Mirrored(_ => Crystal(b, 0.16f, 1, new(0.5f, 0, -1.4f), Forwards));
    });

    public static Mesh Thorn { get; } = new(b =>
    {
        b.Rod(Bark, new(0, 0, -1), new(0, 0, 0), 0.16f, 0.24f);
        b.Cone(Paint.Glowing(Hue.Venom.Main, 0.5f), 0.26f, 0.9f, turn: Forwards, sides: 5);
        b.Mirrored(_ => b.Sphere(Stem, new Vector3(0.16f, 0.05f, 0.38f), new(0.3f, 0, -1.1f), new(0, -35, 0), sides: 6));
    });

    public static Mesh Arrow { get; } = new(b =>
    {
        b.Rod(Bark, new(0, 0, -1.8f), default, 0.07f);
        b.Cone(Steel, 0.25f, 0.6f, turn: Forwards, sides: 4);
        b.Box(Crimson, new(0.55f, 0.06f, 0.5f), new(0, 0, -1.6f));
        b.Box(Crimson, new(0.06f, 0.55f, 0.5f), new(0, 0, -1.6f));
    });

    public static Mesh Seed { get; } = new(b =>
    {
        b.Sphere(Paint.Glowing(Crimson, 0.4f), new Vector3(0.32f, 0.32f, 0.46f));
        // The spiral climbs 1.8 along its own y axis, which here points to -z, so it trails from z
        // 0.2 back to -1.6.
        using (b.At(new(0, 0, 0.2f), -Forwards))
        {
            b.Tube(Stem, Spiral(0.4f, 0.15f, 1.8f, turns: 2), 0.1f, 0.04f, 4);
        }
    });

    public static Mesh Meteor { get; } = new(b =>
    {
        b.Ico(Paint.Glowing(Hue.Fire.Main), new(0.98f), detail: 1);
        using (b.Rough(0.12f))
        {
            // The shell is only 0.17 wider than the glowing core. The middle of a flat face lies
            // nearer the centre than its corners do, so the glow can break through there.
            b.Ico(Color.Hex(0x4a4060), new(1.15f));
        }
    });

    /// <summary>It swings about the end of its haft.</summary>
    public static Mesh Hammer { get; } = new(b =>
    {
        // The haft starts at the origin because a turn of the object pivots there; moving it would
        // change the swing.
        b.Rod(Bark, default, new(0, 2.4f, 0), 0.11f);
        b.Box(Steel, new(1.6f, 0.95f, 0.95f), new(0, 2.4f, 0), bevel: 0.12f);
        // Stands out 0.04 from the head on its four long sides, 1.03 against 0.95, so the faces
        // don't coincide.
        b.Box(Hue.Holy.Main, new(0.36f, 1.03f, 1.03f), new(0, 2.4f, 0), bevel: 0.1f);
    });

    /// <summary>
    /// The remainders vary the ring: lengths run 1.1, 1.45, 1.8 and repeat, and the outward lean
    /// alternates between 24 and 38 degrees. The bases start 0.1 below the ground, which hides
    /// their points.
    /// </summary>
    public static Mesh IceCrown { get; } = new(b =>
        b.Around(7, i => Crystal(b, 0.27f, 1.1f + i % 3 * 0.35f, new(0, -0.1f, 0.8f), new(24 + i % 2 * 14, 0, 0))));

    /// <summary>
    /// Each profile point is a radius and a height. The walls reach 2.4 before they close, enough
    /// to enclose a hero of 2.2.
    /// </summary>
    public static Mesh IceTomb { get; } = new(b =>
        b.Lathe(new Paint(Hue.Water.Deep, Hue.Ice.Main * 1.2f), [new(0.85f, 0), new(1.08f, 2.4f), new(0, 3.5f)], sides: 6));

    public static Mesh Roots { get; } = new(b => b.Around(5, i =>
    {
        var height = 1.7f + i % 3 * 0.45f;
        // Bulges out to 1.15 and comes back in to 0.6 at the top, so the five roots close like a
        // claw.
        Vector3[] path = [new(0, 0, 0.8f), new(0.15f, height * 0.35f, 1.15f), new(-0.1f, height * 0.7f, 1.05f), new(0, height, 0.6f)];
        b.Tube(Bark, path, 0.3f, 0.02f, 5);
    }));

    public static Mesh Brambles { get; } = new(b => b.Around(2, _ =>
    {
        var path = Spiral(1, 0.8f, 1.7f, turns: 1);
        b.Tube(Stem, path, 0.13f, 0.06f, 5);
        // Sets a spike on each point of the path, leaning outwards by 0.4 of its distance from the
        // axis and narrowing to a radius of 0.
        Array.ForEach(path, point => b.Rod(Ivory, point, point + new Vector3(point.X * 0.4f, 0.2f, point.Z * 0.4f), 0.08f, 0, 3));
    }));

    public static Mesh Stinger { get; } = new(b =>
    {
        // Widens from 0.02 at the origin to 0.34, so the sharp end is what touches the spot.
        b.Tube(new Paint(Hue.Venom.Main, Hue.Holy.Deep, 0.4f), [default, new(0.15f, 0.8f, 0), new(0.55f, 1.6f, 0)], 0.02f, 0.34f);
        b.Sphere(Hue.Holy.Main, 0.55f, new(0.75f, 1.9f, 0));
    });

    public static Mesh Toadstool { get; } = new(b =>
    {
        b.Cylinder(Ivory, 0.24f, 0.7f, topRadius: 0.18f);
        b.Dome(Crimson, new(0.7f, 0.55f, 0.7f), new(0, 0.65f, 0));
        using (b.Unlined())
        {
            b.Around(5, _ => b.Ico(Ivory, new(0.13f), new(0, 1.02f, 0.4f)));
        }
    });

    public static Mesh Cloud { get; } = Billows(new Paint(Color.Hex(0xc8c4f4), Color.White, 0.4f));

    public static Mesh DarkCloud { get; } = Billows(new Paint(Color.Hex(0xa03020), Color.Hex(0x40386c)));

    public static Mesh TidalWave { get; } = Breaker(Hue.Water);

    public static Mesh BogWave { get; } = Breaker(Hue.Marsh);

    /// <summary>
    /// Reaches from -0.1 to 2.5, which covers a standing hero.
    /// </summary>
    public static Mesh Bubble { get; } = new(b => b.Ico(Hue.Ice.Main * 1.2f, new(1.15f, 1.3f, 1.15f), new(0, 1.2f, 0), detail: 1));

    public static Mesh Dome { get; } = new(b =>
    {
        using (b.Smooth())
        {
            b.Dome(new Paint(Hue.Holy.Deep, Hue.Holy.Main), new(4.3f, 3.2f, 2.2f), sides: 20);
        }
    });

    /// <summary>
    /// Widest at 0.3 of its length and pointed at both ends, with the lower point at the given
    /// position.
    /// </summary>
    private static void Crystal(MeshBuilder b, float radius, float length, Vector3 at, Vector3 turn) =>
        b.Lathe(Frost, [new(0, 0), new(radius, length * 0.3f), new(0, length)], at, turn, sides: 5);

    /// <summary>
    /// Ten steps a turn, plus one so that both ends are included: one turn gives 11 points, two
    /// give 21. Needs at least one turn, since 0 would divide 0 by 0 and yield NaN.
    /// </summary>
    private static Vector3[] Spiral(float startRadius, float endRadius, float height, int turns) =>
    [
        .. Enumerable.Range(0, turns * 10 + 1).Select(step =>
        {
            var share = step / (turns * 10f);
            var (sin, cos) = MathF.SinCos(share * turns * MathF.Tau);
            var radius = float.Lerp(startRadius, endRadius, share);
            return new Vector3(cos * radius, share * height, sin * radius);
        }),
    ];

    private static Mesh Billows(Paint paint) => new(b =>
    {
        using (b.Smooth())
        {
            b.Sphere(paint, new Vector3(0.75f, 0.6f, 0.6f), new(0, 0.15f, 0));
            b.Mirrored(_ => b.Sphere(paint, new Vector3(0.55f, 0.42f, 0.48f), new(0.72f, 0, 0)));
        }
    });

    /// <summary>A wave as wide as the field, curling towards +z.</summary>
    private static Mesh Breaker(Hue hue) => new(b =>
    {
        var water = new Paint(hue.Deep, hue.Main, 0.3f);
        var foam = Paint.Glowing(hue.Core, 0.4f);
        using (b.Smooth())
        {
            b.Dome(water, new(3.6f, 0.9f, 1.7f), new(0, 0, -1.5f), sides: 14);
            for (var i = -3; i <= 3; i++)
            {
                // Seven crests bow backwards and shrink towards the sides: the middle one has
                // scale 1.15 at z 0, the outermost 0.71 at z -0.81. Odd ones lose a further 0.08,
                // which breaks up the line; testing against 0 also works for negative i.
                using (b.At(new(i * 1.05f, 0, -0.09f * i * i), default, 1.15f - 0.04f * i * i - (i % 2 == 0 ? 0 : 0.08f)))
                {
                    b.Sphere(water, new Vector3(1.05f, 1.6f, 0.85f), new(0, 0.5f, -0.1f), new(24, 0, 0));
                    using (b.Unlined())
                    {
                        b.Sphere(foam, new Vector3(0.7f, 0.36f, 0.5f), new(0, 1.85f, 0.55f), sides: 7);
                        // The remainder keeps the sign of i, so the height differs between the
                        // sides: 1.36 at i = -2 but 1.84 at i = 2.
                        b.Sphere(foam, 0.3f, new(0.45f, 1.6f + i % 3 * 0.12f, 1), sides: 6);
                        b.Sphere(foam, new Vector3(0.6f, 0.25f, 0.4f), new(0.2f, 0.05f, 0.85f), sides: 6);
                    }
                }
            }
        }
    });
}
