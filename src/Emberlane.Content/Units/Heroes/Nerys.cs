using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Tidecaller: a blue hood and robe, and a staff whose shell holds an orb of water.</summary>
internal static class Nerys
{
    private static readonly Paint Blue = Blend(0x2446b8, 0x4a94ff);
    private static readonly Paint Foam = Blend(0xa8e4f0, 0xf2ffff);
    private static readonly Paint Seaweed = Blend(0x22b0b8, 0x7af0dc);
    private static readonly Paint Coral = Blend(0xff7a8a, 0xffd0c0);

    public static Figure Figure { get; } = new("nerys", Rigs.Biped, new Biped
    {
        Skin = Flat(0xfcd0b4),
        Tunic = Blue,
        Trim = Foam,
        Belt = Coral,
        Boots = Tone(0x2c3a86),
        Hem = 0.44f,
        Face = new(0x2a8cf0) { Brows = 0x1c98a8, Frown = -4, Cheeks = 0xffb0a8, Smile = 0.06f },
        Head = Head,
        Torso = Torso,
        RightHand = Staff,
    }.Build)
    { HeadShot = 1.75f, Aura = Color.Hex(0x5ac8ff) };

    private static void Head(MeshBuilder b)
    {
        b.Hood(Blue, Foam);
        b.Fringe(Seaweed);
        b.Mirrored(_ => b.Horn(Seaweed, 0.13f, new(0.36f, 0.05f, 0.27f), new(0.38f, -0.25f, 0.3f),
            new(0.27f, -0.48f, 0.33f), new(0.33f, -0.72f, 0.32f)));
        using (b.At(new(-0.36f, 0.36f, 0.33f), new(-15, -25, 25), 0.42f))
        {
            Shell(b);
        }

        // The player mostly sees her from behind and above, so the braids, the band and the hood's point carry her outline.
        b.Mirrored(_ =>
        {
            b.Tube(Seaweed, [new(0.34f, -0.1f, -0.44f), new(0.56f, -0.36f, -0.52f), new(0.62f, -0.9f, -0.56f)], 0.19f, 0.04f, sides: 4);
            b.Gem(Coral, 0.17f, new(0.43f, -0.1f, -0.56f));
        });
        using var tip = b.Joint(Joints.Tail, new(0, 0.38f, -0.14f));
        b.Cylinder(Foam, 0.52f, 0.13f, topRadius: 0.44f);
        b.Tube(Blue, [new(0, 0.08f, 0), new(0, 0.34f, 0.08f), new(-0.2f, 0.54f, 0.18f), new(-0.52f, 0.46f, 0.24f)], 0.4f, 0.03f);
        b.Ico(Shining(0x9af0ff, 0.7f), new(0.12f), new(-0.58f, 0.42f, 0.24f));
    }

    private static void Torso(MeshBuilder b)
    {
        b.Collar(Foam, 0.38f);
        b.Gem(Shining(0x6ae8ff), 0.1f, new(0, 0.48f, 0.33f));
        b.Cape(Blend(0x20b4cc, 0x2c62d8), Foam, badge: badge =>
        {
            using var small = badge.At(new(0, -0.2f, 0), default, 0.75f);
            Shell(badge);
        });
    }

    private static void Shell(MeshBuilder b) =>
        b.Extrude(Coral, [new(0, 0), new(0.33f, 0.22f), new(0.28f, 0.42f), new(0.15f, 0.44f), new(0, 0.55f),
            new(-0.15f, 0.44f), new(-0.28f, 0.42f), new(-0.33f, 0.22f)], 0.07f);

    private static void Staff(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -10));
        b.Haft(Ivory, 0.65f, 1);
        b.Lathe(Coral, [new(0.04f, 0.88f), new(0.13f, 1), new(0.26f, 1.1f)], sides: 6);
        b.Mirrored(_ => b.Horn(Gold, 0.06f, new(0.16f, 1.05f, 0), new(0.32f, 1.28f, 0), new(0.2f, 1.58f, 0)));
        using var orb = b.Joint(Joints.Charm, new(0, 1.34f, 0));
        b.Sphere(Blend(0x28a0ff, 0xc0faff, glow: 0.9f), 0.19f, sides: 7);
    }
}
