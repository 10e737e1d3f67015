using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Lantern Knight: a copper ponytail, a red tabard, a sword and her lantern.</summary>
internal static class Tamsin
{
    private static readonly Paint Copper = Blend(0xc8501e, 0xff9440);
    private static readonly Paint Red = Blend(0xb02434, 0xf2503e);

    public static Figure Figure { get; } = new("tamsin", Rigs.Biped, new Biped
    {
        Skin = Flat(0xfcc8a0),
        Tunic = Red,
        Sleeves = Tone(0xaab4d8),
        Pauldrons = Steel,
        Gloves = Tone(0xa86a3e),
        Boots = Steel,
        Face = new(0x2fae6a) { Brows = 0xa8421a, Cheeks = 0xffa694 },
        Head = Head,
        Torso = Torso,
        RightHand = Sword,
        LeftHand = Lantern,
    }.Build);

    private static void Head(MeshBuilder b)
    {
        b.Hair(Copper);
        b.Arch(Gold, new(0.53f, 0.5f), 0.045f, new(0, 0.07f, 0.03f));
        b.Gem(Shining(0xff5a3c, 0.6f), 0.1f, new(0, 0.56f, 0.1f));
        using var ponytail = b.Joint(Joints.Tail, new(0, 0.42f, -0.4f));
        b.Rod(Gold, new(0, -0.02f, 0.02f), new(0, 0.1f, -0.08f), 0.13f);
        b.Ico(Copper, new(0.22f, 0.22f, 0.25f), new(0, 0.22f, -0.2f));
        b.Horn(Copper, 0.23f, new(0, 0.26f, -0.24f), new(-0.12f, 0.1f, -0.46f), new(-0.34f, -0.2f, -0.46f), new(-0.62f, -0.34f, -0.5f));
    }

    private static void Torso(MeshBuilder b)
    {
        b.Collar(Tone(0xfff0d2), 0.32f);
        using (b.At(new(0, 0.4f, 0.29f), new(6, 0, 0), 0.5f))
        {
            Flame(b);
        }

        b.Cape(Red, Gold, badge: Flame);
    }

    private static void Flame(MeshBuilder b) =>
        b.Extrude(Gold, [new(0, -0.22f), new(0.17f, -0.1f), new(0.15f, 0.1f), new(0.07f, 0.03f),
            new(0, 0.26f), new(-0.17f, -0.02f), new(-0.13f, -0.15f)], 0.04f);

    private static void Sword(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -15));
        b.Sword(Steel with { Glow = 0.3f }, Gold, length: 1.1f, width: 0.12f);
    }

    private static void Lantern(MeshBuilder b)
    {
        b.Haft(Gold, 0.2f, 0, 0.025f);
        b.Cone(Gold, 0.21f, 0.14f, new(0, -0.26f, 0), sides: 6);
        b.Cylinder(Blend(0xff9a28, 0xfff2a0, glow: 1), 0.12f, 0.25f, new(0, -0.5f, 0), sides: 6, topRadius: 0.16f);
        b.Cylinder(Gold, 0.16f, 0.06f, new(0, -0.55f, 0), sides: 6);
    }
}
