using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>Black rock held together by lava, with huge fists.</summary>
internal static class SlagGolem
{
    private static readonly Paint Rock = Blend(0x2c2440, 0x62587c);
    private static readonly Paint Lava = Blend(0xff4a14, 0xffc23c, glow: 1);

    public static Figure Figure { get; } = new("slag_golem", Rigs.Brawler, Shape, scale: 1.05f)
    {
        Size = new(1.9f, 2.4f, 1.3f),
        HeadShot = 1.8f,
        Pace = 0.85f,
        Aura = Color.Hex(0xff7a24),
    };

    private static void Shape(MeshBuilder b)
    {
        b.StumpyLegs(Rock, Rock, new(0.32f, 0.55f), 0.24f);
        using var body = b.Joint(Joints.Body, new(0, 0.55f, 0));
        using (b.Rough(0.04f, 0.08f))
        {
            // The plates leave gaps, through which the molten core shows as cracks.
            b.Sphere(Lava, new Vector3(0.56f, 0.6f, 0.44f), new(0, 0.55f, 0), sides: 7);
            b.Ico(Rock, new(0.52f, 0.3f, 0.46f), new(0, 0.1f, 0));
            b.Ico(Rock, new(0.66f, 0.62f, 0.4f), new(0, 0.68f, -0.24f));
            b.Mirrored(side =>
            {
                b.Ico(Rock, new(0.35f, 0.3f, 0.3f), new(0.33f, 0.82f, 0.25f), new(0, 20, 10));
                b.Ico(Rock, new(0.26f, 0.2f, 0.24f), new(0.33f, 0.42f, 0.26f));
                Arm(b, side);
            });
        }

        using var neck = b.Joint(Joints.Head, new(0, 1.08f, 0.14f));
        using var head = b.At(new(0, 0.24f, 0));
        var skull = new Vector3(0.4f, 0.35f, 0.36f);
        b.Sphere(Rock, skull, sides: 7);
        new Face(0xffb424) { Burning = true, EyeSize = 0.1f, EyeHeight = 6, Brows = 0x2a2238, Frown = 20, Smile = 0 }.PaintOn(b, skull);
        b.Lathe(Rock, [new(0.27f, 0.2f), new(0.19f, 0.46f)], sides: 6);
        b.Horn(Lava, 0.16f, new(0, 0.42f, 0), new(0.04f, 0.6f, 0), new(-0.04f, 0.8f, 0));
        b.Box(Lava, new(0.4f, 0.1f, 0.2f), new(0, -0.13f, 0.24f));
        using var jaw = b.Joint(Joints.Jaw, new(0, -0.2f, 0));
        b.Box(Rock, new(0.58f, 0.18f, 0.46f), new(0, -0.05f, 0.18f), bevel: 0.06f);
    }

    private static void Arm(MeshBuilder b, string side)
    {
        using var arm = b.Joint(Joints.Arm + side, new(0.68f, 0.92f, 0));
        b.Ico(Rock, new(0.36f, 0.33f, 0.36f), new(0.06f, 0.06f, 0));
        b.Spike(Lava, new(0.12f, 0.28f, 0), new(0.28f, 0.66f, -0.04f), 0.12f);
        b.Rod(Lava, default, new(0.2f, -0.6f, 0), 0.16f, sides: 5);
        b.Ico(Rock, new(0.25f, 0.2f, 0.25f), new(0.15f, -0.38f, 0));
        b.Box(Rock, new(0.54f, 0.54f, 0.56f), new(0.22f, -0.84f, 0.02f), new(0, 0, 8), bevel: 0.13f);
    }
}
