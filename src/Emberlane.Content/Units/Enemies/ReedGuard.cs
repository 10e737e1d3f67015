/*
 * Models an armed frog, with Figure passing Shape to a two-legged rig. Shape builds legs, then a
 * body with two arms, and calls Spear or LilyPad inside the hand joint according to the side. Both
 * helpers draw around the hand's origin and need that joint open, or the gear would not follow the
 * hand.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A frog warrior with a spear and a lily pad for a shield.</summary>
internal static class ReedGuard
{
    private static readonly Paint Frog = Blend(0x3cae5a, 0x8ce66a);
    private static readonly Paint Reed = Blend(0xa8802c, 0xecd070);

    public static Figure Figure { get; } = new("reed_guard", Rigs.Biped, Shape, scale: 1.1f)
    {
        Size = new(1.4f, 2.3f, 1.1f),
        HeadShot = 1.8f,
    };

    private static void Shape(MeshBuilder b)
    {
        b.StumpyLegs(Frog, Tone(0xff9a3c), new(0.26f, 0.5f), 0.17f);
        using var body = b.Joint(Joints.Body, new(0, 0.5f, 0));
        b.Sphere(Frog, new Vector3(0.48f, 0.5f, 0.42f), new(0, 0.34f, 0));
        b.Sphere(Tone(0xfff4b8), new Vector3(0.35f, 0.36f, 0.22f), new(0, 0.36f, 0.25f), sides: 7);
        // A turn of 152 degrees is well past level, so the leaves point down and form a skirt.
        b.Around(9, _ => b.Leaf(Reed, 0.5f, new(0, 0.22f, 0.4f), new(152, 0, 0), width: 0.34f));
        b.Collar(Tone(0xe8483c), 0.44f);
        b.Mirrored(side =>
        {
            // Used both as the end of the arm rod and as the place of the hand joint, so the two
            // cannot drift apart.
            var wrist = new Vector3(0.22f, -0.42f, 0.04f);
            using var arm = b.Joint(Joints.Arm + side, new(0.4f, 0.56f, 0));
            b.Rod(Frog, default, wrist, 0.13f, 0.1f, sides: 5);
            using var hand = b.Joint(Joints.Hand + side, wrist);
            b.Ico(Tone(0xff9a3c), new(0.15f));
            (side == Joints.Right ? Spear : (Action<MeshBuilder>)LilyPad)(b);
        });
        using var neck = b.Joint(Joints.Head, new(0, 0.78f, 0.04f));
        b.FrogHead(Frog, Tone(0xfff4b8), 0xffb820, 0x1e6a3a);
        b.Lathe(Reed, [new(0.42f, 0), new(0.14f, 0.16f), new(0, 0.34f)], new(0, 0.56f, -0.22f), new(-24, 0, 0));
    }

    private static void Spear(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -7));
        b.Haft(Reed, 0.55f, 1.3f, 0.045f);
        b.Cylinder(Tone(0x8a4c2c), 0.09f, 0.3f, new(0, 0.95f, 0), sides: 5);
        // The blade starts at y 1.24, above the binding at 0.95, on the same leaning axis as the
        // shaft.
        b.Leaf(Steel, 0.6f, new(0, 1.24f, 0), default, width: 0.26f);
    }

    private static void LilyPad(MeshBuilder b)
    {
        // Ten points on a circle of radius 0.5, from angle 0.22 to 6.07 with zero pointing up.
        // That leaves a gap of about 0.43 at the top, where the extra point (0, 0.14) cuts the
        // notch of the leaf.
        var rim =
            Enumerable.Range(0, 10).Select(i => MathF.SinCos(0.22f + i * 0.65f)).Select(angle => new Vector2(angle.Sin, angle.Cos) * 0.5f);
        using var strapped = b.At(new(-0.04f, 0.02f, 0.19f), new(-14, 6, 0));
        b.Extrude(Blend(0x14806a, 0x3cc88a), [new(0, 0.14f), .. rim], 0.07f);
        // The quarter turn makes the ring of petals face out from the pad.
        using var flower = b.At(new(0, -0.04f, 0.04f), new(90, 0, 0));
        b.Around(5, _ => b.Leaf(Blend(0xfff0f6, 0xff7ab4), 0.27f, default, new(68, 0, 0), width: 0.4f));
    }
}
