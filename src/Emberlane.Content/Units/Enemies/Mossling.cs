/*
 * Models a small mushroom creature, with Shape passed to Figure as the mesh builder. The feet are
 * built before the body joint opens and so do not follow the body, while the arms, the tufts and
 * the head do. The cap has a tilted frame within the head, and its underside, dome and spots share
 * it so they stay aligned.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A round clump of moss under a toadstool cap.</summary>
internal static class Mossling
{
    private static readonly Paint Moss = Blend(0x3c9a3a, 0xa6e658);

    public static Figure Figure { get; } = new("mossling", Rigs.Blob, Shape, scale: 1.08f) { Size = new(1.3f, 1.6f, 1.1f), HeadShot = 2 };

    private static void Shape(MeshBuilder b)
    {
        b.Mirrored(_ => b.Dome(Tone(0x8a5a34), new(0.19f, 0.17f, 0.26f), new(0.26f, 0, 0.24f), new(0, 18, 0), sides: 6));
        using var body = b.Joint(Joints.Body, new(0, 0.1f, 0));
        b.Mirrored(side =>
        {
            using var arm = b.Joint(Joints.Arm + side, new(0.52f, 0.42f, 0.08f));
            b.Leaf(Moss, 0.46f, default, new(0, 0, -112), width: 0.36f);
        });
        b.Around(7, _ => b.Ico(Tone(0x4aa83c), new(0.2f, 0.14f, 0.18f), new(0, 0.07f, -0.42f)));
        using var head = b.Joint(Joints.Head, new(0, 0.46f, 0));
        b.Skull(Moss, new(0.6f, 0.54f, 0.56f), new(0xd88a1c)
        {
            EyeSize = 0.14f,
            EyeHeight = 6,
            Brows = 0x24602c,
            Frown = 22,
            Smile = 0.13f,
            Fangs = true,
        });
        var cap = new Vector3(0.72f, 0.5f, 0.68f);
        using var tilt = b.At(new(0, 0.36f, -0.14f), new(-20, 0, 7));
        // Has ten sides like the dome above it, so that the corners of the two rims line up.
        b.Lathe(Ivory, [new(0.3f, -0.1f), new(0.7f, 0)], sides: 10);
        b.Dome(Blend(0xc8262e, 0xff6248), cap, sides: 10);
        // Each entry gives an angle round the cap, an angle up from the rim and a spot size; (-20,
        // 72, 0.11), for instance, lies near the top.
        foreach (var (round, up, size) in new[] { (0, 26, 0.14f), (58, 42, 0.1f), (-52, 34, 0.11f),
            (110, 24, 0.13f), (-118, 28, 0.13f), (180, 40, 0.12f), (-20, 72, 0.11f) })
        {
            // The frame is disposed on each pass, so a spot is placed from the cap and not from
            // the previous spot.
            using var place = Face.On(b, cap * 0.97f, round, up);
            Face.Spot(b, Flat(0xfff6e0), size, size);
        }
    }
}
