/*
 * Adds ready-made pieces of costume to a MeshBuilder, measured from whatever origin is in scope.
 * Head pieces expect the centre of the head, Cape and Collar the hips, and Sword and Haft the
 * fist, which is where Biped calls its slots. Sizes are plain numbers matched to Biped's head and
 * tunic, so a change of proportions there has to be carried over by hand.
 */
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Modelling;

/// <summary>Hair, clothes and arms that fit the slots of a <see cref="Biped"/>.</summary>
internal static class Wardrobe
{
    public static void Hair(this MeshBuilder b, Paint paint)
    {
        // Larger than the head but set back: its front reaches z = 0.5 - 0.1 = 0.4, short of the
        // head's 0.45, so the face stays clear.
        b.Sphere(paint, new Vector3(0.54f, 0.47f, 0.5f), new(0, 0.08f, -0.1f), sides: 9);
        b.Mirrored(_ => b.Tube(paint, [new(0.36f, 0.3f, 0.16f), new(0.46f, 0, 0.17f), new(0.4f, -0.3f, 0.18f)], 0.15f, 0.02f, sides: 4));
        b.Fringe(paint);
    }

    /// <summary>
    /// Two uneven locks that part near the crown, so they are placed one by one and not mirrored.
    /// </summary>
    public static void Fringe(this MeshBuilder b, Paint paint)
    {
        b.Tube(paint, [new(0.1f, 0.44f, 0.16f), new(-0.08f, 0.34f, 0.36f), new(-0.3f, 0.16f, 0.37f)], 0.19f, 0.02f, sides: 4);
        b.Tube(paint, [new(0.12f, 0.42f, 0.16f), new(0.24f, 0.32f, 0.32f), new(0.35f, 0.15f, 0.33f)], 0.16f, 0.02f, sides: 4);
    }

    public static void Hood(this MeshBuilder b, Paint cloth, Paint trim)
    {
        b.Sphere(cloth, new Vector3(0.6f, 0.55f, 0.54f), new(0, 0.05f, -0.14f), sides: 9);
        b.Arch(trim, new(0.47f, 0.44f), 0.075f, new(0, 0.02f, 0.24f));
    }

    /// <summary>A band that stands over the origin and frames it, open at the bottom.</summary>
    public static void Arch(this MeshBuilder b, Paint paint, Vector2 radii, float thickness, Vector3 at)
    {
        // Steps run from -4 to 4 and angle 0 is the top, so the band reaches 2.48 radians (142
        // degrees) down either side and leaves a gap of about 76 degrees below.
        var points = Enumerable.Range(-4, 9).Select(step => MathF.SinCos(step * 0.62f));
        b.Tube(paint, [.. points.Select(angle => at + new Vector3(angle.Sin * radii.X, angle.Cos * radii.Y, 0))], thickness, sides: 4);
    }

    public static void Nose(this MeshBuilder b, Paint paint, float size) => b.Ico(paint, new(size), new(0, -0.13f, 0.45f));

    /// <summary>A full beard with a moustache.</summary>
    public static void Beard(this MeshBuilder b, Paint paint, float length)
    {
        using (b.At(new(0, -0.17f, 0.2f), new(-20, 0, 0), new Vector3(1, 1, 0.62f)))
        {
            // The profile climbs from the tip, which needs a length above about 0.2; below that,
            // -length * 0.62 rises past -0.12 and the outline doubles back.
            b.Lathe(paint, [new(0, -length), new(0.3f, -length * 0.62f), new(0.45f, -0.12f), new(0.4f, 0)], sides: 7);
        }

        b.Mirrored(_ =>
            b.Tube(paint, [new(0, -0.19f, 0.46f), new(0.17f, -0.23f, 0.48f), new(0.33f, -0.19f, 0.42f)], 0.085f, 0.02f, sides: 4));
    }

    /// <summary>Hangs from the shoulders; <paramref name="badge"/> is modelled on its back, facing +z.</summary>
    public static void Cape(this MeshBuilder b, Paint cloth, Paint trim, float girth = 1, Action<MeshBuilder>? badge = null)
    {
        const float Length = 1.02f;
        // A joint of its own lets clips swing the cape apart from the body.
        using var joint = b.Joint(Joints.Cape, new(0, 0.68f, -0.2f * girth));
        using var hang = b.At(default, new(20, 0, 0));
        using (b.At(default, default, new Vector3(girth, 1, 0.3f)))
        {
            b.Lathe(cloth, [new(0.58f, -Length), new(0.42f, -0.3f), new(0.3f, 0)]);
            b.Cylinder(trim, 0.61f, 0.1f, new(0, -Length - 0.02f, 0), topRadius: 0.585f);
        }

        // The half turn points the badge's +z out of the back. At y = -0.58 the cloth's radius is
        // about 0.48, flattened by 0.3 to 0.145, and its slope there is near 4 degrees; change
        // these numbers along with the cape's profile.
        using var back = b.At(new(0, -0.58f, -0.145f), new(-4, 180, 0));
        badge?.Invoke(b);
    }

    public static void Collar(this MeshBuilder b, Paint paint, float radius) =>
        b.Lathe(paint, [new(radius * 0.8f, 0.54f), new(radius, 0.64f), new(radius * 0.7f, 0.78f)], sides: 7);

    public static void Gem(this MeshBuilder b, Paint paint, float size, Vector3 at = default) =>
        b.Lathe(paint, [new(0, -size), new(size * 0.72f, 0), new(0, size)], at, sides: 4);

    /// <summary>A blade with a ridge, rising from a hilt in the fist.</summary>
    public static void Sword(this MeshBuilder b, Paint blade, Paint hilt, float length, float width)
    {
        b.Rod(Timber, new(0, -0.2f, 0), new(0, 0.16f, 0), 0.045f, sides: 4);
        b.Gem(hilt, 0.09f, new(0, -0.22f, 0));
        b.Extrude(hilt, [new(0, 0.1f), new(width * 2, 0.14f), new(width * 2.2f, 0.28f), new(0, 0.22f),
            new(-width * 2.2f, 0.28f), new(-width * 2, 0.14f)], 0.11f);
        // The blade is turned by 45 degrees inside this scope, so flattening comes second and
        // leaves a ridge down the middle of each face.
        using var flattened = b.At(new(0, 0.2f, 0), default, new Vector3(1, 1, 0.36f));
        b.Lathe(blade, [new(width * 0.85f, 0), new(width * 1.1f, length * 0.78f), new(0, length)], turn: new(0, 45, 0), sides: 4);
    }

    public static void Haft(this MeshBuilder b, Paint paint, float below, float above, float radius = 0.05f) =>
        b.Rod(paint, new(0, -below, 0), new(0, above, 0), radius, sides: 5);

    /// <summary>A pointed leaf or feather that grows along y.</summary>
    public static void Leaf(this MeshBuilder b, Paint paint, float length, Vector3 at, Vector3 turn, float width = 0.3f)
    {
        // The profile has unit size and starts at 0, so the leaf is rooted at the given point and
        // this scale sets its size; width is the half width as a share of length.
        using var place = b.At(at, turn, new Vector3(length * width, length, length * 0.09f));
        b.Lathe(paint, [new(0, 0), new(1, 0.45f), new(0, 1)], turn: new(0, 45, 0), sides: 4);
    }
}
