/*
 * Models a crowned toad boss, with Shape as the mesh builder that Figure carries. The hind legs
 * are built before the body joint opens, so they stay outside it, while the arms, head and crown
 * nest within it. Foot serves both pairs of limbs, because it works in whatever frame is open when
 * it is called.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Bosses;

/// <summary>An enormous teal toad, crowned with a lotus.</summary>
internal static class MireQueen
{
    private static readonly Paint Teal = Blend(0x14808c, 0x48dcc4);
    private static readonly Paint Belly = Tone(0xf4f8c4);
    private static readonly Paint Lotus = Blend(0xfff0f6, 0xff5aa8, glow: 0.2f);

    public static Figure Figure { get; } = new("mire_queen", Rigs.Blob, Shape, scale: 1.42f)
    {
        Size = new(2.5f, 3.4f, 2.1f),
        HeadShot = 3.4f,
        Pace = 0.85f,
    };

    private static void Shape(MeshBuilder b)
    {
        b.Mirrored(_ =>
        {
            b.Sphere(Teal, new Vector3(0.32f, 0.4f, 0.5f), new(0.74f, 0.38f, -0.16f), new(0, 24, 0), sides: 6);
            Foot(b, new(0.88f, 0, 0.2f));
        });
        using var body = b.Joint(Joints.Body, new(0, 0.1f, 0));
        var bulk = new Vector3(0.84f, 0.7f, 0.76f);
        // This frame closes before the arms begin, so the arm and head offsets below are measured
        // from the body joint and not from the raised belly.
        using (b.At(new(0, 0.58f, -0.05f)))
        {
            b.Sphere(Teal, bulk, sides: 10);
            b.Sphere(Belly, new Vector3(0.58f, 0.52f, 0.36f), new(0, -0.08f, 0.46f));
            b.Around(9, _ => b.Leaf(Blend(0x5a34b0, 0xb47cff), 0.72f, new(0, 0.36f, -0.56f), new(-62, 0, 0), width: 0.36f));
            for (var pearl = -3; pearl <= 3; pearl++)
            {
                // Hangs seven pearls in a curve: the angle runs from -39 to 39 in steps of 13, and
                // the height angle is 6 in the middle, then 7.6, 12.4 and 20.4 towards the ends.
                // The radii exceed the belly's front, 0.86 against 0.46 + 0.36 = 0.82, so the
                // pearls are not buried. The frame closes on each pass, or the placements would
                // pile up.
                using var place = Face.On(b, new(0.8f, 0.7f, 0.86f), pearl * 13, 6 + pearl * pearl * 1.6f);
                b.Ico(pearl == 0 ? Shining(0xff5aa8, 0.6f) : Gold, new(pearl == 0 ? 0.14f : 0.085f));
            }
        }

        b.Mirrored(side =>
        {
            using var arm = b.Joint(Joints.Arm + side, new(0.62f, 0.66f, 0.34f));
            b.Tube(Teal, [default, new(0.1f, -0.34f, 0.14f), new(-0.08f, -0.7f, 0.26f)], 0.2f, 0.12f, sides: 5);
            Foot(b, new(-0.08f, -0.76f, 0.26f));
        });
        using var neck = b.Joint(Joints.Head, new(0, 1.06f, 0.14f));
        // Scales the head by 1.28 in a frame inside the joint; the crown and the Charm joint open
        // later within it, so they grow with the head.
        using var head = b.At(default, default, 1.28f);
        b.FrogHead(Teal, Belly, 0xffd23c, 0x9a48d8);
        using var crown = b.At(new(0, 0.6f, -0.1f), new(-8, 0, 0));
        b.Cylinder(Gold, 0.22f, 0.14f, new(0, -0.06f, 0), sides: 6, topRadius: 0.26f);
        b.Around(7, _ => b.Leaf(Lotus, 0.5f, new(0, 0.05f, 0.1f), new(48, 0, 0), width: 0.36f));
        b.Around(4, _ => b.Leaf(Lotus, 0.58f, new(0, 0.05f, 0.06f), new(18, 0, 0), width: 0.32f));
        using var light = b.Joint(Joints.Charm, new(0, 0.72f, 0));
        b.Gem(Shining(0xffe680), 0.13f);
    }

    private static void Foot(MeshBuilder b, Vector3 heel)
    {
        for (var toe = -1; toe <= 1; toe++)
        {
            // Toes spread to x -0.14, 0.05 and 0.24 from the heel. The 0.05 leans the foot
            // outwards, and mirroring carries that over to the other side.
            b.Rod(Tone(0xff9a6a), heel + new Vector3(0, 0.08f, 0), heel + new Vector3(toe * 0.19f + 0.05f, 0.07f, 0.3f), 0.07f, 0.09f,
                sides: 4);
        }
    }
}
