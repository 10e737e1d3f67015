using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Heroes;

/// <summary>The Oakwarden: broad and bearded under an antlered helm, with a bark shield and a mallet.</summary>
internal static class Bram
{
    private const float Girth = 1.35f;

    private static readonly Paint Green = Blend(0x23783c, 0x5cc24c);
    private static readonly Paint Leaves = Blend(0x4aa83c, 0xb4e85a);
    private static readonly Paint Iron = Blend(0x4c5680, 0x8e9cc4);
    private static readonly Paint Braid = Blend(0xa85c2a, 0xd8843c);
    private static readonly Paint Bark = Tone(0x8a5632);

    public static Figure Figure { get; } = new("bram", Rigs.Biped, new Biped
    {
        Skin = Flat(0xf0b88c),
        Tunic = Green,
        Sleeves = Tone(0xf0b88c),
        Pauldrons = Bark,
        Gloves = Bark,
        Trim = Tone(0xe8cf94),
        Girth = Girth,
        Face = new(0x7a4a22) { EyeSize = 0.095f, EyeHeight = 2, Brows = 0x5c3018, Frown = 14, Smile = 0 },
        Head = Head,
        Torso = b => b.Cape(Green, Bark, Girth, Mantle),
        RightHand = Mallet,
        LeftHand = Shield,
    }.Build)
    { Size = new(1.5f, 2.3f, 1.1f), HeadShot = 1.75f, Pace = 0.92f };

    private static void Head(MeshBuilder b)
    {
        var beard = Blend(0x6a3418, 0xa85c2a);
        b.Sphere(beard, new Vector3(0.52f, 0.4f, 0.42f), new(0, -0.04f, -0.14f), sides: 7);
        b.Beard(beard, 0.62f);
        b.Tube(Braid, [new(0, 0.04f, -0.48f), new(0, -0.2f, -0.66f), new(0, -0.72f, -0.74f)], 0.2f, 0.06f, sides: 4);
        b.Nose(Flat(0xec9a78), 0.095f);
        using var helm = b.At(new(0, 0.2f, -0.03f), new(-12, 0, 0));
        b.Dome(Iron, new(0.5f, 0.38f, 0.5f));
        Crest(b);
        b.Cylinder(Gold, 0.53f, 0.1f, new(0, -0.03f, 0));
        b.Leaf(Leaves, 0.4f, new(0, 0, 0.5f), new(-14, 0, 0));
        b.Mirrored(_ =>
        {
            b.Horn(Ivory, 0.1f, new(0.34f, 0.18f, 0), new(0.62f, 0.34f, 0), new(0.76f, 0.62f, 0), new(0.68f, 0.92f, 0));
            b.Spike(Ivory, new(0.54f, 0.3f, 0), new(0.44f, 0.68f, 0.06f), 0.065f);
            b.Spike(Ivory, new(0.7f, 0.5f, 0), new(1, 0.66f, 0), 0.06f);
        });
    }

    /// <summary>From the brow over the helm to the nape, where the player sees it.</summary>
    private static void Crest(MeshBuilder b)
    {
        b.Tube(Gold, [new(0, 0.24f, 0.38f), new(0, 0.39f, 0), new(0, 0.28f, -0.35f), new(0, 0.04f, -0.52f)], 0.075f, sides: 4);
        b.Gem(Gold, 0.17f, new(0, 0.46f, 0));
    }

    private static void Mantle(MeshBuilder b)
    {
        for (var i = -2; i <= 2; i++)
        {
            b.Leaf(Leaves, 0.62f, new(i * 0.17f, 0.45f, -0.01f - Math.Abs(i) * 0.015f), new(-8, 0, 180 + i * 13));
        }
    }

    private static void Mallet(MeshBuilder b)
    {
        using var lean = b.At(default, new(0, 0, -10));
        b.Haft(Timber, 0.25f, 0.7f, 0.06f);
        using var head = b.At(new(0, 0.82f, 0), new(90, 0, 0));
        b.Lathe(Tone(0xd8a868), [new(0.21f, -0.36f), new(0.25f, -0.28f), new(0.25f, 0.28f), new(0.21f, 0.36f)], sides: 7);
        b.Cylinder(Bark, 0.275f, 0.36f, new(0, -0.18f, 0), sides: 7);
    }

    private static void Shield(MeshBuilder b)
    {
        Vector2[] outline = [new(0, -0.55f), new(0.34f, -0.24f), new(0.38f, 0.36f), new(0, 0.48f), new(-0.38f, 0.36f), new(-0.34f, -0.24f)];
        using var strapped = b.At(new(0, 0, 0.18f), new(0, 14, -10));
        b.Extrude(Bark, outline, 0.1f);
        b.Extrude(Tone(0xd8a868), [.. outline.Select(point => point * 0.76f)], 0.06f, new(0, 0, 0.05f));
        b.Leaf(Green, 0.6f, new(0, -0.3f, 0.09f), default);
    }
}
