/*
 * Assembles the login screen's 3D scene: a camp root that carries the dusk air, with a camera,
 * lights, ground, props, stars, fire and three heroes as its children. Register files Build under
 * Path, and a holder such as LiveBackdrop then drafts the template by that name. Ground, props and
 * stars are static meshes shaped by the three mesh-building methods, which WarmUp can run ahead of
 * the first draft. Those methods and Fire share Hearth, Castle and the Lane curve, so moving one
 * of these shifts what stands on it in several meshes. Fixed seeds keep the scenery the same on
 * every run, while the heroes' animation speeds vary.
 */
using Emberlane.Content.Units;
using Emberlane.Content.Units.Heroes;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using static Emberlane.Content.Kit.Paints;

namespace Emberlane.Content.Worlds;

/// <summary>
/// Three heroes at their campfire at dusk, where the lantern-lit lane sets off for a far castle. It brings its own camera,
/// and leaves the top third of the screen to the title and the bottom quarter to buttons.
/// </summary>
public static class LoginBackdrop
{
    public const string Path = "Worlds/LoginBackdrop";

    private const int CameraDepth = 50;

    /// <summary>
    /// Shared by the campfire mesh in Props and by the light and particles in Fire, which must stay
    /// on the same spot.
    /// </summary>
    private static readonly Vector3 Hearth = new(0, 0, -2.1f);
    /// <summary>
    /// The foot of the gatehouse. Its Y also sets the height of the hill in BuildGround, so the two
    /// rise and sink together.
    /// </summary>
    private static readonly Vector3 Castle = new(0.6f, 2.2f, 62);
    private static readonly Paint Lamplight = Shining(0xffc04a);
    /// <summary>
    /// The first and last points only steer the curve's ends. Lane runs from the second, at z 2, to
    /// the sixth, at z 56, on the near slope of the castle's hill.
    /// </summary>
    private static readonly Vector3[] Bends =
        [new(0, 0, -4), new(0, 0, 2), new(1.2f, 0, 12), new(-2, 0, 24), new(3, 0, 38), new(0.6f, 0, 56), new(0, 0, 70)];
    private static readonly Mesh Ground = new(BuildGround);
    private static readonly Mesh Props = new(BuildProps);
    private static readonly Mesh Heavens = new(BuildHeavens);

    private static readonly Air Dusk = new()
    {
        SkyTop = Color.Hex(0x1a1660),
        SkyBottom = new(2, 0.92f, 0.42f),
        AmbientAbove = new(0.5f, 0.47f, 0.72f),
        AmbientBelow = new(0.62f, 0.44f, 0.52f),
        Haze = Color.Hex(0xb85878, 0.72f),
        HazeStart = 20,
        HazeEnd = 110,
        Vignette = 0.32f,
    };

    public static void Register() => Templates.Register(Path, Build);

    /// <summary>Shapes the meshes now, on any thread, since the game's first frame waits for them.</summary>
    public static void WarmUp() =>
        Array.ForEach([Ground, Props, Heavens, Tamsin.Figure.Mesh, Nerys.Figure.Mesh, Bram.Figure.Mesh], mesh => _ = mesh.Bounds);

    private static SceneObject Build()
    {
        // Made before its children because the camera takes it as its Subject.
        var camp = new SceneObject().With(new Atmosphere { Air = Dusk });
        return camp.Holding(
            new SceneObject("Camera") { LocalPosition = new(0, 3.5f, -16), LocalAngles = new(1.6f, 0, 0) }
                .With(new Camera { FieldOfView = 42, Depth = CameraDepth, Subject = camp }),
            new SceneObject("Firelight") { LocalAngles = new(32, 8, 0) }.With(new Light { Color = Color.Hex(0xffb878), Intensity = 0.85f }),
            new SceneObject("Ground").With(new MeshRenderer { Mesh = Ground }),
            new SceneObject("Props").With(new MeshRenderer { Mesh = Props, Material = { Outline = 2 } }),
            new SceneObject("Heavens").With(new MeshRenderer { Mesh = Heavens, Material = new(Shading.Additive) }),
            Fire(),
            Hero(Tamsin.Figure, new(0, 0, 1.1f), 180),
            Hero(Nerys.Figure, new(-1.9f, 0, -0.1f), 152),
            Hero(Bram.Figure, new(1.95f, 0, 0.2f), 204));
    }

    /// <summary>Only the look of a unit: with its hitbox, it would catch the rays of whatever runs behind the title.</summary>
    private static SceneObject Hero(Figure figure, Vector3 at, float heading)
    {
        // Each hero draws a speed of its own, so that figures with similar loops do not move in
        // step.
        var hero = new SceneObject(figure.Name) { LocalPosition = at, LocalAngles = new(0, heading, 0) };
        MeshRenderer.Attach(hero, figure.Mesh);
        return hero.With(new Animator { Graph = figure.Graph, Speed = Dice.Range(0.75f, 1.05f) });
    }

    /// <summary>
    /// Sits 0.45 above the hearth, among the logs. Gravity is negative in both systems, so the
    /// flames and the slower, longer-lived sparks rise.
    /// </summary>
    private static SceneObject Fire() => new SceneObject("Fire") { LocalPosition = Hearth + new Vector3(0, 0.45f, 0) }.With(
        new Light { Color = Color.Hex(0xff8a30), Intensity = 1.1f, Range = 4.6f },
        new ParticleSystem
        {
            Picture = SoftShapes.Flame,
            Colors = new(Color.Hex(0xffc84a), Color.Hex(0xff4a1c)),
            Rate = 16,
            Radius = 0.2f,
            Life = (0.45f, 0.75f),
            Size = (0.5f, 0.8f),
            SizeOverLife = Curve.Pop,
            Gravity = -2.6f,
        },
        new ParticleSystem
        {
            Colors = Color.Hex(0xffa040),
            Rate = 7,
            Life = (2, 3.5f),
            Size = (0.08f, 0.16f),
            Speed = (0.3f, 0.8f),
            Gravity = -0.8f,
        });

    /// <summary>A point on the lane, from 0 at the camp to 1 at the castle's hill.</summary>
    private static Vector3 Lane(float share)
    {
        // Seven points leave four spans. A share of 0.6 gives along = 2.4, which is 0.4 of the way
        // from Bends[3] to Bends[4].
        var along = share * (Bends.Length - 3);
        // Without the cap, a share of 1 would start a fifth span and reach past the last point;
        // with it, the result is the end of span 3.
        var bend = Math.Min((int)along, Bends.Length - 4);
        return Maths.AlongCurve(Bends, bend + 1, along - bend);
    }

    private static void BuildGround(MeshBuilder b)
    {
        var (woods, random) = (Biomes.Woods, new Random(3));
        // Closed before the lane is drawn, so the roughness applies to the terrain alone.
        using (b.Rough(0, 0.05f))
        {
            b.Terrain(new(80, 110), cell: 3.5f, _ => woods.GroundShade * 0.85f, at: new(0, 0, 40));
        }

        // The lane lies at 0.01 and the camp's patch at 0.02, because surfaces at one height would
        // flicker through each other.
        b.Ribbon(woods.Path * 0.92f, [.. Enumerable.Range(0, 25).Select(step => Lane(step / 24f) with { Y = 0.01f })], 2.4f);
        b.Patch(woods.Path * 0.92f, Outlines.Blob(new(3.1f, 3.7f), corners: 20, random), new(0, 0.02f, -0.4f));
        // The dome is 2.6 high and the castle stands at 2.2, so the walls start inside the hill
        // and leave no gap where its flanks fall away.
        b.Dome(Tone(0x3c8460), new(15, Castle.Y + 0.4f, 9), Castle with { Y = 0 }, sides: 10);
        for (var peak = -2; peak <= 2; peak++)
        {
            // Scales run 17, 13, 9, 13, 17 from left to right, which keeps the range low behind
            // the castle; the turns hide that the peaks share one shape.
            b.Add(Scenery.Mountain(Tone(0x443c8c), Flat(0x8c74c8)), new(peak * 13 + 2, 0, 92), new(0, peak * 70, 0),
                9 + Math.Abs(peak) * 4);
        }
    }

    private static void BuildProps(MeshBuilder b)
    {
        var (woods, random) = (Biomes.Woods, new Random(5));
        // Built once here, since each call makes a new mesh, and merged many times in the loops
        // below.
        var (pine, lantern) = (Scenery.Pine(Blend(0x145048, 0x34986c)), Scenery.LanternPost(Lamplight));
        var (stone, roof) = (Tone(0xa898d0), Tone(0x4a3c9c));
        b.Add(Scenery.Campfire(), Hearth);
        b.Add(Scenery.Tent(Tone(0xf0644c)), new(-3.6f, 0, 6), new(0, -24, 0), 1.3f);
        b.Add(Scenery.Banner(Tone(0xe8443c)), new(3.3f, 0, 4), new(0, 14, 0), 1.15f);
        b.Add(Scenery.Log(), new(-1.9f, 0, -2.9f), new(0, 35, 0), 0.8f);
        b.Add(woods.Low[1], new(2.2f, 0, -2.8f), default, 0.7f);
        b.Add(Scenery.Gatehouse(stone, roof, Lamplight), Castle, default, 0.85f);
        b.Add(Scenery.Tower(stone, roof, Lamplight), Castle + new Vector3(0, 0, 3), default, 1.65f);
        for (var post = 1; post <= 9; post++)
        {
            var side = post % 2 == 0 ? -1 : 1;
            // Odd posts stand on the +x side unturned and even ones on the -x side turned by 180,
            // so each lantern hangs over the lane.
            b.Add(lantern, Lane(0.08f + post / 10f) + new Vector3(side * 1.6f, 0, 0), new(0, 90 - side * 90, 0), 1.15f);
        }

        for (var tree = 0; tree < 56; tree++)
        {
            var share = random.Between(0.14f, 0.92f);
            // The outer limit widens with distance, from about 8.7 near the camp to 18 near the
            // castle, while the inner limit of 5 keeps the lane open.
            var aside = (tree % 2 == 0 ? -1 : 1) * random.Between(5, 7 + share * 12);
            b.Add(pine, Lane(share) + new Vector3(aside, 0, 0), new(0, tree * 40, 0), random.Between(0.9f, 1.6f));
        }

        for (var tuft = 0; tuft < 40; tuft++)
        {
            // The index serves as an angle in radians, so neighbours in the loop land about 57
            // degrees apart and the ring fills without a visible pattern.
            var (sin, cos) = MathF.SinCos(tuft);
            b.Add(woods.Litter[tuft % woods.Litter.Length], new Vector3(sin, 0, cos) * random.Between(3.9f, 7), new(0, tuft * 50, 0), 0.8f);
        }
    }

    private static void BuildHeavens(MeshBuilder b)
    {
        var random = new Random(9);
        for (var star = 0; star < 70; star++)
        {
            var at = new Vector3(random.Between(-30, 30), random.Between(18, 60), 110);
            // A disc lies flat by default; the turn by -90 stands it up to face the camera.
            b.Disc(Color.White.WithAlpha(random.Between(0.4f, 1)), new(random.Between(0.09f, 0.22f)), at, new(-90, 0, 0), sides: 4);
        }
    }
}
