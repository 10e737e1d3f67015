using Emberlane.Content.Effects.Behaviours;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Blocks;

// What lasts a while: auras, weather, and the heads and tails of missiles.
internal static partial class Pieces
{
    public const float Endless = float.PositiveInfinity;

    private const float Outline = 4;

    /// <summary>Particles born at an even rate.</summary>
    public static ParticleSystem Stream(Picture picture, Gradient colors, float rate, float size, float seconds = Endless) =>
        Node(new ParticleSystem
        {
            Picture = picture,
            Colors = colors,
            Rate = rate,
            Duration = seconds,
            Size = (size * 0.6f, size),
            Life = (0.3f, 0.55f),
            Radius = 0.2f,
            Speed = (0, 1),
            SizeOverLife = Curve.Pop,
            AlphaOverLife = Curve.One,
        });

    /// <summary>Sends the particles up from a disc.</summary>
    public static ParticleSystem Rising(this ParticleSystem particles, float radius, float speed) =>
        particles.Set(p => (p.Shape, p.Radius, p.Speed, p.Life) = (EmitterShape.Disc, radius, (speed * 0.6f, speed), (0.6f, 0.9f)));

    /// <summary>Drops the particles on a disc from that height; they end at the ground.</summary>
    public static ParticleSystem Falling(this ParticleSystem particles, float radius, float height, float seconds) =>
        particles.Raised(height)
            .Set(p =>
                (p.Shape, p.Radius, p.Speed, p.Life, p.SizeOverLife) = (EmitterShape.Disc, radius, -height / seconds, seconds, Curve.One));

    /// <summary>Winds the particles upwards around the spot.</summary>
    public static ParticleSystem Whirling(this ParticleSystem particles, float radius, float lift = 6) => particles
        .Set(p => (p.Shape, p.Radius, p.Speed, p.Swirl, p.Gravity, p.Life) = (EmitterShape.Ring, radius, 0, 400, -lift, (0.7f, 1)));

    /// <summary>Widens the emitter to that radius while it lasts.</summary>
    public static ParticleSystem Widening(this ParticleSystem particles, float radius) =>
        particles.Set(p => p.Owner.Add(new EffectRadiusOverTime { EndRadius = radius, Duration = p.Duration }));

    /// <summary>Power drawn in to a point: the wind-up of a spell.</summary>
    public static SceneObject Gather(Hue hue, float seconds = 0.3f, float radius = 1.7f) => Together(
        Stream(SoftShapes.Shard, hue.Cooling, 70, 0.28f, seconds).Solid().Streaking(3)
            .Set(p => (p.Shape, p.Radius, p.Speed, p.Life) = (EmitterShape.Shell, radius, -radius / 0.25f, 0.25f)),
        Stamp(SoftShapes.Glow, hue.Main, radius * 1.4f, seconds + 0.2f),
        Stamp(SoftShapes.Star, hue.Core, radius, seconds + 0.2f).Set(p => (p.Spin, p.SizeOverLife) = (200, Curve.Pop)));

    public static SceneObject Sigil(Hue hue, float size = 3, float seconds = 1.2f)
    {
        return Together(Circle(hue.Deep, size * 1.07f).Solid().Over(-2), Circle(Color.Lerp(hue.Main, hue.Core, 0.3f), size));

        ParticleSystem Circle(Color color, float width) =>
            Stamp(Glyphs.Sigil, color, width, seconds).Flat().Set(p => (p.Spin, p.SizeOverLife) = (70, new((0, 0.3f), (0.15f, 1))));
    }

    public static ParticleSystem Shaft(Hue hue, float width = 2.2f, float seconds = 0.8f) =>
        Stamp(Glyphs.Shaft, hue.Main.WithAlpha(0.6f), width, seconds).Raised(width * 1.1f)
            .Set(p => (p.Stretch, p.SizeOverLife) = (2.2f, new((0, 0.7f), (0.2f, 1))));

    public static ParticleSystem Motes(Hue hue, float seconds = 0.6f) =>
        Stream(SoftShapes.Star, hue.Cooling, 26, 0.65f, seconds).Rising(1.1f, 4);

    /// <summary>Small pictures of the Art folder that float up.</summary>
    public static ParticleSystem Tokens(string path, float seconds = 0.6f) =>
        Stream(Pictures.Get(path), Color.White, 9, 1, seconds).Solid().Rising(1.1f, 3.5f).Raised(0.4f).InFront();

    public static ParticleSystem Flames(Hue hue, float radius, float speed, float seconds) =>
        Stream(SoftShapes.Flame, hue.Cooling, 55, 1.7f, seconds).Solid().Rising(radius, speed).Raised(0.4f)
            .Set(p => p.Life = (0.35f, 0.6f));

    /// <summary>A picture that stays with its object.</summary>
    public static SpriteRenderer Shining(Picture picture, Color color, float size) =>
        Node(new SpriteRenderer { Picture = picture, Color = color, Size = new Vector2(size), Material = new Material(Shading.Additive) });

    public static SceneObject Orb(Hue hue, float size) => Together(
        Shining(SoftShapes.Glow, hue.Main, size * 2.4f),
        Shining(SoftShapes.Dot, hue.Deep, size * 1.3f).Solid().Over(),
        Shining(SoftShapes.Dot, hue.Main, size * 1.08f).Solid().Over(2),
        Shining(SoftShapes.Dot, hue.Core * 1.15f, size * 0.72f).Over(3)).With(new Light { Color = hue.Main * LampStrength, Range = 3.5f });

    public static Trail Streak(Hue hue, float width, float seconds = 0.3f) =>
        Node(new Trail { Width = width, Seconds = seconds, Colors = new Gradient(hue.Main, hue.Deep, hue.Deep.WithAlpha(0)) }).Solid();

    public static SceneObject FireTail(Hue hue, float size) => Together(
        Streak(hue, size * 1.8f, 0.36f),
        Stream(SoftShapes.Puff, hue.Cooling, 60, size * 1.3f).Solid().Tumbling().Set(p => p.Life = (0.25f, 0.42f)),
        Stream(SoftShapes.Shard, hue.Cooling, 25, 0.3f).Set(p => p.Speed = (1, 3)));

    public static LineRenderer Line(Color color, float width) => Node(new LineRenderer { Colors = color, Width = width });

    /// <summary>A crackling line from here to the tip.</summary>
    public static SceneObject Arc(Hue hue, SceneObject tip, float seconds, float setBack = 0) =>
        Together(Line(hue.Deep, 1.25f).Solid(), Line(hue.Core * 1.2f, 0.45f).Over()).With(new Lightning(tip, seconds, setBack));

    public static MeshRenderer Prop(Mesh mesh) =>
        Node(new MeshRenderer { Mesh = mesh, Material = new Material { Outline = Outline, Rim = 0.3f } });

    /// <summary>A see-through mesh that shows mostly at its edges.</summary>
    public static MeshRenderer Glass(Mesh mesh, float rim = 0.8f) =>
        Node(new MeshRenderer { Mesh = mesh, Material = new Material(Shading.Transparent) { Rim = rim } });

    /// <summary>Makes a prop shoot up, stay and shrink away, turning by that many degrees as it comes.</summary>
    public static SceneObject Sprouting(this MeshRenderer prop, float seconds, float twist = 0) =>
        Together(prop.Owner.With(new Envelope(seconds)
        {
            Width = PoppingUp,
            Height = PoppingUp,
            AnglesAt = share => new Vector3(0, twist * Spreading.Evaluate(share), 0),
        }));

    /// <summary>Carries the pieces from one local point to another, and removes them on arrival.</summary>
    public static SceneObject Moving(Vector3 from, Vector3 to, float seconds, params ISceneNode[] pieces) => Together(pieces).With(
        new EffectMoveAB { StartPosition = from, EndPosition = to, TravelTime = seconds },
        new EffectInstantcastScript { DestroyDelay = seconds });
}
