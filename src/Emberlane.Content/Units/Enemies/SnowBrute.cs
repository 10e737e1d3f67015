using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A shaggy white ape with a blue face and a ram's horns.</summary>
internal static class SnowBrute
{
    private static readonly Paint Fur = Blend(0xa4b6e4, 0xffffff);
    private static readonly Paint Hide = Blend(0x3c6ad0, 0x6cb0ff);

    public static Figure Figure { get; } = new("snow_brute", Rigs.Brawler, Shape, scale: 1.08f)
    {
        Size = new(1.9f, 2.4f, 1.3f),
        HeadShot = 1.95f,
        Pace = 0.88f,
    };

    private static void Shape(MeshBuilder b)
    {
        b.StumpyLegs(Fur, Hide, new(0.32f, 0.5f), 0.25f);
        using var body = b.Joint(Joints.Body, new(0, 0.5f, 0));
        b.Sphere(Fur, new Vector3(0.68f, 0.7f, 0.56f), new(0, 0.56f, -0.04f));
        b.Sphere(Hide, new Vector3(0.4f, 0.38f, 0.2f), new(0, 0.46f, 0.38f), sides: 7);
        b.Around(8, _ => b.Spike(Fur, new(0, 0.3f, 0.4f), new(0, -0.16f, 0.56f), 0.2f));
        b.Mirrored(side =>
        {
            using var arm = b.Joint(Joints.Arm + side, new(0.6f, 0.94f, 0));
            b.Ico(Fur, new(0.34f), new(0.05f, 0, 0));
            b.Spike(Fur, new(0.1f, 0.08f, 0), new(0.54f, 0.28f, -0.06f), 0.2f);
            b.Rod(Fur, default, new(0.26f, -0.68f, 0.02f), 0.2f, 0.31f);
            b.Ico(Hide, new(0.29f), new(0.3f, -0.84f, 0.04f));
        });
        using var neck = b.Joint(Joints.Head, new(0, 1.08f, 0.16f));
        using var head = b.At(new(0, 0.26f, 0.06f));
        b.Skull(Hide, new(0.42f, 0.38f, 0.38f), new(0xffc42c)
        {
            EyeSize = 0.095f,
            EyeHeight = 8,
            Brows = 0xffffff,
            Frown = 24,
            Smile = -0.17f,
            Fangs = true,
        });
        b.Sphere(Fur, new Vector3(0.54f, 0.48f, 0.42f), new(0, 0.05f, -0.15f));
        b.Spike(Fur, new(0, 0.36f, 0.08f), new(0, 0.78f, 0), 0.2f);
        b.Ico(Flat(0x2c4696), new(0.08f, 0.05f, 0.05f), new(0, -0.04f, 0.39f));
        b.Mirrored(_ =>
        {
            b.Spike(Fur, new(0.3f, -0.16f, 0.1f), new(0.44f, -0.52f, 0.22f), 0.17f);
            b.Horn(Blend(0xa8703c, 0xf0cf90), 0.18f, new(0.28f, 0.32f, 0), new(0.56f, 0.54f, -0.04f), new(0.82f, 0.38f, 0),
                new(0.8f, 0.08f, 0.14f), new(0.6f, 0.06f, 0.34f));
        });
    }
}
