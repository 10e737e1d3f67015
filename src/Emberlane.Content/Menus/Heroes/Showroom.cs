/*
 * Assembles the 3D scene shown behind the heroes tab and hands it over as two roots, the
 * HeroShowroomController and the stage. The controller keeps references to the stage and to the
 * empty container for heroes. The meshes come from Terrace, whose coordinates the eye, the fires
 * and the container rely on.
 */
using Emberlane.Content.Combat;
using Emberlane.Engine.Particles;
using Emberlane.Game.Menus.Heroes;

namespace Emberlane.Content.Menus.Heroes;

/// <summary>The scene behind the heroes tab: a dais on a castle terrace at dusk, with its lights and its camera.</summary>
internal static class Showroom
{
    /// <summary>
    /// Given to the stonework alone; the view and the floor are drawn without it.
    /// </summary>
    private const float PropOutline = 3;

    private static readonly Vector3 Eye = new(0, 2.3f, -10.2f);
    /// <summary>
    /// The camera looks along Focus - Eye = (0, -1.75, 10.2), about 10 degrees downwards.
    /// </summary>
    private static readonly Vector3 Focus = new(0, 0.55f, 0);
    private static readonly Color Firelight = Color.Hex(0xffa04a);

    private static readonly Air Dusk = new()
    {
        SkyTop = Color.Hex(0x2a2266),
        SkyBottom = Color.Hex(0x171230),
        AmbientAbove = new(0.62f, 0.6f, 0.76f, 1),
        AmbientBelow = new(0.58f, 0.46f, 0.58f, 1),
        Shadow = Color.Hex(0x171240, 0.45f),
        Vignette = 0.45f,
    };

    public static IEnumerable<SceneObject> Build()
    {
        // The stage must exist before its children, since the camera among them takes it as its
        // subject. The heroes' container is turned half round about the vertical axis, and
        // whatever is put into it turns too.
        var showroom = Node(new HeroShowroomController());
        var stage = showroom.ShowroomContainer = new SceneObject("Showroom").With(new Atmosphere { Air = Dusk });
        stage.Holding(
            WorldParts.Aimed("ShowroomCamera", Eye, Focus - Eye).With(new Camera { FieldOfView = 36, Depth = 1, Subject = stage }),
            WorldParts.Sun(new(0.4f, -0.85f, 0.45f)).With(new Light { Color = Color.Hex(0xfff0d8), Intensity = 1.05f }),
            new SceneObject("View").With(new MeshRenderer { Mesh = Terrace.View }),
            new SceneObject("Floor").With(new MeshRenderer { Mesh = Terrace.Floor }),
            new SceneObject("Stonework").With(new MeshRenderer { Mesh = Terrace.Stonework, Material = { Outline = PropOutline } }),
            Fire(Terrace.BrazierFire),
            Fire(Terrace.BrazierFire with { X = -Terrace.BrazierFire.X }),
            FieldTemplates.GroundCanvas(),
            showroom.HeroContainer = new SceneObject("Heroes") { LocalAngles = new(0, 180, 0) });
        return [showroom, stage];
    }

    /// <summary>
    /// Light, glow and sparks share one position and one colour, so a fire can be moved or mirrored
    /// as a whole. Build calls this twice, with X at 1.78 and at -1.78.
    /// </summary>
    private static SceneObject Fire(Vector3 position) => new SceneObject("Fire") { LocalPosition = position }.With(
        new Light { Color = Firelight, Range = 2.6f, Intensity = 0.7f },
        new SpriteRenderer { Picture = SoftShapes.Glow, Color = Firelight.WithAlpha(0.55f), Size = new(1.5f) },
        new ParticleSystem
        {
            Rate = 7,
            Radius = 0.2f,
            Life = (1.4f, 2.8f),
            Speed = (0.1f, 0.3f),
            Size = (0.06f, 0.14f),
            Gravity = -0.5f,
            Colors = Firelight * 1.5f,
        });
}
