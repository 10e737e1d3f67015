/*
 * Builds a horned beetle whose mesh comes from Shape, which Figure holds along with the beast rig
 * and sizes. Shape layers the back: a dark underside, a gold dome, then two emerald wing cases on
 * joints of their own, so gold is revealed when the cases open. The head and jaw come last, nested
 * under the body.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>An emerald and gold beetle with one horn.</summary>
internal static class DuneScarab
{
    private static readonly Paint Emerald = Blend(0x0c7a66, 0x3ee8a0);
    private static readonly Paint Chitin = Blend(0x23284e, 0x46508c);

    public static Figure Figure { get; } = new("dune_scarab", Rigs.Beast, Shape, scale: 1.08f)
    {
        Size = new(1.5f, 1.6f, 1.8f),
        HeadShot = 1.9f,
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 0.46f, -0.15f));
        // The drop matches the body height of 0.46, so the feet touch the ground.
        b.SixLegs(Chitin, span: 0.98f, drop: 0.46f);
        b.Sphere(Chitin, new Vector3(0.56f, 0.28f, 0.72f), sides: 6);
        b.Dome(Gold, new(0.6f, 0.72f, 0.8f), new(0, 0.02f, -0.08f));
        b.Mirrored(side =>
        {
            var shell = new Vector3(0.45f, 0.72f, 0.8f);
            using var wing = b.Joint(Joints.Wing + side, new(0.05f, 0.6f, 0));
            // The hinge sits high near the midline, and this frame steps back down to the base of
            // the shell. The offsets add up to y 0.08, so the emerald top reaches about 0.80,
            // above the gold dome's 0.74.
            using var half = b.At(new(0.22f, -0.52f, -0.1f), new(0, 0, -6));
            b.Dome(Emerald, shell);
            // Places the mark on a surface 3 percent smaller than the shell, close against the
            // case, and inside the wing joint so that it moves along.
            using var mark = Face.On(b, shell * 0.97f, 40, 56);
            Face.Spot(b, Gold, 0.1f, 0.16f);
        });
        b.Dome(Gold, new(0.55f, 0.56f, 0.32f), new(0, 0, 0.42f));
        using var head = b.Joint(Joints.Head, new(0, 0.14f, 0.72f));
        b.Skull(Chitin, new(0.42f, 0.36f, 0.34f), new(0xffc02c)
        {
            EyeSize = 0.12f,
            EyeSpread = 31,
            EyeHeight = 8,
            Burning = true,
            Frown = 20,
            Smile = 0,
        });
        b.Horn(Gold, 0.16f, new(0, 0.2f, 0.12f), new(0, 0.5f, 0.32f), new(0, 0.86f, 0.32f), new(0, 1.15f, 0.1f));
        // Starts at y 0.66, between the horn's points at 0.5 and 0.86, so the prong grows out of
        // the horn.
        b.Spike(Gold, new(0, 0.66f, 0.3f), new(0, 0.84f, 0.6f), 0.08f);
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.16f, 0.18f));
        b.Mirrored(_ => b.Horn(Ivory, 0.08f, new(0.18f, 0, 0), new(0.24f, -0.02f, 0.22f), new(0.06f, -0.02f, 0.38f)));
    }
}
