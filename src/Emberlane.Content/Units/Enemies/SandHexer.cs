using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A bandaged cultist in a violet hood, leaning on a crooked staff.</summary>
internal static class SandHexer
{
    private static readonly Paint Violet = Blend(0x4a2496, 0xa45cf0);
    private static readonly Paint Bandage = Tone(0xf4e2bc);

    public static Figure Figure { get; } = new("sand_hexer", Rigs.Biped, new Biped
    {
        Skin = Flat(0x2a1c44),
        Tunic = Violet,
        Sleeves = Bandage,
        Gloves = Bandage,
        Boots = Bandage,
        Belt = Tone(0x2cc8b4),
        Hem = 0.42f,
        Face = new(0x6affc8) { Burning = true, EyeSize = 0.105f, EyeHeight = 2, Frown = 18, Smile = 0 },
        Head = Head,
        Torso = Torso,
        RightHand = Staff,
    }.Build, scale: 0.96f)
    { Aura = Color.Hex(0xb45cff), HeadShot = 1.65f };

    private static void Head(MeshBuilder b)
    {
        b.Hood(Violet, Gold);
        b.Horn(Violet, 0.36f, new(0, 0.36f, -0.16f), new(0, 0.68f, -0.2f), new(-0.16f, 0.92f, -0.34f));
        b.Cylinder(Bandage, 0.43f, 0.12f, new(0, -0.25f, 0.04f), new(0, 0, 8), topRadius: 0.47f);
        b.Cylinder(Bandage, 0.33f, 0.13f, new(0, -0.38f, 0.06f), new(0, 0, -7), topRadius: 0.43f);
        b.Cylinder(Bandage, 0.45f, 0.11f, new(0, 0.17f, 0.02f), new(0, 0, -10), topRadius: 0.39f);
        b.Gem(Shining(0xff5ad2), 0.11f, new(0, 0.47f, 0.33f));
    }

    private static void Torso(MeshBuilder b)
    {
        b.Collar(Gold, 0.42f);
        b.Extrude(Bandage, [new(-0.1f, 0.1f), new(0.1f, 0.1f), new(0.13f, -0.4f), new(0, -0.32f), new(-0.13f, -0.44f)], 0.04f,
            new(0, 0, 0.33f), new(-14, 0, 0));
        b.Cape(Tone(0x4a2a8a), Gold);
    }

    private static void Staff(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -10));
        b.Tube(
            Tone(0x6c4634), [new(0, -0.62f, 0), new(0.03f, 0.3f, 0), new(-0.05f, 0.85f, 0), new(0.26f, 1.08f, 0), new(0.28f, 1.42f, 0),
                new(-0.02f, 1.58f, 0), new(-0.2f, 1.42f, 0)], 0.06f, sides: 4);
        using var hex = b.Joint(Joints.Charm, new(0.02f, 1.25f, 0));
        b.Gem(Shining(0xf06aff), 0.19f);
    }
}
