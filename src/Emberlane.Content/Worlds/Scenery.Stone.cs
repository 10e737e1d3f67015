/*
 * Models rocks, crystals, mountains, clouds, bones and fire, in the same way as the rest of the
 * class: each public method returns a new Mesh made by a delegate that stacks primitives. Stacked
 * pieces overlap a little so that no seam opens between them. Where a shape mixes outlined and
 * unlined parts, the outlined ones come first, because an unlined scope holds until it is
 * disposed. Flame is the shared piece, called by Campfire here and by Brazier, and it restores the
 * builder's state when it returns.
 */
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Worlds;

// Stone, ice, fire and weather.
internal static partial class Scenery
{
    public static Mesh Rock(Paint stone) => new(b =>
    {
        using var rough = b.Rough(0.08f, 0.06f);
        // The centre is only 0.2 up and the stone is about 0.56 in radius, so much of it is buried
        // and no gap shows on uneven ground.
        b.Ico(stone, new(0.62f, 0.56f, 0.52f), new(0, 0.2f, 0), new(14, 0, 10));
        b.Ico(stone, new(0.3f, 0.26f, 0.3f), new(0.6f, 0.08f, -0.22f));
    });

    public static Mesh Pebble(Paint stone) => new(b =>
    {
        using var unlined = b.Unlined();
        b.Lathe(stone, [new(0.2f, 0), new(0.11f, 0.14f)], sides: 5);
    });

    public static Mesh Crystals(Paint crystal) => new(b =>
    {
        Shard(1.5f, default);
        // Three shards, 0.7, 0.85 and 1 tall, lean by 32 degrees around the upright one.
        b.Around(3, i => Shard(0.7f + i * 0.15f, new(32, 0, 0)));

        // The lean also sets the offset: 32 / 200 moves the foot out by 0.16, and an upright shard
        // stays in the centre. Each is widest at 70% of its height.
        void Shard(float height, Vector3 lean) =>
            b.Lathe(crystal, [new(height * 0.13f, 0), new(height * 0.2f, height * 0.7f), new(0, height)], new(0, 0, lean.X / 200), lean,
                sides: 4);
    });

    /// <summary>A cluster of columns: basalt, or ice.</summary>
    public static Mesh Crag(Paint stone) => new(b =>
    {
        using var rough = b.Rough(0.07f, 0.08f);
        b.Cylinder(stone, 0.8f, 2.9f, sides: 5, topRadius: 0.48f);
        b.Cylinder(stone, 0.6f, 1.8f, new(0.8f, 0, -0.3f), sides: 5, topRadius: 0.42f);
        b.Cylinder(stone, 0.55f, 1, new(-0.45f, 0, -0.7f), sides: 5, topRadius: 0.42f);
    });

    /// <summary>A stack of weathered layers.</summary>
    public static Mesh Mesa(Paint dark, Paint light) => new(b =>
    {
        using var rough = b.Rough(0.1f, 0.05f);
        b.Cylinder(dark, 1.35f, 1, sides: 6, topRadius: 1.05f);
        // Starts at 0.95, inside the layer below, which ends at 1; the top layer likewise starts
        // 0.05 deep.
        b.Cylinder(light, 0.95f, 0.8f, new(0, 0.95f, 0), sides: 6, topRadius: 0.8f);
        b.Cylinder(dark, 0.92f, 0.7f, new(0.05f, 1.7f, 0), sides: 6, topRadius: 0.78f);
    });

    /// <summary>A cone with lava in its crater and down its side; scaled up, a volcano.</summary>
    public static Mesh Vent(Paint stone, Paint lava) => new(b =>
    {
        b.Lathe(stone, [new(0.8f, 0), new(0.42f, 0.5f), new(0.3f, 0.9f)], sides: 6);
        // Opened after the cone of stone, which therefore keeps its outline while the lava has
        // none.
        using var unlined = b.Unlined();
        b.Cone(lava, 0.25f, 0.08f, new(0, 0.9f, 0), sides: 6);
        // The streams end lower and further out in turn, at heights 0.3, 0.18 and 0.06, and thin
        // to nothing.
        b.Around(3, i => b.Tube(lava, [new(0, 0.9f, 0.22f), new(0.03f, 0.5f, 0.35f), new(-0.04f, 0.3f - i * 0.12f, 0.5f + i * 0.08f)],
            0.08f, 0, sides: 3));
    });

    /// <summary>One unit tall, to be scaled up.</summary>
    public static Mesh Mountain(Paint slopes, Paint peak) => new(b =>
    {
        using var rough = b.Rough(0.07f, 0.06f);
        // Only the top colour is taken from the peak, so this slope shades into it while the side
        // cones keep theirs. The foot is at -0.1: at a scale of 17 it reaches 1.7 below the
        // ground.
        b.Lathe(slopes with { Top = peak.Top }, [new(1.1f, -0.1f), new(0.55f, 0.42f), new(0.3f, 0.74f), new(0, 1)], sides: 5);
        b.Cone(slopes, 0.7f, 0.7f, new(0.7f, -0.1f, 0.1f), sides: 5);
        b.Cone(slopes, 0.6f, 0.52f, new(-0.75f, -0.1f, -0.1f), sides: 5);
    });

    /// <summary>Centred on the origin, and about 4 wide.</summary>
    public static Mesh Cloud(Paint vapour) => new(b =>
    {
        b.Ico(vapour, new(1.2f, 0.8f, 0.9f));
        b.Ico(vapour, new(1, 0.5f, 0.7f), new(1.2f, -0.2f, 0));
        b.Ico(vapour, new(0.9f, 0.42f, 0.7f), new(-1.2f, -0.26f, 0));
    });

    public static Mesh Ribs() => new(b =>
    {
        using var unlined = b.Unlined();
        for (var rib = 0; rib < 3; rib++)
        {
            // Three pairs at z -0.36, 0 and 0.36, each 0.16 smaller than the one before.
            var (z, size) = (rib * 0.36f - 0.36f, 1 - rib * 0.16f);
            b.Mirrored(_ => b.Tube(Ivory, [new(0.42f * size, 0, z), new(0.46f * size, 0.5f * size, z), new(0.1f, 0.88f * size, z)],
                0.09f, 0, sides: 3));
        }
    });

    public static Mesh Campfire() => new(b =>
    {
        b.Around(8, _ => b.Ico(Tone(0x9a92b0), new(0.2f, 0.15f, 0.17f), new(0, 0.07f, 0.62f)));
        // The logs lean inwards from 0.48 to 0.05 off the centre, a cone that hides the flame's
        // foot.
        b.Around(5, _ => b.Rod(Timber, new(0, 0.05f, 0.48f), new(0, 0.42f, 0.05f), 0.09f, sides: 5));
        Flame(b, new(0, 0.2f, 0), 1.5f);
    });

    private static void Flame(MeshBuilder b, Vector3 at, float size, Paint? paint = null)
    {
        // Moves and scales what follows, so the flame's outline is written once at unit size. At
        // 1.5 it is 0.99 tall.
        using var place = b.At(at, default, size);
        using var unlined = b.Unlined();
        b.Lathe(paint ?? Blend(0xffd84a, 0xff5a1c, glow: 1), [new(0.1f, 0), new(0.22f, 0.18f), new(0, 0.66f)], sides: 5);
    }
}
