/*
 * Turns a Biome into meshes for the ground, the props near the field and the props farther out. Of
 * reuses the last landscape if the biome is the same; otherwise the constructor sizes the pools,
 * lets PlaceProps fill _props, and gives each Mesh the method that builds it. Places are Vector2
 * values whose Y is the world's z, until OnGround lifts them into space. The layout repeats
 * because the random generators are seeded, so adding, dropping or moving one random draw changes
 * whatever is drawn after it.
 */
namespace Emberlane.Content.Worlds;

/// <summary>
/// Lays a biome out round the field of a combat: a broad path along z that narrows towards a landmark at either end, pools
/// and props beside it, and mountains on the horizon. The same biome always gives the same landscape.
/// </summary>
internal sealed class Landscape
{
    private const float Extent = 110;
    private const float RoadHalfWidth = 1.5f;
    private const int PoolRings = 3;
    /// <summary>
    /// The height between flat patches that overlap; at equal heights they would flicker through
    /// each other.
    /// </summary>
    private const float Layer = 0.005f;

    /// <summary>Props farther to the side than this are seen only by the intro and victory cameras.</summary>
    private const float NearbyHalfWidth = 10.5f;

    private static readonly Vector2[] Landmarks = [new(0, 13.2f), new(0, -20)];

    /// <summary>
    /// The order counts: a biome with a Wetness below 1 keeps just the first two.
    /// </summary>
    private static readonly (Vector2 At, Vector2 Radii)[] PoolSites =
    [
        (new(-6.1f, 1.6f), new(1.5f, 3.2f)), (new(6.3f, 7.6f), new(1.7f, 2.6f)), (new(5.7f, -3.4f), new(1.2f, 2.6f)),
        (new(-5.6f, 11.5f), new(1.9f, 1.9f)), (new(-5.6f, -11.5f), new(1.6f, 2.4f)),
    ];

    /// <summary>
    /// Threads that miss at the same moment each build a landscape, and the last one stored stays;
    /// the fixed seeds make them alike.
    /// </summary>
    private static Landscape? _latest;

    private readonly Biome _biome;
    private readonly Random _random = new(7);
    /// <summary>
    /// Also the record of occupied places that IsFree searches while the list grows.
    /// </summary>
    private readonly List<(Mesh Prop, Vector2 At, float Turn, float Scale)> _props = [];
    private readonly (Vector2 At, Vector2 Radii)[] _pools;

    private Landscape(Biome biome)
    {
        _biome = biome;
        var sites = biome.Wetness < 1 ? PoolSites[..2] : PoolSites;
        // Only the z radius is scaled, so a wetter biome gets longer pools that come no closer to
        // the path. This must precede PlaceProps, which asks where the pools are.
        _pools = biome.Wetness > 0 ? [.. sites.Select(site => (site.At, site.Radii * new Vector2(1, biome.Wetness)))] : [];
        PlaceProps();
        Ground = new Mesh(BuildGround);
        Nearby = Merged(at => Math.Abs(at.X) <= NearbyHalfWidth && at.Y is > -15 and < 23);
        // Together with Nearby these ranges cover the plane without overlap, so each prop lands in
        // exactly one mesh. Whoever moves a limit has to move it on both sides: z = -15 belongs
        // here, not to Nearby.
        Outskirts =
        [
            Merged(at => at.X < -NearbyHalfWidth), Merged(at => at.X > NearbyHalfWidth),
            Merged(at => Math.Abs(at.X) <= NearbyHalfWidth && at.Y <= -15), Merged(at => Math.Abs(at.X) <= NearbyHalfWidth && at.Y >= 23),
        ];
    }

    public Mesh Ground { get; }

    /// <summary>The props that the combat camera sees.</summary>
    public Mesh Nearby { get; }

    /// <summary>The other props, in a piece for each side so that those out of view cost nothing.</summary>
    public Mesh[] Outskirts { get; }

    /// <summary>Safe on any thread. Only the latest is kept: each takes megabytes, and a player stays in a region for a while.</summary>
    public static Landscape Of(Biome biome) => _latest is { } latest && latest._biome == biome ? latest : _latest = new Landscape(biome);

    /// <summary>
    /// Half the field's width, 3.9, from z = -9 to 7.6, shrinking to 1.5 at z = 11.5 and -17. The
    /// two terms can be added because at most one is above 0 at any z, which counts on InverseLerp
    /// stopping at 0 and 1. At z = -11.5 the second gives 0.3125, so the half width is 3.15.
    /// </summary>
    private static float PathHalfWidth(float z) =>
        float.Lerp(Battlefield.Size.X / 2, RoadHalfWidth, Maths.InverseLerp(7.6f, 11.5f, z) + Maths.InverseLerp(-9, -17, z));

    /// <summary>How far the point lies beside the path; below 0 on it.</summary>
    private static float Verge(Vector2 at) => Math.Abs(at.X) - PathHalfWidth(at.Y);

    private static Vector3 OnGround(Vector2 at, int layer = 0) => new(at.X, layer * Layer, at.Y);

    /// <summary>
    /// Yields lazily, so draws that the caller makes from the same generator fall between those
    /// made here. The jitter can carry a point past min or max by scatter times cell: 1.18 for a
    /// cell of 2.95.
    /// </summary>
    private static IEnumerable<Vector2> Cells(Random random, Vector2 min, Vector2 max, float cell, float scatter = 0.4f)
    {
        for (var z = min.Y; z <= max.Y; z += cell)
        {
            for (var x = min.X; x <= max.X; x += cell)
            {
                yield return new Vector2(x, z) + new Vector2(random.Between(-scatter, scatter), random.Between(-scatter, scatter)) * cell;
            }
        }
    }

    /// <summary>
    /// Goes from large to small, because IsFree tests only against what is already placed: the
    /// landmarks and waysides claim their spots, then trees, bushes and litter fill what is left.
    /// </summary>
    private void PlaceProps()
    {
        _props.Add((_biome.Landmark, Landmarks[0], 0, 1));
        _props.Add((_biome.Landmark, Landmarks[1], 180, 1));
        foreach (var z in new[] { -11.5f, -3.4f, 3.2f, 8.6f })
        {
            _props.Add((_biome.Wayside, new(PathHalfWidth(z) + 0.65f, z), 0, 1));
            _props.Add((_biome.Wayside, new(-PathHalfWidth(z) - 0.65f, z), 180, 1));
        }

        Scatter(_biome.Tall, new(-11, -25), new(11, 27), cell: 2.95f, at => Verge(at) > 2.1f && IsFree(at, 1.3f), (0.85f, 1.25f));
        // Needs no IsFree, as it skips the middle that the pass above has filled.
        Scatter(_biome.Tall, new(-21, -30), new(21, 33), cell: 7, at => Math.Abs(at.X) > 12 || at.Y is < -26 or > 28, (1.4f, 2));
        Scatter(_biome.Low, new(-7.5f, -16), new(7.5f, 18), cell: 1.6f, at =>
            Verge(at) is > 0.6f and < 3.4f && IsFree(at, 1.25f), (0.7f, 1.1f));
        Scatter(_biome.Litter, new(-7, -14), new(7, 16), cell: 1.25f, at =>
            Verge(at) is > -0.15f and < 2.2f && IsFree(at, 0.6f), (0.8f, 1.3f));
        // Cannot use IsFree, which rejects every place in a pool.
        Scatter(_biome.Afloat, new(-8, -14), new(8, 14), cell: 1.15f, at => IsInPool(at, 0.75f), (0.8f, 1.2f));
    }

    private void Scatter(Mesh[] kinds, Vector2 min, Vector2 max, float cell, Func<Vector2, bool> fits, (float Min, float Max) scale)
    {
        // Each point is tested after the previous prop was added, which keeps props of one pass
        // apart; collecting the points first would let them overlap. The length check comes first
        // so that an empty list is never indexed.
        foreach (var at in Cells(_random, min, max, cell).Where(at => kinds.Length > 0 && fits(at)))
        {
            _props.Add((kinds[_random.Next(kinds.Length)], at, _random.Between(0, 360), _random.Between(scale.Min, scale.Max)));
        }
    }

    /// <summary>
    /// Measures in pool radii, 1 being the edge of the ellipse: 0.9 to the side of a pool 1.5 wide
    /// gives 0.6, which is inside for a share of 0.75.
    /// </summary>
    private bool IsInPool(Vector2 at, float share) => _pools.Any(pool => ((at - pool.At) / pool.Radii).Length() < share);

    /// <summary>
    /// A landmark is far wider than its centre point, so it gets a box of its own: with a room of
    /// 1.3, nothing within 4.8 to the side and 2.34 along z.
    /// </summary>
    private bool IsFree(Vector2 at, float room) =>
        !IsInPool(at, 1.1f)
        && !Landmarks.Any(landmark => Math.Abs(at.X) < 4.8f && Math.Abs(at.Y - landmark.Y) < room * 1.8f)
        && !_props.Exists(prop => Vector2.DistanceSquared(prop.At, at) < room * room);

    /// <summary>
    /// Reads _props when the mesh is built, so the list must stay as the constructor left it.
    /// </summary>
    private Mesh Merged(Func<Vector2, bool> belongs) => new(b =>
    {
        foreach (var (prop, at, turn, scale) in _props.Where(prop => belongs(prop.At)))
        {
            b.Add(prop, OnGround(at), new(0, turn, 0), scale);
        }
    });

    private void BuildGround(MeshBuilder b)
    {
        // Separate from _random, so that the ground does not depend on when it is built or on how
        // many props were placed.
        var random = new Random(11);
        using var unlined = b.Unlined();
        b.Disc(_biome.GroundShade, new(Extent), OnGround(default, -10));
        using (b.Rough(0, 0.025f))
        {
            b.Terrain(new(26, 56), cell: 2.3f, GroundColor);
        }

        // Distances cycle through 58, 64 and 70, and the turns differ, so that one mesh does not
        // look repeated.
        b.Around(16, i => b.Add(_biome.Mountain, new(0, -0.5f, 58 + i % 3 * 6), new(0, i * 50, 0), random.Between(13, 22)));
        var cloud = Scenery.Cloud(new(_biome.Air.SkyBottom, Color.Lerp(_biome.Air.SkyBottom, Color.White, 0.6f), Glow: 0.55f));
        b.Around(2, _ =>
        {
            b.Add(cloud, new(-6, 13, 36), scale: 1.5f);
            b.Add(cloud, new(8, 15.5f, 40), scale: 1.9f);
        });
        LayPath(b, random);
        foreach (var (at, radii) in _pools)
        {
            var outline = Outlines.Blob(radii, corners: 13, random);
            // Pushes the liquid's own outline outwards by 0.2, so the shore follows its shape.
            b.Patch(_biome.Shore, [.. outline.Select(point => point + Vector2.Normalize(point) * 0.2f)], OnGround(at, 1));
            b.Patch(_biome.Liquid, outline, OnGround(at, 2));
            for (var ring = 1; ring <= PoolRings; ring++)
            {
                // Ring 1 has 0.75 of the radius and 27% of the sheen, ring 3 has 0.25 and 81%;
                // each lies a layer above the last.
                var sheen = Color.Lerp(_biome.Liquid.Top, _biome.Sheen, ring * 0.27f);
                b.Patch(_biome.Liquid with { Top = sheen }, Outlines.Blob(radii * (1 - ring * 0.25f), corners: 11, random),
                    OnGround(at, 2 + ring));
            }
        }
    }

    /// <summary>Brightest beside the path, with drifts of shade farther out.</summary>
    private Color GroundColor(Vector3 at)
    {
        var drift = MathF.Sin(at.X * 0.9f + at.Z * 0.5f) * MathF.Cos(at.Z * 0.6f);
        return Color.Lerp(_biome.Ground, _biome.GroundShade, Maths.Clamp01(Verge(new(at.X, at.Z)) / 6 + drift * 0.3f));
    }

    /// <summary>The ring in the middle of a paved court, round a golden sun.</summary>
    private void InlayRing(MeshBuilder b)
    {
        const int Sides = 24;
        // Layer 6 clears the paving, which ends at 5.
        using var middle = b.At(OnGround(new(0, -1), 6));
        b.Disc(_biome.Path * 0.85f, new(2.75f), sides: Sides);
        b.Disc(Paints.Flat(0xe8c070), new(2.6f), new(0, Layer / 3, 0), sides: Sides);
        b.Disc(_biome.Path, new(2.4f), new(0, Layer * 2 / 3, 0), sides: Sides);
        b.Around(8, ray => b.Patch(Paints.Flat(0xe8c070),
            [default, new(-0.3f, 0.7f), new(0, 2.1f - ray % 2 * 0.7f), new(0.3f, 0.7f)], OnGround(default, 1)));
    }

    private void LayPath(MeshBuilder b, Random random)
    {
        var depths = Enumerable.Range(0, 44).Select(step => -27 + step * 1.25f).ToArray();
        // Up one side and back down the other, so the outline closes without crossing itself.
        Vector2[] outline = [.. depths.Select(z => Edge(z, -1)), .. depths.Reverse().Select(z => Edge(z, 1))];
        b.Patch(_biome.Path * 0.86f, outline, OnGround(default, 1));
        b.Patch(_biome.Path, [.. outline.Select(point => point with { X = point.X - Math.Sign(point.X) * 0.26f })], OnGround(default, 2));
        foreach (var at in Cells(random, new(-2.4f, -12), new(2.4f, 8), cell: 2.4f).Where(at => Verge(at) < -1.5f))
        {
            b.Patch(_biome.Path * random.Between(1.025f, 1.05f), Outlines.Blob(new(1.1f, 1), corners: 8, random), OnGround(at, 3));
        }

        // Paving gathers in drifts; where there is little of it, the stones are small too.
        var isFull = _biome.Paved >= 1;
        foreach (var at in Cells(random, new(-3.15f, -19), new(3.2f, 13), cell: 0.9f, scatter: isFull ? 0.02f : 0.16f))
        {
            var drift = MathF.Sin(at.X * 1.1f + 1) * MathF.Sin(at.Y * 0.7f) * 0.25f;
            // Drift runs from -0.25 to 0.25, so with Paved at 0.24 the chance of a stone swings
            // between 49% and none.
            if (Verge(at) < -0.55f && (isFull || random.NextSingle() + drift < _biome.Paved))
            {
                var radius = isFull ? 0.56f : random.Between(0.12f, 0.24f) + _biome.Paved * 0.26f;
                var stone = Outlines.Blob(new(radius), corners: isFull ? 4 : 6, isFull ? null : random);
                var turn = new Vector3(0, isFull ? random.Between(43, 47) : random.Between(0, 60), 0);
                // A darker copy, one layer down and shifted along z, shows as the stone's edge.
                b.Patch(_biome.Path * 0.82f, stone, OnGround(at - new Vector2(0, 0.06f), 4), turn);
                b.Patch(_biome.Paving * random.Between(0.95f, 1.04f), stone, OnGround(at, 5), turn);
            }
        }

        if (isFull)
        {
            InlayRing(b);
        }

        // Draws anew on each call, so both path patches share one stored outline.
        Vector2 Edge(float z, int side) => new(side * (PathHalfWidth(z) + random.Between(-0.14f, 0.16f)), z);
    }
}
