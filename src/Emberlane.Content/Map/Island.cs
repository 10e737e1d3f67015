using Emberlane.Content.Worlds;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Map;

/// <summary>The plan of one region on the world map. Places are (x, z) from its centre; the road runs from south to north.</summary>
internal sealed record Island
{
    private const int StepsPerBend = 8;

    public required MapRegion Region { get; init; }

    public required Vector2 Center { get; init; }

    public Vector2 Radii { get; init; } = new(4.4f, 9.8f);

    public required Paint Cliffs { get; init; }

    /// <summary>The base map of the first stop; those of the others count on from it.</summary>
    public required int FirstBase { get; init; }

    /// <summary>Bends of the road in turn with its stops, which is where the story pins stand.</summary>
    public required Vector2[] Waypoints { get; init; }

    /// <summary>Where grind pins stand.</summary>
    public Vector2[] Camps { get; init; } = [];

    /// <summary>Where the PvP pin stands.</summary>
    public Vector2? Arena { get; init; }

    public Pool[] Pools { get; init; } = [];

    public Feature[] Features { get; init; } = [];

    /// <summary>How many trees or crags it has, if there is room.</summary>
    public int Trees { get; init; } = 34;

    public Biome Biome => Biomes.Of(Region);

    public IEnumerable<Vector2> Stops => Waypoints.Where((_, index) => index % 2 == 1);

    public Vector2[] Road => Winding(Waypoints);

    /// <summary>A smooth line through the points.</summary>
    public static Vector2[] Winding(Vector2[] points)
    {
        var path = Array.ConvertAll(points, point => new Vector3(point, 0));

        return
        [
            .. from step in Enumerable.Range(0, (points.Length - 1) * StepsPerBend + 1)
               let i = step / StepsPerBend
               select Maths.AlongCurve(path, i, (float)step / StepsPerBend - i).XY(),
        ];
    }

    public static Vector3 Raised(Vector2 place, float y = 0) => new(place.X, y, place.Y);
}
