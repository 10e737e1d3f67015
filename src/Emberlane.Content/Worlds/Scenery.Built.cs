/*
 * Models man-made props, plus a great tree with a door, out of primitives laid down in a
 * MeshBuilder. Each method returns a new Mesh around a building delegate, with y = 0 as the ground
 * and details such as doors and windows on the -z side. Larger pieces reuse smaller ones:
 * Gatehouse merges a Gate and two copies of a Tower, and Brazier borrows Flame from the other half
 * of the class. Roughness and unlined scopes affect the shapes added after them until they are
 * disposed, so the order of statements matters.
 */
using Emberlane.Content.Units.Modelling;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Worlds;

// What somebody built. Fronts face -z, towards the usual camera.
internal static partial class Scenery
{
    public static Mesh Fence() => new(b =>
    {
        var wood = Tone(0xc08a50);
        // The post is given for +x and mirrored to -x. The rails below are 1.75 long, so they
        // stick out past both posts, and they tilt opposite ways to look hand-made.
        b.Mirrored(_ => b.Lathe(wood, [new(0.1f, 0), new(0.1f, 0.72f), new(0, 0.85f)], new(0.7f, 0, 0), sides: 4));
        b.Box(wood, new(1.75f, 0.11f, 0.06f), new(0, 0.55f, 0), new(0, 0, 3));
        b.Box(wood, new(1.75f, 0.11f, 0.06f), new(0, 0.28f, 0), new(0, 0, -2));
    });

    /// <summary>The lantern hangs out towards -x.</summary>
    public static Mesh LanternPost(Paint light) => new(b =>
    {
        var iron = Tone(0x4a4266);
        b.Cylinder(Timber, 0.12f, 1.9f, sides: 4, topRadius: 0.09f);
        b.Box(Timber, new(0.7f, 0.1f, 0.1f), new(-0.2f, 1.75f, 0));
        b.Cone(iron, 0.22f, 0.2f, new(-0.44f, 1.52f, 0), sides: 4);
        // Its top, at 1.53, reaches just into the iron cap that starts at 1.52, so no slit shows
        // between them.
        b.Cylinder(light, 0.14f, 0.36f, new(-0.44f, 1.17f, 0), sides: 4, topRadius: 0.2f);
    });

    public static Mesh Brazier(Paint stone, Paint? fire = null) => new(b =>
    {
        b.Lathe(stone, [new(0.36f, 0), new(0.2f, 0.25f), new(0.18f, 0.7f), new(0.42f, 0.98f)], sides: 5);
        // Starts 0.03 below the bowl's rim. A null fire is passed on, and Flame then picks its own
        // colours.
        Flame(b, new(0, 0.95f, 0), 1.15f, fire);
    });

    public static Mesh Banner(Paint cloth) => new(b =>
    {
        b.Cylinder(Timber, 0.08f, 3, sides: 4);
        b.Gem(Gold, 0.17f, new(0, 3.1f, 0));
        b.Box(Gold, new(1, 0.09f, 0.09f), new(0, 2.8f, -0.09f));
        // The middle of the lower edge is at 1.52 and its corners at 1.2, which cuts the
        // swallowtail. The gold diamond shares this depth but is twice as thick, so it stands out
        // from the cloth.
        b.Extrude(cloth, [new(-0.42f, 2.76f), new(0.42f, 2.76f), new(0.42f, 1.2f), new(0, 1.52f), new(-0.42f, 1.2f)], 0.04f,
            new(0, 0, -0.11f));
        b.Extrude(Gold, [new(0, 2.5f), new(0.2f, 2.16f), new(0, 1.86f), new(-0.2f, 2.16f)], 0.08f, new(0, 0, -0.11f));
    });

    /// <summary>A column; below a height of 2 it is a broken one.</summary>
    public static Mesh Pillar(Paint stone, float height) => new(b =>
    {
        // The same limit of 2 decides both the roughness and the capital, so a pillar of exactly 2
        // counts as whole.
        using var rough = b.Rough(height < 2 ? 0.06f : 0.015f, 0.06f);
        b.Box(stone, new(0.95f, 0.3f, 0.95f), new(0, 0.15f, 0));
        b.Cylinder(stone, 0.38f, height, sides: 6, topRadius: 0.33f);
        if (height >= 2)
        {
            // Centred on the shaft's top, which makes a whole pillar 0.14 taller than the height
            // asked for.
            b.Box(stone, new(0.9f, 0.28f, 0.9f), new(0, height, 0));
        }
    });

    public static Mesh Urn(Paint clay) =>
        new(b => b.Lathe(clay, [new(0.18f, 0), new(0.38f, 0.42f), new(0.16f, 0.72f), new(0.24f, 0.84f)], sides: 6));

    public static Mesh Tent(Paint canvas) => new(b =>
    {
        b.Extrude(canvas, [new(-1.4f, 0), new(0, 1.9f), new(1.4f, 0)], 2.2f);
        b.Extrude(Blend(0xffb040, 0x6a2c30, glow: 0.7f), [new(-0.55f, 0), new(0, 1.4f), new(0.55f, 0)], 0.04f, new(0, 0, -1.11f));
        // The mirrored poles cross at about 1.95, just above the canvas ridge at 1.9, and carry on
        // past it.
        b.Mirrored(_ => b.Rod(Timber, new(1.46f, 0, -1.14f), new(-0.26f, 2.3f, -1.14f), 0.06f, sides: 4));
    });

    /// <summary>A ruined gateway, 5 wide, with a shining keystone.</summary>
    public static Mesh Gate(Paint stone, Paint keystone) => new(b =>
    {
        using var rough = b.Rough(0.04f, 0.07f);
        // The pillars' bases end at about 2.5 on either side, which gives the width of 5; the low
        // wall stubs reach further, to 4.45.
        b.Mirrored(_ =>
        {
            b.Box(stone, new(1.25f, 0.5f, 1.2f), new(1.9f, 0.25f, 0), bevel: 0.08f);
            b.Taper(stone, new(0.95f), new(0.78f), 2.2f, new(1.9f, 0.5f, 0));
            b.Box(stone, new(2.3f, 0.62f, 1.05f), new(1.4f, 3, 0), new(0, 0, -9), bevel: 0.1f);
            b.Box(stone, new(1.3f, 1.3f, 0.7f), new(3, 0.65f, 0.1f));
            b.Box(stone, new(0.9f, 0.7f, 0.7f), new(4, 0.35f, 0.1f));
            b.Gem(keystone, 0.22f, new(1.9f, 1.7f, -0.42f));
        });
        // A wedge that widens upwards. It covers the gap of about half a unit between the two
        // slanted beams.
        b.Taper(stone, new(0.7f, 1.2f), new(1.1f, 1.2f), 1, new(0, 2.75f, 0));
        b.Gem(keystone, 0.36f, new(0, 3.25f, -0.6f));
    });

    public static Mesh Tower(Paint stone, Paint roof, Paint window) => new(b =>
    {
        b.Lathe(stone, [new(1, 0), new(0.82f, 2.3f), new(1.05f, 2.6f), new(1.05f, 2.9f)], sides: 6);
        // The roof is 0.15 wider than the wall's top. The whole tower is 4.6 tall, which callers
        // need when they scale it.
        b.Cone(roof, 1.2f, 1.7f, new(0, 2.9f, 0), sides: 6);
        b.Extrude(window, [new(-0.17f, 0), new(0.17f, 0), new(0.17f, 0.42f), new(0, 0.62f), new(-0.17f, 0.42f)], 0.1f,
            new(0, 1.3f, -0.76f));
    });

    /// <summary>A gate between two towers.</summary>
    public static Mesh Gatehouse(Paint stone, Paint roof, Paint light) => new(b =>
    {
        var tower = Tower(stone, roof, light);
        b.Add(Gate(stone, light));
        // Mirroring keeps both towers' windows on the -z side. At 3.4 they stand over the gate's
        // wall stubs and hide them in part.
        b.Mirrored(_ => b.Add(tower, new(3.4f, 0, 0.4f)));
    });

    /// <summary>A giant pale beech with a lit door among its roots.</summary>
    public static Mesh ElderTree(Paint leaves) => new(b =>
    {
        var (bark, light) = (Blend(0xb89c80, 0xf0e0c4), Shining(0xffcf5a));
        using var rough = b.Rough(0.07f, 0.07f);
        b.Lathe(bark, [new(1.75f, 0), new(1.25f, 0.9f), new(1.1f, 2.6f), new(1.6f, 4)], sides: 8);
        b.Around(6, _ => b.Horn(bark, 0.55f, new(0.55f, 0.8f, 0.95f), new(1.05f, 0.25f, 1.8f), new(1.7f, 0, 2.5f)));
        // Six crowns at heights alternating between 4.7 and 5.2, with the larger one below closing
        // the top.
        b.Around(6, i => b.Ico(leaves, new(1.9f, 1.4f, 1.9f), new(0, 4.7f + i % 2 * 0.5f, 2.1f)));
        b.Ico(leaves, new(2.5f, 2, 2.5f), new(0, 6, 0));
        // Overrides the roughness above for the rest of the delegate. The door must keep its exact
        // planes, or the frame could poke through the glow.
        using var even = b.Rough(0, 0);
        using var unlined = b.Unlined();
        Vector2[] door = [new(-0.5f, 0), new(0.5f, 0), new(0.5f, 0.9f), new(0.28f, 1.3f), new(-0.28f, 1.3f), new(-0.5f, 0.9f)];
        // Scaling the outline by 1.22 leaves a rim of 0.11 at each side, and the sill stays on the
        // ground because its y is 0. The glowing door is set slightly further forward to show in
        // front.
        b.Extrude(Tone(0x5c3824), [.. door.Select(corner => corner * 1.22f)], 0.9f, new(0, 0, -1.5f));
        b.Extrude(Blend(0xffe08a, 0xff9a2c, glow: 1), door, 0.1f, new(0, 0, -1.93f));
        b.Disc(light, new(0.24f), new(0, 2.2f, -1.16f), new(-90, 0, 0), sides: 6);
    });
}
