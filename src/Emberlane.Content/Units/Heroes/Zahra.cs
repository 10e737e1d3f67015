using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Sun Dancer: an orange turban and veil, trailing silks and two curved blades.</summary>
internal static class Zahra
{
    private static readonly Paint Saffron = Blend(0xee5a1c, 0xffae34);
    private static readonly Paint Plum = Blend(0x8a1e5c, 0xe03a6c);
    private static readonly Paint Linen = Tone(0xfff2dc);
    private static readonly Paint Skin = Flat(0xc98552);

    public static Figure Figure { get; } = new("zahra", Rigs.Brawler with { Idle = Rigs.Biped.Idle.ReachBoth(30, 20, 12) }, new Biped
    {
        Skin = Skin,
        Tunic = Saffron,
        Sleeves = Skin,
        Pauldrons = Gold,
        Belt = Plum,
        Legs = Linen,
        Boots = Plum,
        Girth = 0.9f,
        Face = new(0x9a48d8) { Brows = 0x2c1830, Frown = 13, Smile = 0, EyeHeight = 0 },
        Head = Head,
        Torso = Silks,
        RightHand = Scimitar,
        LeftHand = Scimitar,
    }.Build)
    { Pace = 1.15f };

    private static void Head(MeshBuilder b)
    {
        var hair = Blend(0x241634, 0x4a2c58);
        b.Sphere(hair, new Vector3(0.52f, 0.44f, 0.44f), new(0, -0.02f, -0.14f), sides: 7);
        b.Lathe(Plum, [new(0, -0.66f), new(0.36f, -0.42f), new(0.45f, -0.17f)], new(0, 0, 0.07f), new(-8, 0, 0));
        b.Cylinder(Gold, 0.47f, 0.04f, new(0, -0.17f, 0.08f));
        b.Mirrored(_ => b.Gem(Gold, 0.1f, new(0.52f, -0.22f, 0.05f)));
        b.Sphere(Saffron, new Vector3(0.6f, 0.23f, 0.56f), new(0, 0.35f, -0.06f), new(-10, 0, 13));
        b.Sphere(Linen, new Vector3(0.57f, 0.2f, 0.54f), new(0, 0.41f, -0.07f), new(-10, 0, -15));
        b.Sphere(Saffron, new Vector3(0.42f, 0.28f, 0.42f), new(0, 0.56f, -0.1f), sides: 7);
        b.Gem(Gold, 0.17f, new(0, 0.42f, 0.46f));
        b.Gem(Shining(0x3af0d0, 0.8f), 0.1f, new(0, 0.42f, 0.54f));
        b.Leaf(Plum, 0.58f, new(0, 0.5f, 0.44f), new(-16, 0, 0), width: 0.22f);
        using var braid = b.Joint(Joints.Tail, new(0, -0.1f, -0.5f));
        b.Horn(hair, 0.17f, default(Vector3), new(0, -0.3f, -0.12f), new(0, -0.78f, -0.14f));
        b.Rod(Gold, new(0, -0.32f, -0.12f), new(0, -0.4f, -0.125f), 0.125f, sides: 5);
    }

    private static void Silks(MeshBuilder b)
    {
        b.Collar(Gold, 0.28f);
        using var silks = b.Joint(Joints.Cape, new(0, 0.62f, -0.24f));
        b.Mirrored(_ =>
        {
            b.Leaf(Plum, 1.15f, new(0.12f, 0, 0), new(22, 0, 206), width: 0.17f);
            b.Leaf(Saffron, 1.1f, new(0.08f, 0, -0.03f), new(26, 0, 189), width: 0.16f);
        });
    }

    private static void Scimitar(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, -25, 0));
        b.Haft(Plum, 0.2f, 0.15f, 0.045f);
        b.Box(Gold, new(0.3f, 0.07f, 0.11f), new(0, 0.16f, 0));
        b.Extrude(Steel, [new(-0.05f, 0.18f), new(0.06f, 0.18f), new(0.1f, 0.5f), new(0.22f, 0.74f),
            new(0.46f, 0.98f), new(0.12f, 0.92f), new(-0.07f, 0.6f)], 0.05f);
    }
}
