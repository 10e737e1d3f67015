/*
 * Makes the brief pieces of an effect, such as flashes, sprays, rings and blade arcs, and the
 * sounds that go with them. Stamp and Spray build a particle system with starting values, the
 * extension methods overwrite some of these, and larger pieces join several systems under one
 * object with Together. A later Set replaces what an earlier step wrote, so the order of a chain
 * counts. The curves and the lamp strength also serve the lasting pieces of this class.
 */
using Emberlane.Content.Effects.Behaviours;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>The building blocks of effects. Sizes are in world units, in which a hero stands 2.2 high.</summary>
internal static partial class Pieces
{
    private const float AboveGround = 0.1f;

    /// <summary>Any more bleaches a sunny ground, and the effect is lost against it.</summary>
    private const float LampStrength = 0.5f;

    public static readonly Color Soil = Color.Hex(0x3a2418);

    private static readonly Between AnyAngle = (0, 360);
    private static readonly Curve Spreading = new((0, 0.2f), (0.25f, 0.7f), (0.55f, 0.92f), (1, 1));
    /// <summary>
    /// Each pair is a share of the life and a factor on the size. A star that lives 0.3 s starts at
    /// 0.45 of its size, is full after 0.06 s and has shrunk to nothing at the end.
    /// </summary>
    private static readonly Curve Bursting = new((0, 0.45f), (0.2f, 1), (0.6f, 0.9f), (1, 0));
    private static readonly Curve Fading = new((0, 1), (0.5f, 0.9f), (1, 0));
    private static readonly Curve Dwindling = new((0, 1), (0.6f, 0.85f), (1, 0));
    /// <summary>
    /// Overshoots to 1.15, settles at 1 and holds until 0.85 of the time. Over 1.1 s the steady
    /// part lasts from 0.22 s to about 0.94 s. Sprouting props use it as well, for width and
    /// height.
    /// </summary>
    private static readonly Curve PoppingUp = new((0, 0), (0.12f, 1.15f), (0.2f, 1), (0.85f, 1), (1, 0));

    /// <summary>Plays only while the sound setting is on.</summary>
    public static AudioSource Sounding(AudioClip clip, float volume = 1)
    {
        var source = Node(new AudioSource { Clip = clip, Volume = volume });
        // The script must sit on the same object as the source, because Shot looks it up there to
        // set its DestroyDelay.
        source.Owner.Add(new EffectInstantcastScript { ImpactAudioSource = source });
        return source;
    }

    /// <summary>One picture that spreads and fades.</summary>
    public static ParticleSystem Stamp(Picture picture, Gradient colors, float size, float seconds) => Node(new ParticleSystem
    {
        Picture = picture,
        Colors = colors,
        Size = size,
        Life = seconds,
        Burst = 1,
        Duration = 0,
        InWorldSpace = false,
        SizeOverLife = Spreading,
        AlphaOverLife = Fading,
    });

    /// <summary>Particles thrown out at once in every direction.</summary>
    public static ParticleSystem Spray(Picture picture, Gradient colors, int count, float size, float speed) => Node(new ParticleSystem
    {
        Picture = picture,
        Colors = colors,
        Burst = count,
        Duration = 0,
        Size = (size * 0.6f, size),
        Speed = (speed * 0.45f, speed),
        Life = (0.4f, 0.7f),
        Radius = 0.2f,
        Drag = 4,
        SizeOverLife = Dwindling,
        AlphaOverLife = Curve.One,
    });

    /// <summary>Shows it in its own colours, as matter and not as light.</summary>
    public static T Solid<T>(this T piece)
        where T : Renderer => piece.Set(_ => piece.Material = new Material(Shading.Transparent));

    /// <summary>Draws it over the pieces of a lower order.</summary>
    public static T Over<T>(this T piece, int order = 1)
        where T : Renderer => piece.Set(_ => piece.SortOrder = order);

    /// <summary>
    /// Order -1 puts the piece beneath those of order 0. A later Over replaces that value, which is
    /// how the dark rim of a Sigil gets to -2.
    /// </summary>
    public static ParticleSystem Flat(this ParticleSystem particles) =>
        particles.Raised(AboveGround).Set(p => (p.Facing, p.SortOrder) = (Facing.Ground, -1));

    public static ParticleSystem Tumbling(this ParticleSystem particles) => particles.Set(p => (p.Angle, p.Spin) = (AnyAngle, (-300, 300)));

    public static ParticleSystem Streaking(this ParticleSystem particles, float stretch) =>
        particles.Set(p => (p.Facing, p.Stretch) = (Facing.Motion, stretch));

    public static SceneObject Lamp(Hue hue, float range, float seconds) =>
        Together().With(new Light { Color = hue.Main * LampStrength, Range = range }, new Envelope(seconds) { Opacity = Fading });

    /// <summary>Its dark edge keeps it readable on a ground of its own colour.</summary>
    public static SceneObject Flash(Hue hue, float size)
    {
        // Drawn once and shared by the three stars. If each were given the range instead, they
        // would turn differently and the dark star would no longer frame the others.
        var angle = AnyAngle.Draw();
        // The stars nest by size and order: at size 2 they are 2.3, 1.84 and 1.2 wide, darkest at
        // the back. The inner ones also live shorter, so the dark edge outlasts the bright middle.
        return Together(
            Stamp(SoftShapes.Glow, hue.Main, size * 1.5f, 0.35f),
            Star(hue.Deep, 1.15f, 0.3f),
            Star(hue.Main, 0.92f, 0.27f).Over(),
            Star(hue.Core * 1.15f, 0.6f, 0.24f).Over(2)).InFront();

        // Alpha stays at 1 in place of the fade from Stamp, so a star goes by shrinking and keeps
        // its hard edge to the end.
        ParticleSystem Star(Color color, float share, float seconds) => Stamp(Glyphs.Blast, color, size * share, seconds).Solid()
            .Set(p => (p.Angle, p.SizeOverLife, p.AlphaOverLife) = (angle, Bursting, Curve.One));
    }

    public static ParticleSystem Sparks(Hue hue, int count = 14, float speed = 11) =>
        Spray(SoftShapes.Shard, hue.Cooling, count, 0.3f, speed).Solid().Streaking(3).InFront();

    public static ParticleSystem Twinkles(Hue hue, int count = 10) => Spray(SoftShapes.Star, hue.Cooling, count, 0.9f, 7).InFront();

    public static ParticleSystem Halo(Hue hue, float size) => Stamp(Glyphs.Hoop, hue.Cooling, size, 0.35f).InFront();

    public static ParticleSystem Shockwave(Hue hue, float size, float seconds = 0.5f) =>
        Stamp(Glyphs.Hoop, hue.Cooling, size, seconds).Solid().Flat();

    /// <summary>
    /// Snaps to full size within a tenth of its life, 0.11 s, and from then on only the fade from
    /// Stamp changes it.
    /// </summary>
    public static ParticleSystem Cracks(Gradient colors, float size) =>
        Stamp(Glyphs.Cracks, colors, size, 1.1f).Flat().Solid().Set(p => (p.Angle, p.SizeOverLife) = (AnyAngle, new((0, 0.4f), (0.1f, 1))));

    /// <summary>Bits that are thrown up and fall back.</summary>
    public static ParticleSystem Debris(Picture picture, Gradient colors, int count, float size = 0.5f) =>
        Spray(picture, colors, count, size, 9).Solid().Tumbling()
            .Set(p => (p.Shape, p.Gravity, p.Drag, p.Life) = (EmitterShape.Dome, 16, 1.5f, (0.55f, 0.85f)));

    public static ParticleSystem Splash(Hue hue) => Debris(SoftShapes.Dot, hue.Cooling, 18, 0.34f).Streaking(1.5f);

    /// <summary>
    /// Must set the gravity after Debris, which puts it at 16; the weaker pull lets leaves hang in
    /// the air longer.
    /// </summary>
    public static ParticleSystem Leaves(int count) => Debris(SoftShapes.Leaf, Hue.Nature.Cooling, count, 0.6f).Set(p => p.Gravity = 6);

    /// <summary>
    /// Negative gravity makes the puffs float up, where Debris with its positive value falls back.
    /// </summary>
    public static ParticleSystem Puffs(Gradient colors, int count, float size, float speed = 5) =>
        Spray(SoftShapes.Puff, colors, count, size, speed).Solid().Tumbling().Set(p => (p.Gravity, p.SizeOverLife) = (-3, Curve.Pop));

    /// <summary>A ring of dust that rolls out along the ground.</summary>
    public static ParticleSystem Dust(int count = 12, float speed = 7) =>
        Puffs(Hue.Sand.Cooling, count, 1.2f, speed).Raised(0.4f).Set(p => (p.Shape, p.Radius) = (EmitterShape.Ring, 0.6f));

    /// <summary>
    /// With a speed of 0 the stars don't fly apart but circle on the ring through Swirl. The height
    /// of 2.4 is just over the head of a hero, who stands 2.2 high.
    /// </summary>
    public static ParticleSystem DizzyStars(int count) => Spray(Pictures.Get("icons/star"), Color.White, count, 0.7f, 0).Solid()
        .Raised(2.4f)
        .Set(p => (p.Shape, p.Radius, p.Swirl, p.Life, p.SizeOverLife) = (EmitterShape.Ring, 0.9f, 420, 1.1f, PoppingUp));

    /// <summary>The arc of a blade, leaning by that many degrees.</summary>
    public static SceneObject Cut(Hue hue, float size, float angle)
    {
        // The dark stroke is longer and thicker than the bright one and lies beneath it, so it
        // shows as an outline.
        return Together(Stroke(hue.Deep, size * 1.25f, 1.3f).Solid(), Stroke(hue.Core * 1.1f, size * 1.15f, 0.9f).Over(3)).InFront();

        // Stretch is height over width, so the weight thickens the arc without lengthening it. The
        // stroke starts 12 degrees off the wanted lean and spins the other way, which makes it
        // sweep.
        ParticleSystem Stroke(Color color, float length, float weight) => Stamp(Glyphs.Cut, color, length, 0.32f)
            .Set(p => (p.Angle, p.Spin, p.Stretch, p.SizeOverLife) = (angle + 12, -90, weight, new((0, 0.5f), (0.2f, 1), (1, 1.1f))));
    }

    /// <summary>A hit of middling weight, on the spot.</summary>
    public static SceneObject Impact(Hue hue, float size = 2.4f) => Together(Flash(hue, size), Sparks(hue, speed: size * 4.5f));

    /// <summary>
    /// The smoke lives up to 0.9 s against 0.7 s for the fiery puffs, so it is left hanging when
    /// they have gone. Speeds grow with the size: at size 4 the sparks fly at up to 18 and the
    /// smoke at up to 6.8.
    /// </summary>
    public static SceneObject Explosion(Hue hue, float size) => Together(
        Puffs(new Gradient(hue.Deep, Color.Hex(0x40304a, 0.8f)), 7, size * 0.5f, size * 1.7f).Set(p => p.Life = (0.6f, 0.9f)),
        Puffs(hue.Cooling, 9, size * 0.55f, size * 1.5f).InFront(),
        Impact(hue, size),
        Halo(hue, size * 1.4f),
        Lamp(hue, size * 1.5f, 0.5f));

    /// <summary>The subject of a card's picture, shown large for a moment.</summary>
    public static SceneObject Emblem(int cardId, Hue hue, float size = 2.2f, float seconds = 1.1f) =>
        Emblem(Glyphs.SubjectOf(cardId), hue, size, seconds);

    /// <summary>
    /// The size is the width of the picture, and Stretch restores its proportions: one of 64 by 96
    /// gets 1.5, so at size 2.2 it stands 3.3 high. The width of the picture must not be 0.
    /// </summary>
    public static SceneObject Emblem(Picture picture, Hue hue, float size, float seconds) => Together(
        Stamp(Pictures.Get("decor/rays"), hue.Main, size * 1.7f, seconds).Set(p => (p.Spin, p.SizeOverLife) = (50, PoppingUp)),
        Stamp(picture, Color.White, size, seconds).Solid().Over(4).Set(p =>
        {
            (p.Stretch, p.SizeOverLife, p.AlphaOverLife) = (picture.Size.Y / picture.Size.X, PoppingUp, Curve.One);
            // Lifts the picture slowly off the rays, which are given no such pull here.
            p.Gravity = -1.2f;
        })).InFront();
}
