/*
 * Models a standing figure on a MeshBuilder: two legs first, then a body joint that carries the
 * tunic, arms and head. The joint scopes nest, so a turn of the body takes the arms and head along
 * and leaves the legs planted. Each slot runs inside the scope of its part, and so models from
 * that part's own origin: the hips, the head's centre or a fist.
 */
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Modelling;

/// <summary>
/// A dressed two-legged body, about 2.1 tall. The parts that tell one figure from another are modelled in its slots:
/// round the middle of the head, up from the hips, and upright in either fist.
/// </summary>
internal sealed class Biped
{
    /// <summary>
    /// Shared by the head's sphere and Face.PaintOn; if the two differed, the features would sink
    /// into the head or float off it.
    /// </summary>
    private static Vector3 HeadRadii => new(0.48f, 0.43f, 0.45f);

    public required Paint Skin { get; init; }

    public required Paint Tunic { get; init; }

    public required Face Face { get; init; }

    public Paint? Sleeves { get; init; }

    public Paint? Gloves { get; init; }

    public Paint? Pauldrons { get; init; }

    public Paint Trim { get; init; } = Gold;

    public Paint Belt { get; init; } = Tone(0x6b4029);

    public Paint Legs { get; init; } = Tone(0x4a4266);

    public Paint Boots { get; init; } = Tone(0x7d4c30);

    /// <summary>
    /// Widens stance, tunic, shoulders and sleeves, but not the head or the height. Wardrobe's Cape
    /// takes a girth of its own, so hand it the same value.
    /// </summary>
    public float Girth { get; init; } = 1;

    /// <summary>How far the tunic hangs below the hips; 0.5 makes a robe.</summary>
    public float Hem { get; init; } = 0.14f;

    public Action<MeshBuilder>? Head { get; init; }

    public Action<MeshBuilder>? Torso { get; init; }

    public Action<MeshBuilder>? RightHand { get; init; }

    public Action<MeshBuilder>? LeftHand { get; init; }

    public void Build(MeshBuilder b)
    {
        const float HipHeight = 0.6f;
        b.Mirrored(side =>
        {
            using var leg = b.Joint(Joints.Leg + side, new(0.17f * Girth, HipHeight, 0));
            b.Rod(Legs, default, new(0.02f, -0.42f, 0), 0.14f, 0.11f, sides: 5);
            b.Cylinder(Boots, 0.125f, 0.22f, new(0.02f, -0.5f, 0), sides: 6, topRadius: 0.16f);
            // The joint is HipHeight up, so this sets the boot at y = 0, on the ground.
            b.Dome(Boots, new(0.16f, 0.19f, 0.25f), new(0.03f, -HipHeight, 0.07f), new(0, 10, 0), sides: 6);
        });

        using var body = b.Joint(Joints.Body, new(0, HipHeight, 0));
        BuildTunic(b);
        Torso?.Invoke(b);
        b.Mirrored(side => BuildArm(b, side));
        using var neck = b.Joint(Joints.Head, new(0, 0.7f, 0));
        // The head turns about the neck, 0.38 below its centre. Its crown is at 0.6 + 0.7 + 0.38 +
        // 0.43 = 2.11.
        using var head = b.At(new(0, 0.38f, 0.02f));
        using (b.Smooth())
        {
            // A little light of its own keeps the shaded side of a face warm.
            b.Sphere(Skin with { Glow = 0.3f }, HeadRadii, sides: 12);
        }

        Face.PaintOn(b, HeadRadii);
        Head?.Invoke(b);
    }

    private void BuildTunic(MeshBuilder b)
    {
        // A longer hem is also wider: 0.14 gives a radius of about 0.42, a robe's 0.5 gives 0.54.
        var flare = 0.37f + Hem * 0.34f;
        using var build = b.At(default, default, new Vector3(Girth, 1, Girth * 0.84f));
        b.Lathe(Tunic, [new(flare, -Hem), new(0.3f, 0.18f), new(0.36f, 0.5f), new(0.16f, 0.74f)]);
        b.Cylinder(Trim, flare + 0.025f, 0.08f, new(0, -Hem - 0.02f, 0), topRadius: flare - 0.005f);
        b.Cylinder(Belt, 0.335f, 0.11f, new(0, 0.12f, 0));
        b.Box(Gold, new(0.15f, 0.15f, 0.06f), new(0, 0.175f, 0.32f));
    }

    private void BuildArm(MeshBuilder b, string side)
    {
        var wrist = new Vector3(0.2f, -0.46f, 0.04f);
        using var arm = b.Joint(Joints.Arm + side, new(0.33f * Girth, 0.55f, 0));
        b.Rod(Sleeves ?? Tunic, default, wrist * 0.86f, 0.105f * Girth, 0.125f * Girth, sides: 5);
        if (Pauldrons is { } pauldrons)
        {
            b.Dome(pauldrons, new Vector3(0.22f, 0.19f, 0.22f) * Girth, new(0.05f, -0.06f, 0), new(0, 0, -26), sides: 6);
        }

        using var hand = b.Joint(Joints.Hand + side, wrist);
        // The hand grows by the root of the girth: at 1.44 it is 1.2 times as large, while the
        // sleeve is 1.44 times as thick.
        b.Ico(Gloves ?? Skin, new(0.145f * MathF.Sqrt(Girth)));
        (side == Joints.Right ? RightHand : LeftHand)?.Invoke(b);
    }
}
