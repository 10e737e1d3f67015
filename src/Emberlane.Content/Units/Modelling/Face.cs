using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Units.Modelling;

/// <summary>Eyes, brows and a mouth, painted on a round head that is centred on the builder's origin.</summary>
internal sealed record Face(int Iris)
{
    /// <summary>The gap between layers of paint: enough for the depth buffer at the combat camera's distance.</summary>
    private const float Layer = 0.005f;

    public float EyeSize { get; init; } = 0.12f;

    /// <summary>Degrees round the head from its front.</summary>
    public float EyeSpread { get; init; } = 25;

    /// <summary>Degrees above the head's equator.</summary>
    public float EyeHeight { get; init; } = -3;

    /// <summary>Whether the whole eye shines in the iris's colour.</summary>
    public bool Burning { get; init; }

    public int? Brows { get; init; }

    /// <summary>Degrees by which the brows dip towards the nose.</summary>
    public float Frown { get; init; } = 8;

    /// <summary>The mouth's half width; 0 for none, and below 0 for one that turns down.</summary>
    public float Smile { get; init; } = 0.075f;

    public bool Fangs { get; init; }

    public int? Cheeks { get; init; }

    /// <summary>A scope on the surface of a round body, with z pointing out of it.</summary>
    public static MeshBuilder.Scope On(MeshBuilder b, Vector3 radii, float round, float up)
    {
        var direction = Vector3.Transform(Vector3.UnitZ, Maths.FromAngles(-up, round, 0));
        return b.At(direction * radii, Maths.ToAngles(Maths.LookRotation(direction / radii)));
    }

    /// <summary>An oval of paint that faces +z.</summary>
    public static void Spot(MeshBuilder b, Paint paint, float width, float height, Vector2 at = default, int layer = 0)
    {
        using (b.Unlined())
        {
            b.Disc(paint, new(width, height), new(at, layer * Layer), new(90, 0, 0), sides: width > 0.06f ? 10 : 6);
        }
    }

    public void PaintOn(MeshBuilder b, Vector3 radii)
    {
        var eyeLevel = new Vector3(0, MathF.Sin(float.DegreesToRadians(EyeHeight)) * radii.Y, 0);
        using (b.Joint(Joints.Eyes, eyeLevel))
        using (b.At(-eyeLevel))
        {
            b.Mirrored(side => Eye(b, radii, side == Joints.Right ? 1 : -1));
        }

        b.Mirrored(_ => BrowAndCheek(b, radii));
        if (Smile != 0)
        {
            Mouth(b, radii);
        }
    }

    private void Eye(MeshBuilder b, Vector3 radii, int mirror)
    {
        using var place = On(b, radii, EyeSpread, EyeHeight);
        using var size = b.At(default, default, new Vector3(EyeSize, EyeSize, 1));
        if (Burning)
        {
            using var slant = b.At(default, new(0, 0, Frown));
            Spot(b, Ink, 1.25f, 1);
            Spot(b, Shining(Iris, 0.75f), 1, 0.74f, layer: 1);
            Spot(b, Shining(0xfffbe8), 0.3f, 0.36f, new(-0.15f, 0), 2);
            return;
        }

        Spot(b, Ink, 1, 1.25f, new(0, 0.06f));
        Spot(b, Shining(0xffffff, 0.5f), 0.88f, 1.06f, layer: 1);
        Spot(b, Shining(Iris, 0.3f), 0.68f, 0.9f, new(-0.14f, -0.02f), 2);
        Spot(b, Ink, 0.42f, 0.6f, new(-0.16f, 0.06f), 3);
        Spot(b, Shining(0xffffff, 0.6f), 0.24f, 0.26f, new(-0.14f + 0.26f * mirror, 0.42f), 4);
    }

    private void BrowAndCheek(MeshBuilder b, Vector3 radii)
    {
        using var place = On(b, radii, EyeSpread, EyeHeight);
        using var size = b.At(default, default, EyeSize);
        using var unlined = b.Unlined();
        if (Brows is { } brows)
        {
            // A deep frown cuts into the eye, which is what makes it read as fierce from afar.
            b.Box(Flat(brows), new(2.1f, 0.3f + Frown / 70, 0.5f), new(0, 1.72f - Frown / 40, 0.05f), new(0, 0, Frown));
        }

        if (Cheeks is { } cheeks)
        {
            b.Disc(Flat(cheeks), new(0.62f, 0.34f), new(0.75f, -1.42f, -0.12f), new(108, 12, 0), sides: 8);
        }
    }

    private void Mouth(MeshBuilder b, Vector3 radii)
    {
        using var place = On(b, radii, 0, EyeHeight - 26);
        using var size = b.At(default, default, new Vector3(Math.Abs(Smile), Smile, 1));
        using var unlined = b.Unlined();
        b.Extrude(Flat(0x5a1f33), [new(-1, 0.3f), new(0, 0.16f), new(1, 0.3f), new(0.6f, -0.34f), new(0, -0.55f), new(-0.6f, -0.34f)],
            Layer * 2);
        if (Fangs)
        {
            b.Mirrored(_ => b.Extrude(Shining(0xffffff, 0.4f), [new(0.25f, 0.2f), new(0.8f, 0.26f), new(0.5f, -0.6f)], Layer * 5));
        }
    }
}
