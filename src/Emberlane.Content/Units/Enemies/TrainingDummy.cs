using Emberlane.Content.Units.Modelling;
using Emberlane.Content.Units.Motion;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Enemies;

/// <summary>A stuffed sack on a post, which stands in for a unit that has no model.</summary>
internal static class TrainingDummy
{
    private static readonly Paint Sacking = Tone(0xe8c48a);
    private static readonly Paint Straw = Blend(0xe0a82c, 0xffe680);

    public static Figure Figure { get; } = new("unit_not_found", Rigs.Biped, new Biped
    {
        Skin = Sacking,
        Tunic = Sacking,
        Sleeves = Timber,
        Legs = Timber,
        Gloves = Straw,
        Trim = Straw,
        Face = new(0x6b4029) { EyeSize = 0.09f, Smile = 0.14f },
        Head = Bucket,
        Torso = Target,
        RightHand = b => b.Sword(Tone(0xd8a868), Timber, length: 0.8f, width: 0.1f),
    }.Build);

    private static void Bucket(MeshBuilder b)
    {
        b.Around(7, _ => b.Spike(Straw, new(0, 0.3f, -0.25f), new(0, 0.2f, -0.66f), 0.12f));
        b.Cylinder(Steel, 0.4f, 0.42f, new(0, 0.28f, -0.04f), new(-10, 0, 10), topRadius: 0.3f);
    }

    private static void Target(MeshBuilder b)
    {
        using var chest = b.At(new(0, 0.44f, 0.3f));
        Face.Spot(b, Flat(0xe8483c), 0.19f, 0.19f);
        Face.Spot(b, Flat(0xfff6e4), 0.125f, 0.125f, layer: 1);
        Face.Spot(b, Flat(0xe8483c), 0.065f, 0.065f, layer: 2);
    }
}
