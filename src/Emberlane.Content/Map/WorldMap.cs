using Emberlane.Content.Worlds;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Menus.Map;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Map;

/// <summary>The 3D world behind the map panel: the sea, the islands with their markers, and the camera.</summary>
public static class WorldMap
{
    private const float Pitch = 50;
    private const float FieldOfView = 30;
    private const float PropOutline = 2;

    // How much further south the world view starts as the screen gets shorter than 9:16.
    private const float ShortScreenSetback = 40;

    // From here, relative to its centre, an island and all its pins fit between the menu's bars.
    private static readonly Vector3 RegionEye = new(0, 28, -25.4f);

    // The world view's camera moves between these. From the southern end all islands are in sight.
    private static readonly Vector3 SouthWest = new(-5, 92, -59.8f);
    private static readonly Vector3 NorthEast = new(5, 92, -40);

    private static readonly Dictionary<MapRegion, IslandMeshes> Meshes =
        Islands.All.ToDictionary(island => island.Region, island => new IslandMeshes(island));

    public static Template Template { get; } = new(nameof(WorldMap), () => Build());

    /// <summary>Shapes every mesh now, on any thread, so that the map's first frame need not.</summary>
    public static void WarmUp()
    {
        var islands = Meshes.Values.SelectMany(island => new[] { island.Ground, island.Props, island.Details });
        Mesh[] all = [Sea.Waves, Sea.Traffic, Sea.Clouds, .. islands];
        Array.ForEach(all, mesh => _ = mesh.Bounds);
    }

    private static MapCamera Build() => View<MapCamera>(map =>
    {
        map.MapObject = new SceneObject("MapObject").With(new Atmosphere { Air = Sea.Air });
        map.Camera = Node(new Camera { FieldOfView = FieldOfView, Near = 12, Far = 220, Depth = 1, Subject = map.MapObject });
        map.Camera.Owner.LocalAngles = new Vector3(Pitch, 0, 0);
        map.MapObject.Holding(
        [
            WorldParts.Sun(Biome.SunDirection)
                .With(new Light { Color = Color.Hex(0xfff0c8) }),
            Shape("Waves", Sea.Waves).With(new Sway { Reach = new(0.45f, 0, 0), Period = 6 }),
            Shape("Traffic", Sea.Traffic),
            Shape("Clouds", Sea.Clouds).With(new Sway { Reach = new(1.2f, 0, 0), Period = 26 }),
            .. Islands.All.Select(island => Region(island, map.Camera)),
            .. Enum.GetValues<WorldName>().Select(AreaName),
        ]);

        // The camera divides the height by the screen's shape, which for a tilted view would only push the islands out of sight.
        var shape = Helper_General.GetZOffset();
        var start = SouthWest with { Y = SouthWest.Y * shape, Z = SouthWest.Z - Math.Max(0, 1 - shape) * ShortScreenSetback };
        map.WorldVerticalStartPosition = map.WorldHorizontalStartPosition = Point("SouthWest", start);
        map.WorldVerticalEndPosition = map.WorldHorizontalEndPosition = Point("NorthEast", NorthEast);
        return new SceneObject().Holding(map.MapObject, map.Camera, map.WorldVerticalStartPosition, map.WorldVerticalEndPosition);
    });

    /// <summary>The label nearest to the camera names the view, so they stand along its way.</summary>
    private static SceneObject AreaName(WorldName area) =>
        Point(area.ToString(), Vector3.Lerp(SouthWest, NorthEast, (float)area / (float)WorldName.watertemple) with { X = 0 })
            .Tagged(MapWorldNameView.Tag)
            .With(new MapWorldNameView { WorldName = area });

    private static SceneObject Region(Island island, Camera camera)
    {
        var meshes = Meshes[island.Region];
        var stops = island.Stops.Select((at, index) => Marker($"{island.FirstBase + index}", MapType.Story, at)).ToList();
        var view = new MapRegionView
        {
            MapRegion = island.Region,
            IsDefault = island == Islands.All[0],
            CameraAnchor = Point(
                "CameraAnchor",
                RegionEye - new Vector3(0, MapCamera._regionCameraOffsetY / Helper_General.GetZOffset(), 0)),
            MapObjects = new SceneObject("MapObjects")
                .Holding(stops.Select((stop, index) => StopName(island.FirstBase + index, stop, camera))),
        };
        var motes = island.Biome.Motes();
        motes.Radius = island.Radii.X;

        return Point(island.Region.ToString(), Island.Raised(island.Center)).With(view).Holding(
        [
            view.CameraAnchor,
            view.MapObjects,
            Shape("Ground", meshes.Ground),
            WorldParts.Props(meshes.Props, PropOutline),
            WorldParts.Props(meshes.Details, PropOutline).With(new CloseUp(camera)),
            Point("Motes", new Vector3(0, 2, 0)).With(motes),
            .. stops,
            .. island.Camps.Select(at => Marker("Camp", MapType.Dynamic, at)),
            .. island.Arena is { } arena ? [Marker("Arena", MapType.Pvp, arena)] : Array.Empty<SceneObject>(),
        ]);

        SceneObject Marker(string name, MapType type, Vector2 at) =>
            Point(name, Island.Raised(at)).With(new MapPositionView { MapRegion = island.Region, MapType = type });
    }

    /// <summary>Invisible until the camera zooms in.</summary>
    private static SceneObject StopName(int baseId, SceneObject stop, Camera camera)
    {
        var name = Badge(Skins.Plate, new Insets(20, 8), MapNames.TermOfBase(baseId), 32).AtMost(380);
        name.Owner.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Alpha = 0);
        return Node(new Canvas { IsInWorld = true }).Carrying(new Signpost(camera, stop, pixelsBelow: 66)).Containing(name);
    }

    private static SceneObject Point(string name, Vector3 at) => new(name) { LocalPosition = at };

    private static SceneObject Shape(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer { Mesh = mesh });
}
