namespace Emberlane.Content.Units.Modelling;

/// <summary>Body parts that creatures share.</summary>
internal static class Anatomy
{
    public static void Spike(this MeshBuilder b, Paint paint, Vector3 root, Vector3 tip, float radius) =>
        b.Rod(paint, root, tip, radius, 0, sides: 4);

    public static void Horn(this MeshBuilder b, Paint paint, float radius, params Vector3[] path) =>
        b.Tube(paint, path, radius, 0, sides: 5);

    /// <summary>A smooth head, centred on the origin, with its face.</summary>
    public static void Skull(this MeshBuilder b, Paint paint, Vector3 radii, Face face)
    {
        using (b.Smooth())
        {
            b.Sphere(paint, radii, sides: 10);
        }

        face.PaintOn(b, radii);
    }

    /// <summary>Four legs. <paramref name="shoulder"/> is the top of the front right one, <paramref name="drop"/> its length.</summary>
    public static void FourLegs(this MeshBuilder b, Paint fur, Paint feet, Vector3 shoulder, float drop, float radius) => b.Mirrored(side =>
    {
        foreach (var (joint, top) in new[] { (Joints.Leg, shoulder), (Joints.HindLeg, shoulder with { Z = -shoulder.Z }) })
        {
            using var leg = b.Joint(joint + side, top);
            b.Rod(fur, new(0, 0.12f, 0), new(0.04f, 0.08f - drop, 0), radius, radius * 0.62f, sides: 5);
            b.Dome(feet, new(radius * 0.9f, 0.17f, radius * 1.15f), new(0.04f, -drop, 0.04f), sides: 6);
        }
    });

    /// <summary>Six bent legs that reach <paramref name="span"/> to either side and <paramref name="drop"/> down.</summary>
    public static void SixLegs(this MeshBuilder b, Paint paint, float span, float drop) => b.Mirrored(side =>
    {
        using (b.Joint(Joints.Leg + side))
        {
            Leg(0.25f, 0.35f);
            Leg(-0.4f, -0.35f);
        }

        using (b.Joint(Joints.HindLeg + side))
        {
            Leg(-0.05f, 0);
        }

        void Leg(float z, float splay) =>
            b.Tube(paint, [new(span * 0.4f, 0, z), new(span * 0.82f, 0.12f, z + splay * 0.6f), new(span, -drop, z + splay)], 0.1f, 0.04f,
                sides: 4);
    });

    /// <summary>A right wing of skin stretched between fingers, one unit long.</summary>
    public static void LeatherWing(this MeshBuilder b, Paint skin, Paint bone)
    {
        var wrist = new Vector3(0.42f, 0.5f, 0);
        b.Extrude(
            skin, [new(0, 0.05f), new(0.42f, 0.5f), new(1.05f, 0.34f), new(0.82f, 0.14f), new(0.84f, -0.18f), new(0.56f, -0.08f),
                new(0.42f, -0.36f), new(0.22f, -0.16f), new(0, -0.2f)], 0.035f);
        b.Tube(bone, [default, wrist, new(1.1f, 0.34f, 0)], 0.07f, 0.025f, sides: 4);
        b.Spike(bone, wrist, new(0.86f, -0.2f, 0), 0.045f);
        b.Spike(bone, wrist, new(0.42f, -0.38f, 0), 0.045f);
        b.Spike(Paints.Ivory, wrist, new(0.4f, 0.72f, 0), 0.055f);
    }

    /// <summary>The short legs of a hulk; <paramref name="hip"/> is the top of the right one.</summary>
    public static void StumpyLegs(this MeshBuilder b, Paint leg, Paint foot, Vector2 hip, float radius) => b.Mirrored(side =>
    {
        using var joint = b.Joint(Joints.Leg + side, new(hip, 0));
        b.Rod(leg, new(0, 0.1f, 0), new(0.05f, 0.1f - hip.Y, 0), radius, radius * 0.85f);
        b.Dome(foot, new(radius * 1.15f, 0.24f, radius * 1.5f), new(0.06f, -hip.Y, 0.1f), new(0, 14, 0), sides: 6);
    });

    /// <summary>A wide head with bulging eyes and a jaw, 1.2 across, that sits on the origin.</summary>
    public static void FrogHead(this MeshBuilder b, Paint skin, Paint throat, int iris, int lids)
    {
        b.Dome(skin, new(0.62f, 0.42f, 0.52f), new(0, 0.16f, 0.04f), sides: 10);
        b.Cylinder(Paints.Flat(0x7a2038), 0.5f, 0.05f, new(0, 0.12f, 0.06f), sides: 10);
        using (b.Joint(Joints.Jaw, new(0, 0.13f, -0.25f)))
        {
            b.Dome(throat, new(0.6f, 0.26f, 0.52f), new(0, 0, 0.3f), new(180, 0, 0), sides: 10);
        }

        using var eyes = b.Joint(Joints.Eyes, new(0, 0.46f, 0.1f));
        b.Mirrored(_ =>
        {
            using var socket = b.At(new(0.31f, 0.06f, 0.12f), new(-10, 10, 0));
            b.Sphere(skin, 0.22f, sides: 7);
            using var front = b.At(new(0, 0, 0.21f));
            Face.Spot(b, Paints.Ink, 0.17f, 0.17f);
            Face.Spot(b, Paints.Shining(iris, 0.5f), 0.145f, 0.145f, layer: 1);
            Face.Spot(b, Paints.Ink, 0.1f, 0.055f, layer: 2);
            Face.Spot(b, Paints.Shining(0xffffff), 0.035f, 0.035f, new(0.05f, -0.04f), layer: 3);
            b.Box(Paints.Flat(lids), new(0.38f, 0.1f, 0.1f), new(0, 0.13f, -0.01f), new(0, 0, 18));
        });
    }
}
