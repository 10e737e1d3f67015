/*
 * Fills two lists of props for one island, Large and Small, which IslandMeshes turns into separate
 * meshes. The constructor does all the work: what has a fixed place goes first, and each placement
 * is recorded as a taken circle; the scattering then tries random spots against those circles, the
 * shore and the sights. Fixed things are not tested, so they must come before the scattering. One
 * seeded random source serves all steps, which makes the layout repeatable but dependent on their
 * order.
 */
using Emberlane.Content.Worlds;

namespace Emberlane.Content.Map;

/// <summary>
/// Decides what stands where on an island. Trees and rocks are scattered by a fixed chance, clear of the road and the pins.
/// </summary>
internal sealed class IslandProps
{
    private const int TriesPerProp = 30;
    /// <summary>
    /// Sizes the arena's mesh and also the room kept around it, which match only while it is placed
    /// at scale 1.
    /// </summary>
    private const float ArenaRadius = 0.95f;

    private static readonly Mesh Tent = Scenery.Tent(Paints.Tone(0xf4e6c8));

    private static readonly Mesh Arena = new(b =>
    {
        var stone = Paints.Tone(0xdcd6ec);
        b.Cylinder(stone, ArenaRadius, 0.1f, sides: 12);
        b.Disc(Biomes.Arena.Path, new(ArenaRadius * 0.76f), new(0, 0.11f, 0));
        b.Around(10, _ => b.Box(stone, new(0.3f, 0.3f, 0.16f), new(0, 0.2f, ArenaRadius * 0.9f)));
        b.Mirrored(_ => b.Add(Biomes.Arena.Wayside, new(ArenaRadius * 0.95f, 0, 0.45f), scale: 0.42f));
    });

    private readonly Island _island;
    private readonly Random _random;
    private readonly Vector2[] _coast;
    private readonly List<(Vector2 At, float Room)> _taken;

    // Places that nothing tall may hide from the camera in the south.
    private readonly List<Vector2> _sights;

    public IslandProps(Island island)
    {
        _island = island;
        _random = new Random(island.FirstBase);
        // Drawn in from the true shore, so that props keep back from the cliff's edge.
        _coast = IslandGround.Coast(island, -0.45f);
        _sights = [.. island.Road, .. island.Camps, .. island.Pools.Select(pool => pool.At)];
        // The road is taken as a chain of circles, one per point, each half as wide as the road.
        _taken = [.. island.Road.Select(point => (point, IslandGround.RoadWidth / 2))];

        AddPinSites();
        Array.ForEach(island.Pools, AddPool);
        Array.ForEach(island.Features, feature => Place(Large, feature));
        Scatter(Large, island.Biome.Tall, island.Trees, scale: 0.44f, room: 0.38f, cover: 0.9f);
        // Multiplying before the whole-number division matters: 34 trees give 22 low plants, while
        // 2 / 3 alone would be 0.
        Scatter(Small, island.Biome.Low, island.Trees * 2 / 3, scale: 0.48f, room: 0.3f);
        Scatter(Small, island.Biome.Litter, island.Trees, scale: 0.62f, room: 0.14f);
    }

    public List<Feature> Large { get; } = [];

    public List<Feature> Small { get; } = [];

    private void Place(List<Feature> props, Feature feature)
    {
        props.Add(feature);
        _taken.Add((feature.At, feature.Room));
    }

    private void AddPinSites()
    {
        foreach (var stop in _island.Stops)
        {
            _taken.Add((stop, IslandGround.ClearingRadius + 0.2f));
            // Stands on the outer side of the road: a stop at x = -1 gets it at -1.95, one at x =
            // 1 at 2.05.
            Place(
                Small,
                new Feature(_island.Biome.Wayside, stop + new Vector2(stop.X < 0 ? -0.95f : 1.05f, 0.1f), Scale: 0.5f, Room: 0.2f));
        }

        foreach (var camp in _island.Camps)
        {
            _taken.Add((camp, IslandGround.ClearingRadius * 0.7f));
            Place(Small, new Feature(Tent, camp + new Vector2(0, 0.55f), Scale: 0.27f, Room: 0.4f));
        }

        if (_island.Arena is { } arena)
        {
            _sights.Add(arena);
            Place(Large, new Feature(Arena, arena, Scale: 1, ArenaRadius + 0.1f));
        }
    }

    private void AddPool(Pool pool)
    {
        // Two circles cover a pool that is longer from south to north. Radii of 0.5 and 0.9 give
        // circles of 0.5 at 0.4 either way, which together reach 0.9.
        var (narrow, along) = (Math.Min(pool.Radii.X, pool.Radii.Y), new Vector2(0, Math.Max(0, pool.Radii.Y - pool.Radii.X)));
        var afloat = _island.Biome.Afloat;
        _taken.AddRange((pool.At + along, narrow), (pool.At - along, narrow));
        // The blob has one corner per floating mesh, so each gets its own spot within the pool.
        foreach (var (mesh, spot) in afloat.Zip(Outlines.Blob(pool.Radii * 0.62f, afloat.Length, _random)))
        {
            Place(Small, new Feature(mesh, pool.At + spot, Scale: 0.75f, Room: 0, _random.Between(0, 360)));
        }
    }

    /// <summary><paramref name="cover"/> is how far north of itself such a prop hides the ground.</summary>
    private void Scatter(List<Feature> props, Mesh[] kinds, int count, float scale, float room, float cover = 0)
    {
        // The count is an upper limit: a prop that finds no spot in its tries is left out. Kinds
        // must not be empty when there is something to place.
        for (var index = 0; index < count; index++)
        {
            for (var tries = 0; tries < TriesPerProp; tries++)
            {
                // Each keeps near its own band from south to north, which leaves no part of the island bare.
                var band = float.Lerp(-0.95f, 0.95f, (index + 0.5f) / count) + _random.Between(-0.15f, 0.15f);
                // The band can pass 1, and the corners of this box lie in the sea; IsOnLand turns
                // such spots down.
                var at = new Vector2(_random.Between(-1, 1), band) * _island.Radii;
                // With a cover of 0 the view test is skipped, as low things hide nothing.
                if (IsFree(at, room) && IsOnLand(at) && (cover == 0 || !Hides(at + new Vector2(0, cover), room)))
                {
                    var size = scale * _random.Between(0.8f, 1.2f);
                    Place(props, new Feature(kinds[index % kinds.Length], at, size, room, _random.Between(0, 360)));
                    break;
                }
            }
        }
    }

    /// <summary>
    /// Circles may not even touch: a tree with room 0.38 must be more than 0.69 from each road
    /// point, whose own room is 0.31.
    /// </summary>
    private bool IsFree(Vector2 at, float room) => _taken.TrueForAll(other => Vector2.Distance(other.At, at) > other.Room + room);

    private bool Hides(Vector2 at, float room) => _sights.Exists(sight => Vector2.Distance(sight, at) < room + 0.15f);

    private bool IsOnLand(Vector2 at)
    {
        var radii = _island.Radii;
        // Finds the shore corner in the direction nearest to the place. Dividing by the radii
        // turns the ellipse into a circle, and normalising keeps far corners from winning by their
        // length alone.
        var shore = _coast.MaxBy(corner => Vector2.Dot(Vector2.Normalize(corner / radii), at / radii));
        return (at / radii).Length() < (shore / radii).Length();
    }
}
