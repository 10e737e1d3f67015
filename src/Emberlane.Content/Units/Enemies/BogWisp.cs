/*
 * Creates a floating flame creature and publishes it through Figure, with Shape as the mesh
 * builder on a flying rig. Shape keeps the body joint open throughout and hangs wings, tail, head
 * and a flickering tip from it. The body has no mesh of its own: the head sits right at the body's
 * origin and serves as the bulk of the figure.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A pale flame that floats on a moth's wings.</summary>
internal static class BogWisp
{
    private static readonly Paint Flame = Blend(0x7ad8ff, 0xf0ffff, glow: 0.6f);

    public static Figure Figure { get; } = new("bog_wisp", Rigs.Flier, Shape)
    {
        Size = new(1.2f, 2.1f, 1),
        HeadShot = 1.9f,
        Aura = Color.Hex(0x7ae0ff),
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 1.15f, 0));
        b.Mirrored(side =>
        {
            using var wing = b.Joint(Joints.Wing + side, new(0.3f, 0, -0.2f));
            using var swept = b.At(default, new(-18, 12, 0));
            // Both wing outlines start at (0, 0), which is the hinge, so the upper and lower
            // halves stay joined there as the wing turns.
            b.Extrude(Blend(0x5a48c8, 0xb49cff), [new(0, 0), new(0.28f, 0.52f), new(0.74f, 0.72f), new(0.92f, 0.42f), new(0.68f, 0.02f)],
                0.04f);
            b.Extrude(Blend(0x3a6ad8, 0x7a6ae8),
                [new(0, 0), new(0.62f, -0.04f), new(0.66f, -0.36f), new(0.42f, -0.62f), new(0.18f, -0.36f)], 0.04f);
            Face.Spot(b, Shining(0xfff0a0, 0.7f), 0.15f, 0.15f, new(0.6f, 0.38f), layer: 6);
            // Shares its centre with the larger bright spot and takes layer 8 over 6, which keeps
            // the dark middle of the eye mark from lying in the same plane.
            Face.Spot(b, Flat(0x382888), 0.07f, 0.07f, new(0.6f, 0.38f), layer: 8);
            Face.Spot(b, Shining(0xa0f4ff, 0.7f), 0.08f, 0.08f, new(0.42f, -0.28f), layer: 6);
        });
        // The tail joint closes with this block, so the head that follows hangs from the body.
        using (b.Joint(Joints.Tail, new(0, -0.22f, 0)))
        {
            b.Horn(Blend(0x2a80f0, 0x7ad8ff, glow: 0.6f), 0.33f, default(Vector3), new(0, -0.3f, -0.04f), new(0.12f, -0.52f, -0.12f),
                new(-0.04f, -0.8f, -0.2f));
        }

        using var head = b.Joint(Joints.Head);
        b.Skull(Flame, new(0.48f, 0.44f, 0.44f), new(0x4a4ae0) { EyeSize = 0.15f, EyeSpread = 27, EyeHeight = 4, Smile = -0.06f });
        b.Mirrored(_ => b.Horn(Flame, 0.17f, new(0.26f, 0.22f, -0.06f), new(0.42f, 0.48f, -0.1f), new(0.36f, 0.74f, -0.14f)));
        // Nested in the head joint, so the upper flame follows the head and can still sway by
        // itself.
        using var tip = b.Joint(Joints.Charm, new(0, 0.26f, -0.06f));
        b.Horn(Blend(0xe0ffff, 0x3ab4ff, glow: 0.7f), 0.32f, default(Vector3), new(0.06f, 0.3f, -0.04f), new(-0.08f, 0.56f, -0.08f),
            new(0.06f, 0.86f, -0.1f));
    }
}
