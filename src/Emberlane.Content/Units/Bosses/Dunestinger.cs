/*
 * Builds a scorpion boss as code and publishes it through Figure, which takes Shape as its mesh
 * builder along with a rig, a scale and size data. Shape opens the body joint and holds it open
 * while Tail and Claw add joints of their own, so both hang from the body. The frames on the
 * shared MeshBuilder close in reverse order as their scopes end, so the order of calls and the
 * scopes decide what moves with what.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Bosses;

/// <summary>A giant sand-gold scorpion with a stinger full of venom.</summary>
internal static class Dunestinger
{
    private static readonly Paint Shell = Blend(0xc06a1c, 0xffcc58);
    private static readonly Paint Seam = Blend(0x5c2a34, 0x9a4a38);
    private static readonly Paint Venom = Blend(0x28c83c, 0xd0ff5a, glow: 0.8f);

    public static Figure Figure { get; } = new("dunestinger", Rigs.Beast, Shape, scale: 1.42f)
    {
        Size = new(2.4f, 3.3f, 2.4f),
        HeadShot = 2.5f,
        Pace = 0.9f,
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 0.5f, -0.15f));
        // The drop equals the body joint's height of 0.5, which puts the feet at ground level;
        // change the two together.
        b.SixLegs(Seam, span: 1.05f, drop: 0.5f);
        b.Sphere(Seam, new Vector3(0.52f, 0.3f, 0.74f), sides: 6);
        for (var plate = 0; plate < 3; plate++)
        {
            // Plates step backwards and shrink: z runs 0.26, -0.08, -0.42 while the size factor
            // runs 1, 0.9, 0.8. The spikes take only the position, so they keep their full size.
            var at = new Vector3(0, 0, 0.26f - plate * 0.34f);
            b.Dome(Shell, new Vector3(0.64f, 0.56f, 0.4f) * (1 - plate * 0.1f), at, new(-14, 0, 0));
            b.Mirrored(_ => b.Spike(Ivory, at + new Vector3(0.36f, 0.3f, 0), at + new Vector3(0.62f, 0.68f, -0.14f), 0.1f));
        }

        Tail(b);
        b.Mirrored(side => Claw(b, side));
        using var head = b.Joint(Joints.Head, new(0, 0.2f, 0.6f));
        b.Skull(Shell, new(0.46f, 0.38f, 0.38f), new(0x8aff3c)
        {
            Burning = true,
            EyeSize = 0.11f,
            EyeHeight = 8,
            EyeSpread = 27,
            Brows = 0x5c2a34,
            Frown = 24,
            Smile = 0,
        });
        b.Gem(Shining(0x2ce0d0, 0.6f), 0.11f, new(0, 0.3f, 0.26f));
        b.Mirrored(_ => b.Horn(Seam, 0.11f, new(0.24f, 0.24f, 0), new(0.42f, 0.48f, 0.04f), new(0.34f, 0.74f, 0.12f)));
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.14f, 0.24f));
        b.Mirrored(_ => b.Horn(Ivory, 0.08f, new(0.15f, 0, 0), new(0.18f, -0.08f, 0.18f), new(0.05f, -0.2f, 0.26f)));
    }

    private static void Tail(MeshBuilder b)
    {
        Vector3[] segments =
            [new(0, 0.1f, -0.14f), new(0, 0.44f, -0.34f), new(0, 0.82f, -0.36f), new(0, 1.16f, -0.2f), new(0, 1.4f, 0.08f)];
        using var tail = b.Joint(Joints.Tail, new(0, 0.1f, -0.62f));
        foreach (var (index, segment) in segments.Index())
        {
            // The radius falls from 0.3 to 0.228 over the five balls, and their spacing is smaller
            // than their width, so they overlap into one curved tail.
            b.Sphere(Shell, 0.3f - index * 0.018f, segment, sides: 6);
        }

        b.Sphere(Venom, new Vector3(0.28f, 0.28f, 0.33f), new(0, 1.5f, 0.44f), sides: 7);
        b.Horn(Seam, 0.13f, new(0, 1.5f, 0.68f), new(0, 1.38f, 0.94f), new(0, 1.1f, 1.04f));
    }

    private static void Claw(MeshBuilder b, string side)
    {
        using var arm = b.Joint(Joints.Arm + side, new(0.42f, 0.05f, 0.42f));
        b.Tube(Seam, [default, new(0.36f, 0.04f, 0.06f), new(0.42f, 0.08f, 0.34f)], 0.12f, sides: 5);
        // Opened inside the arm joint close to the end of the tube, so the pincer is turned on its
        // own yet still follows the arm.
        using var pincer = b.At(new(0.42f, 0.1f, 0.5f), new(-18, -12, 0));
        b.Sphere(Shell, new Vector3(0.3f, 0.24f, 0.32f), sides: 6);
        b.Horn(Shell, 0.18f, new(0.12f, 0, 0.14f), new(0.18f, 0, 0.44f), new(-0.02f, 0, 0.74f));
        b.Horn(Seam, 0.12f, new(-0.14f, 0, 0.16f), new(-0.22f, 0, 0.38f), new(-0.12f, 0, 0.6f));
    }
}
