using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Marsh Ranger: a small scout with a fox's ears and brush, a feathered cap and a bow.</summary>
internal static class Pip
{
    private static readonly Paint Fox = Blend(0xe0661e, 0xffa63e);
    private static readonly Paint Green = Blend(0x2c8a48, 0x74d456);
    private static readonly Paint Cream = Tone(0xfff6e4);
    private static readonly Paint Feather = Blend(0xe0303c, 0xff8a6a);

    public static Figure Figure { get; } = new("pip", Rigs.Archer, new Biped
    {
        Skin = Flat(0xfccca4),
        Tunic = Green,
        Sleeves = Cream,
        Gloves = Timber,
        Trim = Tone(0xd6e87a),
        Girth = 0.92f,
        Face = new(0xe09a1c) { EyeSize = 0.13f, Brows = 0xc0561a, Frown = 4, Cheeks = 0xffa88c, Smile = 0.095f },
        Head = Head,
        Torso = Torso,
        RightHand = b => Arrow(b, new(0, -0.25f, 0)),
        LeftHand = Bow,
    }.Build, scale: 0.9f)
    { Size = new(1.1f, 2.1f, 1), HeadShot = 1.55f, Pace = 1.15f };

    private static void Head(MeshBuilder b)
    {
        b.Hair(Fox);
        b.Nose(Flat(0x6a3428), 0.04f);
        b.Mirrored(side =>
        {
            using var ear = b.Joint(Joints.Ear + side, new(0.36f, 0.3f, -0.02f));
            using var lean = b.At(default, new(0, 0, -28), new Vector3(1, 1, 0.55f));
            b.Lathe(Blend(0xff9a34, 0xa8441c), [new(0.17f, 0), new(0.24f, 0.22f), new(0, 0.7f)], sides: 5);
            b.Extrude(Cream, [new(-0.11f, 0.14f), new(0.11f, 0.14f), new(0, 0.48f)], 0.1f, new(0, 0, 0.17f), new(-12, 0, 0));
        });
        using var cap = b.At(new(0, 0.42f, -0.04f), new(-10, 0, 0), new Vector3(0.82f, 1, 1.2f));
        b.Lathe(Tone(0x2c8a48), [new(0.4f, 0), new(0.46f, 0.12f)], sides: 6);
        b.Horn(Green, 0.38f, new(0, 0.04f, 0), new(0, 0.24f, -0.04f), new(0, 0.42f, -0.24f));
        b.Leaf(Feather, 0.8f, new(0.2f, 0.12f, 0.05f), new(-32, 0, -12), width: 0.2f);
    }

    private static void Torso(MeshBuilder b)
    {
        b.Collar(Tone(0xffd24a), 0.33f);
        using (b.At(new(-0.06f, 0.12f, -0.36f), new(-8, 0, -34)))
        {
            b.Cylinder(Timber, 0.12f, 0.62f, sides: 6, topRadius: 0.15f);
            b.Cylinder(Gold, 0.17f, 0.08f, new(0, 0.56f, 0), sides: 6);
            b.Around(3, _ => b.Leaf(Feather, 0.36f, new(0, 0.62f, 0.06f), new(12, 0, 0), width: 0.24f));
        }

        using var brush = b.Joint(Joints.Tail, new(0, 0.02f, -0.24f));
        using var curl = b.At(default, new(-72, 38, 0));
        b.Lathe(Fox, [new(0.07f, 0), new(0.23f, 0.32f), new(0.25f, 0.58f)], sides: 6);
        b.Lathe(Cream, [new(0.25f, 0.58f), new(0.17f, 0.8f), new(0, 1)], sides: 6);
    }

    private static void Bow(MeshBuilder b)
    {
        using var held = b.At(default, new(0, 40, -10));
        b.Tube(Blend(0xc8823c, 0xf0b860), [new(0, -0.72f, -0.26f), new(0, -0.45f, -0.02f), new(0, 0, 0.06f),
            new(0, 0.45f, -0.02f), new(0, 0.72f, -0.26f)], 0.055f, sides: 4);
        b.Gem(Gold, 0.09f, new(0, 0.74f, -0.27f));
        b.Gem(Gold, 0.09f, new(0, -0.74f, -0.27f));
        using var thin = b.Unlined();
        b.Rod(Cream, new(0, -0.7f, -0.26f), new(0, 0.7f, -0.26f), 0.015f, sides: 3);
    }

    private static void Arrow(MeshBuilder b, Vector3 nock)
    {
        b.Rod(Ivory, nock, nock + new Vector3(0, 0.8f, 0), 0.025f, sides: 3);
        b.Gem(Steel, 0.11f, nock + new Vector3(0, 0.85f, 0));
    }
}
