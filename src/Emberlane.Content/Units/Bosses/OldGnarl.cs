/*
 * Builds a walking tree boss, which Figure exposes with Shape as its mesh builder. Shape makes the
 * legs first, then opens the body joint for the trunk and arms, and the head joint for the face
 * and foliage. Arm and Crown rely on the frames their caller has open: Arm needs the body, Crown
 * needs the head. Rough scopes are also state on the builder and affect what is built until they
 * are disposed.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Bosses;

/// <summary>A walking oak with a leafy crown, burning eyes and clubs for arms.</summary>
internal static class OldGnarl
{
    private static readonly Paint Bark = Blend(0x6c4228, 0xbc8248);
    private static readonly Paint Leaves = Blend(0x24803c, 0x8cdc4c);
    private static readonly Paint Moss = Blend(0x4a9a3a, 0xa8d858);

    public static Figure Figure { get; } = new("old_gnarl", Rigs.Brawler, Shape, scale: 1.42f)
    {
        Size = new(2.3f, 3.8f, 1.7f),
        HeadShot = 3.1f,
        Pace = 0.8f,
        Aura = Color.Hex(0xc8ff5a),
    };

    private static void Shape(MeshBuilder b)
    {
        // The hip height of 0.5 matches the body joint below, so legs and trunk meet; move both or
        // neither.
        b.StumpyLegs(Bark, Bark, new(0.3f, 0.5f), 0.24f);
        using var body = b.Joint(Joints.Body, new(0, 0.5f, 0));
        using (b.Rough(0.03f, 0.09f))
        {
            b.Lathe(Bark, [new(0.6f, -0.08f), new(0.47f, 0.3f), new(0.54f, 0.8f)], sides: 9);
            // Called within the Rough scope on purpose of look: the arms get the same uneven bark
            // as the trunk, while the spike and dome after it do not.
            b.Mirrored(side => Arm(b, side));
        }

        b.Spike(Ivory, new(-0.36f, 0.24f, 0.3f), new(-0.52f, 0.46f, 0.44f), 0.06f);
        b.Dome(Tone(0xf0483c), new(0.16f, 0.12f, 0.16f), new(-0.5f, 0.4f, 0.42f), new(20, 0, 25), sides: 6);
        using var neck = b.Joint(Joints.Head, new(0, 0.75f, 0));
        using var head = b.At(new(0, 0.3f, 0.02f));
        var skull = new Vector3(0.58f, 0.6f, 0.54f);
        using (b.Rough(0, 0.09f))
        {
            b.Sphere(Bark, skull, sides: 9);
        }

        // Painted with the same radii as the skull so that the features lie on its surface, and
        // after the Rough scope has closed.
        new Face(0xe4ff4a)
        {
            Burning = true,
            EyeSize = 0.125f,
            EyeHeight = 8,
            Brows = 0x3c2418,
            Frown = 22,
            Smile = -0.2f,
        }.PaintOn(b, skull);
        b.Horn(Bark, 0.11f, new(0, 0.06f, 0.48f), new(0, 0, 0.7f), new(0, 0.08f, 0.86f));
        for (var i = -2; i <= 2; i++)
        {
            // The moss beard follows the round face: roots move back from z 0.42 to 0.38 and 0.34
            // away from the middle, and tips rise from y -0.95 to -0.81 and -0.67.
            b.Spike(Moss, new(i * 0.15f, -0.36f, 0.42f - Math.Abs(i) * 0.04f), new(i * 0.18f, -0.95f + Math.Abs(i) * 0.14f, 0.6f), 0.15f);
        }

        Crown(b);
    }

    private static void Crown(MeshBuilder b)
    {
        b.Mirrored(_ => b.Horn(Bark, 0.15f, new(0.3f, 0.36f, 0), new(0.72f, 0.62f, 0.1f), new(0.98f, 1.16f, 0.1f)));
        // The foliage hangs from the Cape joint, so it can move apart from the head. The two
        // branches above are built before it opens and stay fixed to the head.
        using var crown = b.Joint(Joints.Cape, new(0, 0.5f, -0.2f));
        using var rough = b.Rough(0.05f, 0.07f);
        b.Ico(Leaves, new(0.72f, 0.56f, 0.66f), new(0, 0.5f, -0.08f), detail: 1);
        b.Mirrored(_ =>
        {
            b.Ico(Leaves, new(0.5f, 0.42f, 0.5f), new(0.62f, 0.22f, -0.08f), new(0, 20, 0));
            b.Ico(Leaves, new(0.34f, 0.26f, 0.32f), new(0.28f, 0.16f, 0.44f));
            b.Ico(Gold, new(0.09f, 0.11f, 0.09f), new(0.5f, 0.48f, 0.42f));
        });
    }

    private static void Arm(MeshBuilder b, string side)
    {
        using var arm = b.Joint(Joints.Arm + side, new(0.5f, 0.74f, 0));
        b.Ico(Moss, new(0.28f, 0.2f, 0.28f), new(0.14f, 0.08f, 0));
        // The limb widens from 0.15 to 0.22 towards its end, where the next shape covers the join
        // and forms the club.
        b.Tube(Bark, [default, new(0.32f, -0.18f, 0), new(0.44f, -0.62f, 0.04f)], 0.15f, 0.22f);
        b.Ico(Bark, new(0.33f, 0.36f, 0.33f), new(0.46f, -0.76f, 0.06f));
        b.Spike(Bark, new(0.38f, -0.3f, 0), new(0.74f, -0.02f, 0), 0.08f);
        b.Leaf(Leaves, 0.3f, new(0.68f, -0.08f, 0), new(0, 0, -20), width: 0.4f);
    }
}
