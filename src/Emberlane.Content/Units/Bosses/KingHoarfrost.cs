/*
 * Describes an ice giant by filling in a Biped and handing its Build method to Figure as the mesh
 * builder. Head, Torso and Greatsword are passed as callbacks that add what the plain biped lacks:
 * beard, crown, collar, cape and sword. The paints must stay above Figure, because static
 * initialisers run in textual order and the Biped reads Frost and Royal while Figure is being
 * created.
 */
using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Bosses;

/// <summary>An ice giant with a jagged crown, a royal cape and a frozen greatsword.</summary>
internal static class KingHoarfrost
{
    /// <summary>
    /// Shared by the Biped and the cape in Torso, so that the cape widens along with the body.
    /// </summary>
    private const float Girth = 1.45f;

    private static readonly Paint Ice = Blend(0x2c9cf4, 0xd8fcff, glow: 0.55f);
    private static readonly Paint Frost = Blend(0xa8ccf4, 0xffffff);
    private static readonly Paint Royal = Blend(0x2a1e78, 0x5c4cd0);

    public static Figure Figure { get; } = new("king_hoarfrost", Rigs.Biped, new Biped
    {
        Skin = Flat(0x5ca0ec),
        Tunic = Blend(0x1e3480, 0x3c68c8),
        Sleeves = Tone(0x74b8f4),
        Pauldrons = Steel,
        Gloves = Steel,
        Boots = Steel,
        Trim = Frost,
        Belt = Royal,
        Girth = Girth,
        Face = new(0x2cd8ff) { Burning = true, EyeSize = 0.095f, EyeHeight = 3, Brows = 0x24348c, Frown = 24, Smile = 0 },
        Head = Head,
        Torso = Torso,
        RightHand = Greatsword,
    }.Build, scale: 1.5f)
    { Size = new(2.3f, 3.7f, 1.7f), HeadShot = 2.7f, Pace = 0.82f, Aura = Color.Hex(0xb0ecff) };

    private static void Head(MeshBuilder b)
    {
        b.Sphere(Frost, new Vector3(0.55f, 0.46f, 0.44f), new(0, -0.02f, -0.15f), sides: 7);
        b.Beard(Frost, 0.56f);
        b.Nose(Flat(0x5494e0), 0.085f);
        for (var icicle = -2; icicle <= 2; icicle++)
        {
            // Icicles fan out from the chin and are longest in the middle: the tips sit at y -1.02
            // for 0, -0.86 for 1 and -0.70 for 2, the same on both sides.
            b.Spike(Ice, new(icicle * 0.14f, -0.42f, 0.42f), new(icicle * 0.17f, -1.02f + Math.Abs(icicle) * 0.16f, 0.54f), 0.09f);
        }

        using var crown = b.At(new(0, 0.24f, -0.04f), new(-10, 0, 0));
        b.Cylinder(Gold, 0.45f, 0.15f, topRadius: 0.48f);
        // Even points rise to 0.82 and odd ones to 0.52, so tall and short spikes alternate around
        // the ring; an odd count would put two tall ones side by side.
        b.Around(8, point => b.Spike(Ice, new(0, 0.12f, 0.38f), new(0, point % 2 == 0 ? 0.82f : 0.52f, 0.52f), 0.13f));
        b.Gem(Shining(0xff4a8a, 0.7f), 0.11f, new(0, 0.09f, 0.47f));
    }

    private static void Torso(MeshBuilder b)
    {
        b.Collar(Frost, 0.56f);
        b.Mirrored(_ =>
        {
            b.Spike(Ice, new(0.56f, 0.66f, -0.04f), new(0.86f, 1.2f, -0.1f), 0.13f);
            b.Spike(Ice, new(0.66f, 0.58f, -0.02f), new(1.08f, 0.84f, -0.04f), 0.1f);
        });
        b.Cape(Royal, Frost, Girth * 1.15f, badge => badge.Gem(Ice, 0.2f));
    }

    private static void Greatsword(MeshBuilder b)
    {
        // Tilts the sword around the grip without turning the hand itself.
        using var lean = b.At(default, new(6, 0, -12));
        b.Sword(Ice, Gold, length: 1.5f, width: 0.17f);
    }
}
