using Emberlane.Content.Worlds;
using Emberlane.Engine.World;

namespace Emberlane.Content.Map;

/// <summary>Shapes what stands on an island. Trees and rocks are scattered by a fixed chance, clear of the road and the pins.</summary>
internal sealed class IslandProps(Island island)
{
    private const int TriesPerProp = 30;
    private const float WaysideScale = 0.5f;

    private static readonly Mesh Tent = Scenery.Tent(Paints.Tone(0xf4e6c8));

    private readonly Biome _biome = island.Biome;
    private readonly Random _random = new(island.FirstBase);
    private readonly Vector2[] _coast = IslandGround.Coast(island, -0.45f);
    private readonly List<(Vector2 At, float Room)> _taken = [];

    // Places that nothing tall may hide from the camera in the south.
    private readonly List<Vector2> _sights = [.. island.Road, .. island.Camps];

    public void Shape(MeshBuilder b)
    {
        _taken.AddRange(island.Road.Select(point => (point, IslandGround.RoadWidth / 2)));
        foreach (var stop in island.Stops)
        {
            // The stop's name stands south of it.
            _taken.AddRange((stop, 0.8f), (stop + new Vector2(-0.8f, -0.9f), 0.6f), (stop + new Vector2(0.8f, -0.9f), 0.6f));
            Place(b, new Feature(_biome.Wayside, stop + new Vector2(stop.X < 0 ? -0.95f : 1.05f, 0.1f), WaysideScale, 0.2f));
        }

        foreach (var camp in island.Camps)
        {
            _taken.Add((camp, 0.45f));
            Place(b, new Feature(Tent, camp + new Vector2(0, 0.55f), 0.27f, 0.4f));
        }

        if (island.Arena is { } arena)
        {
            AddArena(b, arena);
        }

        Array.ForEach(island.Pools, pool => AddAfloat(b, pool));
        Array.ForEach(island.Features, feature => Place(b, feature));
        Scatter(b, _biome.Tall, island.Trees, scale: 0.52f, room: 0.42f, shadow: 1.1f);
        Scatter(b, _biome.Low, island.Trees * 2 / 3, scale: 0.48f, room: 0.3f);
        Scatter(b, _biome.Litter, island.Trees, scale: 0.62f, room: 0.14f);
    }

    private void Place(MeshBuilder b, Feature feature, float turn = 0)
    {
        b.Add(feature.Mesh, Island.Raised(feature.At), new(0, turn, 0), feature.Scale);
        _taken.Add((feature.At, feature.Room));
    }

    private void AddArena(MeshBuilder b, Vector2 at)
    {
        const float Radius = 0.95f;
        var (stone, banner) = (Paints.Tone(0xdcd6ec), Biomes.Arena.Wayside);
        _taken.Add((at, Radius + 0.1f));
        _sights.Add(at);
        using var place = b.At(Island.Raised(at));
        b.Cylinder(stone, Radius, 0.1f, sides: 12);
        b.Disc(Biomes.Arena.Path, new(Radius * 0.76f), new(0, 0.11f, 0));
        b.Around(10, _ => b.Box(stone, new(0.3f, 0.3f, 0.16f), new(0, 0.2f, Radius * 0.9f)));
        b.Mirrored(_ => b.Add(banner, new(Radius * 0.95f, 0, 0.45f), scale: 0.42f));
    }

    private void AddAfloat(MeshBuilder b, Pool pool)
    {
        var (narrow, along) = (Math.Min(pool.Radii.X, pool.Radii.Y), new Vector2(0, Math.Max(0, pool.Radii.Y - pool.Radii.X)));
        _taken.AddRange((pool.At + along, narrow), (pool.At - along, narrow));
        _sights.Add(pool.At);
        foreach (var (mesh, spot) in _biome.Afloat.Zip(Outlines.Blob(pool.Radii * 0.62f, _biome.Afloat.Length, _random)))
        {
            b.Add(mesh, Island.Raised(pool.At + spot, 0.02f), new(0, _random.Between(0, 360), 0), 0.65f);
        }
    }

    /// <summary><paramref name="shadow"/> is how far north of itself such a prop hides the ground.</summary>
    private void Scatter(MeshBuilder b, Mesh[] kinds, int count, float scale, float room, float shadow = 0)
    {
        for (var (placed, tries) = (0, 0); placed < count && tries < count * TriesPerProp; tries++)
        {
            var at = new Vector2(_random.Between(-1, 1), _random.Between(-1, 1)) * island.Radii;
            if (IsOnLand(at) && IsFree(at, room) && (shadow == 0 || !Hides(at + new Vector2(0, shadow), room)))
            {
                Place(b, new Feature(kinds[placed++ % kinds.Length], at, scale * _random.Between(0.8f, 1.2f), room), _random.Between(0, 360));
            }
        }
    }

    private bool IsFree(Vector2 at, float room) => _taken.TrueForAll(other => Vector2.Distance(other.At, at) > other.Room + room);

    private bool Hides(Vector2 at, float room) => _sights.Exists(sight => Vector2.Distance(sight, at) < room + 0.15f);

    private bool IsOnLand(Vector2 at)
    {
        var heading = Vector2.Normalize(at / island.Radii);
        var shore = _coast.MaxBy(corner => Vector2.Dot(Vector2.Normalize(corner / island.Radii), heading));
        return (at / island.Radii).Length() < (shore / island.Radii).Length();
    }
}
