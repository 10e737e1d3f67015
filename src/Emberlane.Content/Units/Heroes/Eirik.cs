using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Rime Smith: stocky, with goggles, a braided white beard and a hammer of ice.</summary>
internal static class Eirik
{
    private const float Girth = 1.42f;

    private static readonly Paint Snow = Blend(0xbccdea, 0xffffff);
    private static readonly Paint Navy = Blend(0x27397e, 0x4470c8);
    private static readonly Paint Ice = Blend(0x2c94e8, 0x9ce8ff, glow: 0.4f);
    private static readonly Paint Leather = Tone(0x9a5c34);

    public static Figure Figure { get; } = new("eirik", Rigs.Brawler, new Biped
    {
        Skin = Flat(0xffc8a8),
        Tunic = Navy,
        Sleeves = Tone(0xffc8a8),
        Pauldrons = Snow,
        Gloves = Leather,
        Trim = Snow,
        Girth = Girth,
        Face = new(0x3a9ae8) { EyeSize = 0.095f, EyeHeight = 1, Brows = 0xffffff, Frown = 15, Smile = 0 },
        Head = Head,
        Torso = Torso,
        RightHand = Hammer,
    }.Build, scale: 0.96f)
    { Size = new(1.5f, 2.1f, 1.1f), Pace = 0.88f };

    private static void Head(MeshBuilder b)
    {
        b.Sphere(Snow, new Vector3(0.54f, 0.34f, 0.42f), new(0, -0.08f, -0.15f), sides: 7);
        b.Beard(Snow, 0.46f);
        b.Nose(Flat(0xff9a88), 0.1f);
        b.Dome(Tone(0x5c8ce8), new(0.44f, 0.26f, 0.44f), new(0, 0.25f, -0.045f), new(-14, 0, 0), sides: 10);
        b.Cylinder(Leather, 0.49f, 0.12f, new(0, 0.15f, -0.02f), new(-14, 0, 0), sides: 10, topRadius: 0.45f);
        for (var tuft = 0; tuft < 3; tuft++)
        {
            b.Spike(Snow, new(0, 0.36f - tuft * 0.05f, 0.06f - tuft * 0.17f), new(0, 0.86f - tuft * 0.1f, -0.06f - tuft * 0.26f), 0.17f);
        }

        b.Mirrored(_ =>
        {
            b.Horn(Snow, 0.13f, new(0.22f, -0.42f, 0.38f), new(0.24f, -0.7f, 0.46f), new(0.23f, -1.02f, 0.46f));
            b.Cylinder(Gold, 0.1f, 0.08f, new(0.24f, -0.76f, 0.46f), sides: 5);
            using var lens = b.At(new(0.17f, 0.31f, 0.35f), new(58, 14, 0));
            b.Cylinder(Gold, 0.155f, 0.11f, sides: 7);
            b.Disc(Shining(0x7ae8ff, 0.7f), new(0.11f), new(0, 0.115f, 0), sides: 7);
        });
    }

    private static void Torso(MeshBuilder b)
    {
        b.Extrude(Leather, [new(-0.3f, -0.26f), new(0.3f, -0.26f), new(0.22f, 0.1f), new(-0.22f, 0.1f)], 0.05f, new(0, 0, 0.44f),
            new(-14, 0, 0));
        b.Collar(Snow, 0.52f);
        b.Cape(Navy, Snow, Girth, Snowflake);
    }

    private static void Snowflake(MeshBuilder b)
    {
        using var unlined = b.Unlined();
        for (var spoke = 0; spoke < 3; spoke++)
        {
            b.Box(Ice, new(0.07f, 0.5f, 0.03f), default, new(0, 0, spoke * 60));
        }
    }

    private static void Hammer(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -10));
        b.Haft(Navy, 0.4f, 0.9f, 0.06f);
        b.Box(Steel, new(0.44f, 0.46f, 0.26f), new(0, 1.02f, 0));
        b.Spike(Ice, new(0, 1.22f, 0), new(0, 1.55f, 0), 0.13f);
        b.Lathe(Ice, [new(0, -0.68f), new(0.3f, -0.42f), new(0.2f, 0), new(0.34f, 0.46f), new(0.2f, 0.6f)], new(0, 1.02f, 0), new(90, 0, 0),
            sides: 6);
    }
}
