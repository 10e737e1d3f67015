/*
 * Builds the ground-level shape of one island into a mesh builder. Shape is the way in: it lays
 * the shallows and the cliff slab from the coast outline, then ground, pools, road, pier and camp
 * clearings. Pools, road and clearings get their height from a layer number, so that a higher one
 * covers a lower. The ground, pool and camp steps draw in turn from one random source seeded by
 * the island, so moving a step or adding a draw changes what comes after it.
 */
using Emberlane.Content.Worlds;

namespace Emberlane.Content.Map;

/// <summary>Shapes what lies flat on an island: its shallows, cliffs, ground, pools and road.</summary>
internal sealed class IslandGround(Island island)
{
    public const float RoadWidth = 0.62f;
    public const float ClearingRadius = 0.62f;

    private const int CoastCorners = 34;
    private const int GroundRings = 4;
    private const float RimWidth = 0.13f;

    // Below 1, this pushes an ellipse out towards the corners of its box.
    private const float Squareness = 0.68f;

    // Flat things are stacked by this much, all of them low enough to take shadows.
    private const float Layer = 0.006f;

    private readonly Biome _biome = island.Biome;
    /// <summary>
    /// A second Shape on the same instance would draw on from here and come out different.
    /// </summary>
    private readonly Random _random = new(island.FirstBase);

    /// <summary>The shore, moved out to sea by the margin.</summary>
    public static Vector2[] Coast(Island island, float margin)
    {
        // A fresh source with the same seed gives each call the same phase and jitter, so outlines
        // of different margins share their bays and run alongside each other. IslandProps relies
        // on this to find the same shore.
        var random = new Random(island.FirstBase);
        var phase = random.Between(0, MathF.Tau);
        return [.. Enumerable.Range(0, CoastCorners).Select(Corner)];

        Vector2 Corner(int index)
        {
            var angle = (index + 0.5f) * MathF.Tau / CoastCorners;
            var (sin, cos) = MathF.SinCos(angle);
            // Five waves around the shore plus jitter. The last factor damps them at the north and
            // south ends: at most about 0.6 at the sides, but 0.14 at the tips.
            var bays = (0.3f * MathF.Sin(5 * angle + phase) + random.Between(-0.16f, 0.16f)) * (0.3f + MathF.Abs(sin));
            return new Vector2(Bulge(sin), Bulge(cos)) * (island.Radii + new Vector2(margin + bays));
        }

        // The power needs a positive base, hence the sign is taken off and put back. A value of
        // 0.5 becomes about 0.62.
        static float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
    }

    public void Shape(MeshBuilder b)
    {
        b.Patch(Sea.Shallows, Coast(island, 1.25f), Vector3.UnitY * (Sea.Level - 0.06f));
        b.Patch(Sea.Lagoon, Coast(island, 0.7f), Vector3.UnitY * (Sea.Level - 0.03f));
        b.Patch(Sea.Foam, Coast(island, 0.26f), Vector3.UnitY * Sea.Level);
        using (b.Rough(0, 0.09f))
        {
            // The top lies one layer below the ground, which is drawn in by RimWidth, so a paler
            // rim shows around it.
            b.Slab(
                Color.Lerp(_biome.Ground, Color.White, 0.22f), island.Cliffs, Coast(island, 0), -Sea.Level, -Vector3.UnitY * Layer, 1.012f);
        }

        AddGround(b);
        Array.ForEach(island.Pools, pool => AddPool(b, pool));
        AddRoad(b);
        AddPier(b);
        foreach (var camp in island.Camps)
        {
            b.Patch(Color.Lerp(_biome.Ground, _biome.Path, 0.6f), Outlines.Blob(new(ClearingRadius * 0.8f), 8, _random), On(camp, 2));
        }
    }

    private static Vector3 On(Vector2 place, int layer) => Island.Raised(place, layer * Layer);

    /// <summary>Rings of facets, sunlit in the middle and deepening towards the shore.</summary>
    private void AddGround(MeshBuilder b)
    {
        var coast = Coast(island, -RimWidth);
        var outer = coast;
        // Works inwards with shares 0.75, 0.5, 0.25 and 0; at 0 the inner corners all fall on the
        // centre and close the ground.
        for (var ring = GroundRings - 1; ring >= 0; ring--)
        {
            var share = (float)ring / GroundRings;
            // The jitter is too small for rings to cross: 0.5 * 1.07 is still less than 0.75 *
            // 0.93.
            Vector2[] inner = [.. coast.Select(corner => corner * share * _random.Between(0.93f, 1.07f))];
            for (var i = 0; i < CoastCorners; i++)
            {
                var next = (i + 1) % CoastCorners;
                b.Patch(Shade(share), [outer[i], outer[next], inner[i]]);
                b.Patch(Shade(share), [inner[i], outer[next], inner[next]]);
            }

            outer = inner;
        }

        // Drawn anew for each triangle, so neighbours differ in tone. The centre, with share 0,
        // has the pure ground colour.
        Color Shade(float share) => Color.Lerp(_biome.Ground, _biome.GroundShade, share * share + _random.Between(0, share * 0.3f));
    }

    private void AddPool(MeshBuilder b, Pool pool)
    {
        var outline = Outlines.Blob(pool.Radii, 12, _random);
        var sheen = Color.Lerp(_biome.Liquid.Top, _biome.Sheen, 0.3f);
        // The shore reuses the liquid's outline, enlarged, so its band follows the same curves.
        b.Patch(_biome.Shore, [.. outline.Select(corner => corner * 1.16f)], On(pool.At, 1));
        b.Patch(_biome.Liquid, outline, On(pool.At, 2));
        b.Patch(Paint.Glowing(sheen, _biome.Liquid.Glow), Outlines.Blob(pool.Radii * 0.55f, 9, _random), On(pool.At, 3));
    }

    private void AddRoad(MeshBuilder b)
    {
        var road = island.Road;
        var verge = _biome.Path * 0.84f;
        b.Ribbon(verge, [.. road.Select(point => On(point, 3))], RoadWidth + 0.16f);
        b.Ribbon(_biome.Path, [.. road.Select(point => On(point, 4))], RoadWidth);
        foreach (var stop in island.Stops)
        {
            b.Disc(verge, new(ClearingRadius + 0.08f), On(stop, 3), sides: 14);
            b.Disc(_biome.Paving, new(ClearingRadius), On(stop, 5), sides: 14);
        }

        // Dots mark the road except at its two ends. The range needs at least two road points, and
        // so two waypoints.
        foreach (var point in road[1..^1])
        {
            b.Disc(Paints.Shining(0xfff6dc, 0.3f), new(0.06f), On(point, 6), sides: 5);
        }
    }

    private void AddPier(MeshBuilder b)
    {
        const int Planks = 5;
        // Moves the origin to the road's southern start until the method ends; the planks then run
        // south from it, out to sea.
        using var place = b.At(Island.Raised(island.Waypoints[0]));
        for (var plank = 0; plank < Planks; plank++)
        {
            b.Box(Paints.Tone(plank % 2 == 0 ? 0xc08a50 : 0xa87440), new(0.95f, 0.1f, 0.24f), new(0, 0.02f, plank * -0.27f));
        }

        b.Mirrored(_ => b.Cylinder(Paints.Timber, 0.09f, 0.25f - Sea.Level, new(0.48f, Sea.Level, Planks * -0.23f), sides: 4));
    }
}
