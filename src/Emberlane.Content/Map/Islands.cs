/*
 * Lays out the map's islands as fixed data: one builder method per island fills in its place,
 * road, camps, pools and scenery. Story lists the five story islands and All adds the proving
 * ground, and both lists are built once, by static initialisers. Sea walks Story to draw a lane
 * between neighbours, so the order of that list also decides the routes over the water. Waypoints
 * are offsets from Center, and Sea adds the two to find where a lane lands.
 */
using Emberlane.Content.Worlds;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Map;

/// <summary>The islands of the world, in the order of the story.</summary>
internal static class Islands
{
    /// <summary>Every road starts at a pier on the south shore.</summary>
    private const float PierZ = -9.5f;

    /// <summary>
    /// Shared by the biome landmarks; the volcano's mountain sets its own scale of 3.4 instead.
    /// </summary>
    private const float LandmarkScale = 0.52f;

    /// <summary>
    /// The centres alternate between the two sides of x = 0 (-6.5, 6.8, -7.2, 7.5, -4.5), so a lane
    /// can leave by the flank that faces the next island.
    /// </summary>
    public static IReadOnlyList<Island> Story { get; } = [Woods(), Wild(), Desert(), Volcano(), Ice()];

    /// <summary>
    /// Must stay below Story: static initialisers run from top to bottom, and spreading Story
    /// before it is set would throw on null.
    /// </summary>
    public static IReadOnlyList<Island> All { get; } = [.. Story, ProvingGround()];

    /// <summary>
    /// FirstBase rises by three from one story island to the next (1, 4, 7, 10, 13), in step with
    /// the three camps on each of them, so changing the number of camps puts the two out of step.
    /// </summary>
    private static Island Woods() => new()
    {
        Region = MapRegion.Woods,
        Center = new(-6.5f, 0),
        Cliffs = Paints.Blend(0x6a4430, 0xa87444),
        FirstBase = 1,
        Waypoints =
            [new(-0.3f, PierZ), new(-1.5f, -5.9f), new(1.4f, -4.1f), new(1.3f, -1.5f), new(-1.8f, 0.7f), new(-1.3f, 3.5f), new(1, 6.2f)],
        Camps = [new(-2.7f, -2.9f), new(2.8f, 2), new(-2.2f, 6.6f)],
        Arena = new(1.9f, -7),
        Pools = [new(new(0.9f, 2.5f), new(1, 1.05f))],
        Features =
        [
            new(Biomes.Woods.Landmark, new(1, 7.2f), LandmarkScale, 1.7f),
            new(Scenery.Toadstool(Paints.Blend(0xd02c30, 0xff6a4c)), new(2.9f, -1), 1.3f, 0.7f),
            new(Scenery.Toadstool(Paints.Blend(0xe07a1c, 0xffc04c)), new(3.1f, -2.1f), 0.85f, 0.5f),
        ],
    };

    /// <summary>
    /// The lily pad at (-0.9, 2.7) floats in the second pool, whose middle is (-0.9, 2.6); move the
    /// two together.
    /// </summary>
    private static Island Wild() => new()
    {
        Region = MapRegion.Wild,
        Center = new(6.8f, 9),
        Cliffs = Paints.Blend(0x34404c, 0x6a6c54),
        FirstBase = 4,
        Waypoints =
            [new(0, PierZ), new(1.5f, -6.1f), new(-1.3f, -4.4f), new(-1.6f, -1.6f), new(1.3f, 0.2f), new(1.6f, 3.4f), new(-0.6f, 6.8f)],
        Camps = [new(-1.9f, -7), new(2.9f, -2.6f), new(-2.8f, 3.9f)],
        Pools = [new(new(0.8f, -2.5f), new(1.3f, 1.15f)), new(new(-0.9f, 2.6f), new(1.35f, 1.6f)), new(new(2.3f, 6.6f), new(0.9f, 1.2f))],
        Features =
        [
            new(Biomes.Wild.Landmark, new(-0.6f, 7.1f), LandmarkScale, 2),
            new(Scenery.LilyPad(Paints.Blend(0xfff0f6, 0xff6aac, glow: 0.3f)), new(-0.9f, 2.7f), 2.2f, 0),
            new(Scenery.Pillar(Paints.Blend(0x4c8078, 0xa4c4b8), 2.4f), new(-3, -0.6f), 0.55f, 0.6f),
        ],
        Trees = 24,
    };

    /// <summary>
    /// The lane from the island before ends 1.2 south of this pier, at (-7.2 + 0.4, 24 - 9.5 - 1.2)
    /// = (-6.8, 13.3), so moving Center or the first waypoint moves the lane too.
    /// </summary>
    private static Island Desert() => new()
    {
        Region = MapRegion.Desert,
        Center = new(-7.2f, 24),
        Cliffs = Paints.Blend(0xa85434, 0xe8945c),
        FirstBase = 7,
        Waypoints =
            [new(0.4f, PierZ), new(-0.2f, -6.2f), new(-2.3f, -3.6f), new(-1, -1.4f), new(2.1f, 0.2f), new(1.7f, 3.3f), new(-0.4f, 6.8f)],
        Camps = [new(2.2f, -6.4f), new(-2.9f, 3), new(2.9f, -2.6f)],
        Pools = [new(new(0.8f, -3.4f), new(1, 0.95f))],
        Features =
        [
            new(Biomes.Desert.Landmark, new(-0.4f, 7.1f), LandmarkScale, 2),
            new(Scenery.Tent(Paints.Tone(0xe8443c)), new(-2.6f, 0.4f), 0.5f, 0.9f),
            new(Scenery.Tent(Paints.Tone(0x34b4c0)), new(-0.5f, 1.7f), 0.55f, 0.9f),
        ],
        Trees = 22,
    };

    /// <summary>
    /// The road stops at 5, earlier than on the other story islands, because the mountain behind it
    /// is scaled to 3.4 and needs the room.
    /// </summary>
    private static Island Volcano() => new()
    {
        Region = MapRegion.Volcano,
        Center = new(7.5f, 33),
        Cliffs = Paints.Blend(0x2c2038, 0x6c4858),
        FirstBase = 10,
        Waypoints = [new(-0.4f, PierZ), new(1.2f, -6.3f), new(2.5f, -3.6f), new(0.4f, -2), new(-2.2f, -0.2f), new(-1.8f, 3), new(0.2f, 5)],
        Camps = [new(-2, -6.8f), new(2.9f, 0), new(-2.9f, -3.4f)],
        Pools = [new(new(1.1f, 2.6f), new(1.4f, 1.5f)), new(new(-0.7f, -4.7f), new(0.9f, 0.7f)), new(new(1.9f, 4.6f), new(0.9f, 1.3f))],
        Features = [new(Biomes.Volcano.Mountain, new(0.4f, 6.9f), 3.4f, 2.6f)],
        Trees = 24,
    };

    /// <summary>
    /// The last of the story, so a lane arrives here and none leaves.
    /// </summary>
    private static Island Ice() => new()
    {
        Region = MapRegion.Ice,
        Center = new(-4.5f, 48),
        Cliffs = Paints.Blend(0x4c7cd0, 0xb4e0fc),
        FirstBase = 13,
        Waypoints =
            [new(0.2f, PierZ), new(-1.5f, -6.2f), new(0.9f, -4.5f), new(2.1f, -1.6f), new(1.9f, 1.2f), new(-1.2f, 3.2f), new(0.2f, 6.8f)],
        Camps = [new(2.1f, -6.9f), new(-3, -2.9f), new(2.9f, 3.7f)],
        Pools = [new(new(-0.7f, -0.7f), new(1.7f, 1.9f))],
        Features = [new(Biomes.Ice.Landmark, new(0.2f, 7.1f), LandmarkScale, 2.3f)],
        Trees = 24,
    };

    /// <summary>
    /// Outside Story, so no lane leads here. With a radius of only 3 to the south, a road from
    /// PierZ would begin far out at sea, hence the start at -2.8. Its FirstBase of 90 keeps well
    /// clear of the story's numbers.
    /// </summary>
    private static Island ProvingGround() => new()
    {
        Region = MapRegion.Test,
        Center = new(8, -7.5f),
        Radii = new(2.4f, 3),
        Cliffs = Paints.Blend(0x6a4430, 0xa87444),
        FirstBase = 90,
        Waypoints = [new(0, -2.8f), new(-0.5f, -0.4f), new(0.5f, 1.2f)],
        Features = [new(Biomes.Meadow.Landmark, new(0.6f, 1.6f), LandmarkScale, 0.9f)],
        Trees = 4,
    };
}
