/*
 * Models a boar for a four-legged rig, with Figure carrying Shape as the mesh builder. Shape opens
 * the body joint for the trunk, legs and mane, closes the tail joint early, then opens the head
 * joint and leaves it open for the snout, tusks, ears and jaw. Offsets are therefore local to the
 * innermost open frame, and moving a line across a joint shifts its part.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A brown boar with a spiky mane and great tusks.</summary>
internal static class BristleBoar
{
    private static readonly Paint Hide = Blend(0x6c3e28, 0xb87444);
    private static readonly Paint Mane = Blend(0x4a2420, 0xd8622c);

    public static Figure Figure { get; } = new("bristle_boar", Rigs.Beast, Shape, scale: 1.08f)
    {
        Size = new(1.3f, 1.7f, 1.9f),
        HeadShot = 1.9f,
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 0.72f, -0.15f));
        b.Sphere(Hide, new Vector3(0.6f, 0.55f, 0.8f), turn: new(-8, 0, 0));
        // Body height 0.72 less the hip offset 0.25 gives the drop of 0.47, so the hooves meet the
        // ground.
        b.FourLegs(Hide, Tone(0x3c2c3c), new(0.34f, -0.25f, 0.42f), drop: 0.47f, radius: 0.2f);
        for (var i = 0; i < 5; i++)
        {
            // The squared term bends the mane along the back: y goes 0.5, 0.486, 0.444, 0.374,
            // 0.276 while z goes back by 0.24 a step. The middle spikes also shrink, from 0.62 to
            // 0.38 in height.
            var root = new Vector3(0, 0.5f - i * i * 0.014f, 0.4f - i * 0.24f);
            b.Spike(Mane, root, root + new Vector3(0, 0.62f - i * 0.06f, -0.2f), 0.2f);
            b.Mirrored(_ => b.Spike(Mane, root + new Vector3(0.22f, -0.1f, 0), root + new Vector3(0.5f, 0.3f - i * 0.04f, -0.18f), 0.15f));
        }

        using (b.Joint(Joints.Tail, new(0, 0.1f, -0.76f)))
        {
            b.Horn(Mane, 0.07f, default(Vector3), new(0, 0.14f, -0.18f), new(0.08f, 0.36f, -0.14f));
        }

        using var head = b.Joint(Joints.Head, new(0, 0.1f, 0.66f));
        b.Skull(Hide, new(0.52f, 0.48f, 0.46f), new(0xe8482c)
        {
            EyeSize = 0.105f,
            EyeHeight = 17,
            EyeSpread = 29,
            Brows = 0x3c1c18,
            Frown = 28,
            Smile = 0,
        });
        b.Rod(Hide, new(0, -0.1f, 0.25f), new(0, -0.13f, 0.58f), 0.28f, 0.22f);
        b.Rod(Tone(0xffa698), new(0, -0.13f, 0.58f), new(0, -0.13f, 0.67f), 0.24f, 0.21f);
        b.Mirrored(side =>
        {
            // The snout ends at z 0.67, so 0.675 holds the flat nostril just in front of it. The
            // block closes the frame before the tusk, whose points are measured from the head.
            using (b.At(new(0.085f, -0.12f, 0.675f)))
            {
                Face.Spot(b, Flat(0x7a2c3c), 0.045f, 0.07f);
            }

            b.Horn(Ivory, 0.11f, new(0.2f, -0.26f, 0.42f), new(0.44f, -0.22f, 0.6f), new(0.54f, 0.04f, 0.7f), new(0.47f, 0.3f, 0.68f));
            using var ear = b.Joint(Joints.Ear + side, new(0.33f, 0.3f, 0));
            b.Leaf(Blend(0xb87444, 0xffa698), 0.48f, default, new(8, 0, -42), width: 0.38f);
        });
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.3f, 0.15f));
        b.Sphere(Tone(0x8a5034), new Vector3(0.24f, 0.1f, 0.3f), new(0, -0.04f, 0.18f), sides: 6);
    }
}
