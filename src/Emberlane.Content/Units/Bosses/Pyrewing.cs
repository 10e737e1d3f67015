/*
 * Models a horned drake boss and offers it through Figure, which pairs a flying rig with Shape as
 * the mesh builder. Shape works under one body joint, adding the torso, limbs, wings and tail
 * before it calls Head. Head must run while that joint is open and the tail's is closed, or the
 * head would hang from the wrong part. The Furnace paint ties the belly, the mouth and the tail
 * tip together.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Bosses;

/// <summary>A crimson horned drake whose belly glows with its fire.</summary>
internal static class Pyrewing
{
    private static readonly Paint Scales = Blend(0x9a1830, 0xf24a3c);
    private static readonly Paint Furnace = Blend(0xff7a1c, 0xffe46a, glow: 0.8f);
    private static readonly Paint Soot = Blend(0x3a1c38, 0x6a2c48);

    /// <summary>
    /// The with expression makes a changed copy of the rig, so the wing beat set here does not
    /// reach other figures that use Rigs.Flier.
    /// </summary>
    public static Figure Figure { get; } = new("pyrewing", Rigs.Flier with { WingBeat = 0.85f }, Shape, scale: 1.42f)
    {
        Size = new(2.2f, 3.7f, 1.9f),
        HeadShot = 2.5f,
        Pace = 0.9f,
        Aura = Color.Hex(0xff7a24),
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 1.05f, -0.1f));
        b.Sphere(Scales, new Vector3(0.52f, 0.62f, 0.5f), turn: new(14, 0, 0));
        b.Sphere(Furnace, new Vector3(0.37f, 0.48f, 0.26f), new(0, -0.04f, 0.3f), new(10, 0, 0), sides: 7);
        b.Rod(Scales, new(0, 0.35f, 0.05f), new(0, 0.85f, 0.2f), 0.3f, 0.22f);
        b.Mirrored(side =>
        {
            b.Ico(Scales, new(0.24f, 0.3f, 0.3f), new(0.4f, -0.42f, 0.06f));
            b.Dome(Soot, new(0.16f, 0.17f, 0.25f), new(0.44f, -0.8f, 0.2f), new(28, 12, 0), sides: 6);
            b.Tube(Scales, [new(0.4f, 0.24f, 0.2f), new(0.54f, 0.04f, 0.38f), new(0.42f, 0.08f, 0.58f)], 0.12f, 0.09f, sides: 4);
            b.Spike(Ivory, new(0.42f, 0.08f, 0.56f), new(0.38f, -0.08f, 0.72f), 0.07f);
            // The side text completes the joint name, giving the two wings separate joints that
            // the rig can tell apart.
            using var wing = b.Joint(Joints.Wing + side, new(0.3f, 0.36f, -0.25f));
            // The resting sweep and the 1.45 scale live in an inner frame, which leaves the
            // joint's own axes unturned for the motion.
            using var swept = b.At(default, new(-16, 14, 14), 1.45f);
            b.LeatherWing(Blend(0xffa830, 0xe03a2c, glow: 0.35f), Soot);
        });
        // Braces end the tail joint here, since a plain using declaration would keep it open until
        // after Head.
        using (b.Joint(Joints.Tail, new(0, -0.36f, -0.3f)))
        {
            b.Tube(Scales, [default, new(0.1f, -0.26f, -0.42f), new(0.5f, -0.3f, -0.7f), new(0.9f, -0.08f, -0.66f)], 0.26f, 0.06f,
                sides: 5);
            // Sits just short of the tube's last point at (0.9, -0.08, -0.66), so the flame
            // overlaps the thin tail tip and leaves no gap.
            b.Leaf(Furnace, 0.52f, new(0.86f, -0.12f, -0.66f), new(0, 0, -38), width: 0.36f);
        }

        Head(b);
    }

    private static void Head(MeshBuilder b)
    {
        // The neck rod ends at (0, 0.85, 0.2) in the same body frame; the joint lies a little
        // above and ahead of it, so the skull hides the end of the neck.
        using var head = b.Joint(Joints.Head, new(0, 0.98f, 0.28f));
        b.Skull(Scales, new(0.46f, 0.4f, 0.42f), new(0xffe03c)
        {
            Burning = true,
            EyeSize = 0.105f,
            EyeHeight = 16,
            EyeSpread = 31,
            Brows = 0x3a1c38,
            Frown = 26,
            Smile = 0,
        });
        b.Box(Scales, new(0.46f, 0.24f, 0.52f), new(0, -0.08f, 0.46f), new(6, 0, 0), bevel: 0.08f);
        b.Box(Furnace, new(0.34f, 0.08f, 0.4f), new(0, -0.22f, 0.42f));
        b.Spike(Ivory, new(0, 0.02f, 0.58f), new(0, 0.24f, 0.62f), 0.07f);
        b.Spike(Soot, new(0, 0.34f, 0.05f), new(0, 0.66f, -0.1f), 0.13f);
        b.Mirrored(_ =>
        {
            b.Horn(Ivory, 0.13f, new(0.24f, 0.26f, -0.06f), new(0.46f, 0.5f, -0.2f), new(0.42f, 0.92f, -0.22f));
            b.Spike(Soot, new(0.36f, -0.04f, -0.04f), new(0.76f, 0.08f, -0.2f), 0.14f);
            b.Spike(Ivory, new(0.16f, -0.18f, 0.62f), new(0.16f, -0.38f, 0.63f), 0.05f);
            b.Ico(Ink, new(0.04f), new(0.11f, -0.03f, 0.7f));
        });
        // Opened last so that only the lower box swings with the jaw; the muzzle, teeth and horns
        // above stay on the head.
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.26f, 0.12f));
        b.Box(Scales, new(0.38f, 0.13f, 0.52f), new(0, -0.05f, 0.28f), new(8, 0, 0), bevel: 0.05f);
    }
}
