/*
 * Models a glowing bat, with Figure joining Shape to a flying rig that beats faster than the
 * drake-sized ones need. Shape holds the body joint open and adds the wings and then the head to
 * it; the ears nest in the head. Coals and Charcoal trade places between parts, so a change to
 * either paint shows on wings, ears and body alike.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A charcoal bat whose wings glow like coals.</summary>
internal static class CinderBat
{
    private static readonly Paint Charcoal = Blend(0x3a2c4a, 0x75628a);
    private static readonly Paint Coals = Blend(0xffc83c, 0xf0441c, glow: 0.75f);

    /// <summary>
    /// Copies the shared rig with a different WingBeat and leaves Rigs.Flier itself unchanged.
    /// </summary>
    public static Figure Figure { get; } = new("cinder_bat", Rigs.Flier with { WingBeat = 0.36f }, Shape)
    {
        Size = new(1.2f, 2, 1),
        HeadShot = 1.8f,
        Pace = 1.15f,
        Aura = Color.Hex(0xff8a2c),
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 0.9f, 0));
        b.Sphere(Charcoal, new Vector3(0.3f, 0.36f, 0.28f), sides: 7);
        b.Ico(Coals, new(0.19f, 0.22f, 0.14f), new(0, -0.04f, 0.18f));
        b.Mirrored(side =>
        {
            b.Spike(Tone(0xff9a3c), new(0.13f, -0.26f, 0), new(0.17f, -0.58f, 0.08f), 0.08f);
            using var wing = b.Joint(Joints.Wing + side, new(0.2f, 0.12f, -0.08f));
            // Sets the wing's resting angle inside the joint, so the rig's motion is added to it.
            using var swept = b.At(default, new(-20, 8, 0));
            b.LeatherWing(Coals, Charcoal);
        });
        using var head = b.Joint(Joints.Head, new(0, 0.48f, 0.08f));
        b.Skull(Charcoal, new(0.44f, 0.38f, 0.38f), new(0xffd22c)
        {
            Burning = true,
            EyeHeight = 6,
            EyeSpread = 28,
            Frown = 20,
            Smile = 0.14f,
            Fangs = true,
        });
        // The nose centre at z 0.39 lies just beyond the skull's depth of 0.38, so it stands out
        // from the face.
        b.Ico(Flat(0xff8a7a), new(0.06f, 0.045f, 0.05f), new(0, -0.04f, 0.39f));
        b.Mirrored(side =>
        {
            using var ear = b.Joint(Joints.Ear + side, new(0.22f, 0.2f, 0));
            b.Leaf(Charcoal, 0.72f, default, new(0, 0, -20), width: 0.34f);
            // The glowing inner ear has the same turn as the outer one but is shorter and 0.05
            // further forward, so it shows in front.
            b.Leaf(Coals, 0.46f, new(0.04f, 0.1f, 0.05f), new(0, 0, -20));
        });
    }
}
