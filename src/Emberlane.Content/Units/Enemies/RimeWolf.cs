/*
 * Models an icy wolf, with Figure handing Shape to the beast rig. Shape keeps the body joint open
 * for the trunk, legs and ice spikes, gives the tail a joint that closes at once, and ends with
 * the head, in which the ears and jaw nest. The head's parts are placed from the head joint, so
 * the whole face moves by changing that one offset.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A white wolf with icicles along its back.</summary>
internal static class RimeWolf
{
    private static readonly Paint Fur = Blend(0x8ea6d8, 0xffffff);
    private static readonly Paint Slate = Blend(0x44589c, 0x7c98d8);
    private static readonly Paint Ice = Blend(0x2a9cf0, 0xb8f6ff, glow: 0.55f);

    public static Figure Figure { get; } = new("rime_wolf", Rigs.Beast, Shape, scale: 1.05f)
    {
        Size = new(1.2f, 1.9f, 1.9f),
        HeadShot = 1.7f,
        Pace = 1.1f,
    };

    private static void Shape(MeshBuilder b)
    {
        using var body = b.Joint(Joints.Body, new(0, 0.8f, -0.2f));
        b.Sphere(Slate, new Vector3(0.42f, 0.38f, 0.76f), sides: 7);
        // The hips are at 0.8 - 0.16 = 0.64, the same as the drop, so the paws reach the ground.
        b.FourLegs(Fur, Slate, new(0.28f, -0.16f, 0.44f), drop: 0.64f, radius: 0.18f);
        b.Ico(Fur, new(0.54f, 0.54f, 0.46f), new(0, 0.08f, 0.42f));
        b.Spike(Fur, new(0, 0, 0.66f), new(0, -0.52f, 0.78f), 0.26f);
        for (var i = 0; i < 3; i++)
        {
            // Three rows go down the back: y 0.36, 0.30, 0.24 and z 0.1, -0.18, -0.46. The middle
            // spike loses 0.1 in height per row, while the side spikes keep their size.
            var root = new Vector3(0, 0.36f - i * 0.06f, 0.1f - i * 0.28f);
            b.Spike(Ice, root, root + new Vector3(0, 0.78f - i * 0.1f, -0.26f), 0.16f);
            b.Mirrored(_ => b.Spike(Ice, root + new Vector3(0.2f, -0.08f, 0), root + new Vector3(0.6f, 0.42f, -0.16f), 0.13f));
        }

        using (b.Joint(Joints.Tail, new(0, 0.12f, -0.66f)))
        {
            // The profile pairs radius with height, swelling to 0.23 and closing to a point at
            // radius 0; the turn then lays the upright shape backwards.
            b.Lathe(Fur, [new(0.07f, 0), new(0.23f, 0.42f), new(0, 0.95f)], turn: new(-48, 14, 0), sides: 5);
        }

        using var head = b.Joint(Joints.Head, new(0, 0.44f, 0.72f));
        b.Skull(Fur, new(0.46f, 0.4f, 0.4f), new(0x1ab4ff)
        {
            EyeSize = 0.105f,
            EyeHeight = 12,
            EyeSpread = 29,
            Brows = 0x44589c,
            Frown = 26,
            Smile = 0,
        });
        b.Rod(Fur, new(0, -0.08f, 0.26f), new(0, -0.12f, 0.66f), 0.2f, 0.12f, sides: 5);
        // The nose centre is 0.02 ahead of the muzzle's end at z 0.66, so it caps the rod.
        b.Ico(Flat(0x232848), new(0.1f, 0.075f, 0.08f), new(0, -0.05f, 0.68f));
        b.Gem(Ice, 0.1f, new(0, 0.28f, 0.3f));
        b.Mirrored(side =>
        {
            b.Spike(Fur, new(0.3f, -0.1f, 0.04f), new(0.7f, -0.22f, -0.06f), 0.2f);
            b.Spike(Ivory, new(0.09f, -0.18f, 0.55f), new(0.09f, -0.36f, 0.56f), 0.04f);
            // Opened after the cheek and fang spikes, so those stay on the head and only the ear
            // moves with this joint.
            using var ear = b.Joint(Joints.Ear + side, new(0.26f, 0.26f, -0.04f));
            b.Spike(Slate, default, new(0.14f, 0.5f, 0), 0.2f);
        });
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.24f, 0.18f));
        // Starts at the jaw joint itself, so the lower jaw swings from its back end.
        b.Rod(Slate, default, new(0, -0.04f, 0.4f), 0.13f, 0.07f, sides: 4);
    }
}
