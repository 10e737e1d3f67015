using Emberlane.Engine.Rendering;
using Emberlane.Game.Combat.Flow;

namespace Emberlane.Content.Worlds;

/// <summary>The scene of a combat in one biome, and the picture by which the world map shows it.</summary>
internal sealed class Battlefield
{
    private const float PropOutline = 2.5f;

    private static readonly Vector2 IllustrationSize = new(900, 420);

    private readonly Biome _biome;

    private Battlefield(string scene, string illustration, Biome biome)
    {
        Scene = scene;
        _biome = biome;
        Illustration = new PaintedPicture(illustration, IllustrationSize, canvas => Vista(Landscape.Of(biome)).Paint(canvas));
    }

    /// <summary>The width and depth of the ground on which units stand, centred on the origin.</summary>
    public static Vector2 Size => new(7.8f, 16);

    public static IReadOnlyList<Battlefield> All { get; } =
    [
        new("Map_Woods", "woods", Biomes.Woods),
        new("Map_Wild", "wild", Biomes.Wild),
        new("Map_Desert", "desert", Biomes.Desert),
        new("Map_Volcano", "volcano", Biomes.Volcano),
        new("Map_Ice", "ice", Biomes.Ice),
        new("Map_Arena", "arena", Biomes.Arena),
        new("Map_placeholder", "test", Biomes.Meadow),
    ];

    public string Scene { get; }

    /// <summary>Named as the title's maps name it.</summary>
    public Picture Illustration { get; }

    public static void Register()
    {
        foreach (var field in All)
        {
            Scenes.Register(field.Scene, field.Build);
        }
    }

    /// <summary>The ground, the scenery, the sun and the air.</summary>
    internal SceneObject BuildLandscape()
    {
        var landscape = Landscape.Of(_biome);
        var motes = _biome.Motes();
        motes.Radius = Size.Y * 0.55f;
        return new SceneObject("Landscape").With(new Atmosphere { Air = _biome.Air }, new MapLightmap(), new MapCleaner()).Holding(
        [
            WorldParts.Sun(Biome.SunDirection).With(new Light { Color = _biome.Sunlight }),
            new SceneObject("Ground").With(new MeshRenderer { Mesh = landscape.Ground }),
            new SceneObject("Motes") { LocalPosition = new(0, 4, 0) }.With(motes),
            WorldParts.Props(landscape.Nearby, PropOutline),
            .. landscape.Outskirts.Select(mesh => WorldParts.Props(mesh, PropOutline)),
        ]);
    }

    /// <summary>Made anew for each drawing, so that it does not keep the landscape in memory.</summary>
    private Portrait Vista(Landscape land) => new(Scene, IllustrationSize, [.. land.Outskirts, land.Nearby, land.Ground])
    {
        Eye = new(-1.2f, 3.4f, -2.5f),
        LookAt = new(0, 2.3f, 13),
        FieldOfView = 30,
        Outline = 1.8f,
        Air = _biome.Air with { HazeStart = 14, HazeEnd = 70 },
        Sun = Sun.Of(Biome.SunDirection, _biome.Sunlight),
        ShowsSky = true,
    };

    private IEnumerable<SceneObject> Build()
    {
        yield return BuildLandscape();
        yield return new SceneObject(CombatNames.Units);
        yield return new SceneObject(CombatNames.Effects);

        // The combat puts its grid and its camera rig in place of these two.
        yield return new SceneObject("MapSetup");
        yield return new SceneObject("TestCamera");
    }
}
