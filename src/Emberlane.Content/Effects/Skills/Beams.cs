/*
 * Builds the channelled effects: a focused ray, a swarm of fireflies and two beams that sweep from
 * side to side. A builder makes its pieces first, hands the same objects to the component that
 * drives them, and then puts both into one tree, so a piece needs the reference as well as its
 * place in the tree. Sunlance and InfernoBreath supply a colour, a source, a spray and an impact,
 * and leave the laser and its swing to Sweep. The channel length is set last and has to agree with
 * the timing of the pieces.
 */
using Emberlane.Content.Effects.Behaviours;
using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Animation;
using Emberlane.Engine.Particles;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Effects.Components;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects of attacks that the caster keeps up for a while.</summary>
internal static class Beams
{
    /// <summary>
    /// Sets the length of the swing, the laser's DestroyDelay and the channel length, so a change
    /// here keeps the three in step.
    /// </summary>
    private const float SweepSeconds = 1;

    /// <summary>From the corner of one side's line to the far corner of the other's front row.</summary>
    private const float SweepReach = 6.5f;

    public static SceneObject SearingRay()
    {
        var lens = Prop(Mesh.Shared("lens", b => b.Torus(Hue.Holy.Main, 0.6f, 0.12f, turn: new(90, 0, 0))));
        // This one object serves as the laser's EndPoint and as the End of the wide line below, so
        // both refer to the same place.
        var end = Together(
            Stream(Glyphs.Blast, Hue.Holy.Cooling, 16, 2.6f).Solid().Over(2).Tumbling().Set(p => p.Life = 0.2f),
            Stream(SoftShapes.Shard, Hue.Holy.Cooling, 60, 0.25f).Streaking(3).Set(p => p.Speed = (4, 9)),
            Stream(SoftShapes.Flame, Hue.Fire.Cooling, 24, 1.3f).Rising(0.5f, 3)).With(new Light { Range = 2.6f });
        var hum = Hum(Sounds.FireFlight);
        var laser = new EffectLaserControlV3D
        {
            finalColor = new Color(1, 0.6f, 0.45f),
            globalProgressSpeed = 5,
            maxLength = 16,
            meshRend = lens,
            meshRendPower = 0.2f,
            StartPoint = Stream(SoftShapes.Star, Color.White, 20, 2).Tumbling().Set(p => p.Life = 0.2f).Owner.Add<LaserPoint>(),
            EndPoint = end.Add<LaserPoint>(),
            Waves = Stream(Glyphs.Hoop, Hue.Holy.Core, 10, 1.4f).Set(Forwards(14, 0, 0.4f)).Owner.Add<LaserPoint>(),
            sfxcontroller = hum.Owner.Add(new EffectSFXControllerV3D { loopingSFX = hum, waveSfxPrefabs = [Shot(Sounds.FireCast)] }),
        };
        // The lens, the three points and the hum are listed here although the laser already refers
        // to them, since this is what puts them in the effect's tree.
        var beam = Together(
            Line(Hue.Fire.Deep * 1.2f, 1.4f).Solid().Owner.With(new LaserLine { End = end }),
            Line(new Color(1.2f, 1.7f, 1.4f), 0.4f).Over().Owner.With(new LaserLine()),
            Together(Node(new Light { Range = 2.2f })).With(new LaserLightLine()),
            lens.Sprouting(1.1f),
            laser.StartPoint,
            laser.EndPoint,
            laser.Waves,
            hum).With(laser);
        // The impact sounds start at 0.1 seconds and follow 0.18 apart, at 0.1, 0.28, 0.46 and
        // 0.64, so the last one falls within the 0.8 second channel.
        const int hits = 4;
        const float interval = 0.18f;
        return Timed(0.1f, beam, Later(0.1f, Series(hits, interval, _ => Sounding(Sounds.FireImpact, 0.45f))))
            .FromCaster().Hitting(hits, interval).Channeled(0.8f);
    }

    public static SceneObject FireflySwarm()
    {
        // Six hits 0.11 seconds apart span 0.55 seconds, just inside this channel.
        const float seconds = 0.6f;
        var controller = new EffectController { CallbackAfterFirstCollision = true };
        var sound = ChannelSound(Voice.Fire);
        sound.smallExplosionSfxPregabs = [Shot(Sounds.Pop, 0.25f)];
        var marker = Together();
        // Emission is off, so the stream releases nothing by itself and the swarm component is
        // told how many to send. The particles are drawn to the marker, which is also the swarm's
        // Target; both have to be the same object.
        var fireflies = Stream(SoftShapes.Star, new Gradient(Hue.Fire.Core * 1.3f, Hue.Fire.Deep), 50, 1.2f).Solid()
            .Set(Forwards(15, 75, 1.3f)).Tumbling()
            .Set(p => (p.EmissionEnabled, p.Collides, p.Attractor, p.Homing, p.SizeOverLife) = (false, true, marker, 8, Curve.One));
        fireflies.Owner.With(
            new EffectParticleCollision { EffectController = controller, EffectMetaAudioControllers = sound },
            new Stings());
        var swarm = new EffectMissileSineVfx
        {
            Target = marker,
            SmallMissiles = fireflies,
            SmallMissilesCount = 14,
            Sphere = Orb(Hue.Fire, 0.6f),
            StartWavePS = OnDemand(Halo(Hue.Fire, 3)),
            StartParticles = OnDemand(Sparks(Hue.Fire)),
        };
        var lantern = Emblem(521, Hue.Fire, 1.8f, 0.9f).Moved(0, 0.6f, 0.6f);
        return Together(marker, sound, fireflies, swarm.Sphere, swarm.StartWavePS, swarm.StartParticles, lantern)
            .With(controller, swarm, new EffectSettings()).Hitting(6, 0.11f).Channeled(seconds);
    }

    public static SceneObject Sunlance()
    {
        var sun = Together(Shining(Glyphs.Blast, Hue.Holy.Deep, 3).Solid(), Orb(Hue.Holy, 1.2f)).InFront()
            .With(new Animator { Graph = Throbbing() });
        var glitter = Stream(SoftShapes.Star, Hue.Holy.Cooling, 60, 0.9f).Set(Forwards(26, 3, 0.5f));
        return Sweep(Hue.Holy, Voice.Holy, 1.5f, sun, glitter, () => [Impact(Hue.Holy, 3), Twinkles(Hue.Holy)]);
    }

    public static SceneObject InfernoBreath()
    {
        // The flames stay in the emitter's own space, so the whole breath swings with the beam; in
        // world space, those already released would lag behind. At 34 units a second for 0.42
        // seconds they reach about 14 units, and they are largest at 70 percent of their life.
        var flames = Stream(SoftShapes.Puff, Hue.Fire.Cooling, 90, 2.3f).Solid().Set(Forwards(34, 5, 0.42f)).Tumbling().Turned(3, 0, 0)
            .Set(p => (p.InWorldSpace, p.SizeOverLife) = (false, new Curve((0, 0.3f), (0.7f, 1), (1, 0.4f))));
        // A width of 0 gives the laser line no breadth, so it is the flames that show where the
        // beam is.
        return Sweep(Hue.Fire, Voice.Fire, 0, Orb(Hue.Fire, 0.9f), flames, () =>
            [Impact(Hue.Fire, 3), Flames(Hue.Fire, 0.7f, 4, 0.4f).Raised(-1)]);
    }

    /// <summary>
    /// The source and the spray come ready made because they appear once; the impact comes as a
    /// function because each collider struck needs pieces of its own.
    /// </summary>
    private static SceneObject Sweep(Hue hue, Voice voice, float width, SceneObject source, ParticleSystem spray, Func<ISceneNode[]> impact)
    {
        var sparks = Together(Stream(SoftShapes.Shard, hue.Cooling, 200, 0.3f).Streaking(3).Set(p => p.Speed = (4, 9)));
        var colors = new Gradient(hue.Core * 1.2f, hue.Main * 1.2f, hue.Main, hue.Deep.WithAlpha(0));
        var line = Node(new LineRenderer { Width = width, Colors = colors });
        var laser = line.Owner.Add(new EffectConLaser { hitEffect = sparks, maxLength = 24, segmentCount = 4, globalProgressSpeed = 5 });
        var burst = new Template("Impact", () => Together([Sounding(voice.Impact, 0.6f), .. impact()]));
        // Parent is read when a hit happens, not here, where the sparks are not yet in the
        // finished tree. The burst goes beside the sparks and not under the beam, which would
        // carry it along.
        laser.CollisionEnter += (_, hit) => burst.Instantiate(hit.Collider.Bounds.Center, Quaternion.Identity, sparks.Parent);

        // A laser goes on striking after it has faded, and would catch the next cast's targets.
        laser.Owner.With(new PiercingBeam(), new EffectInstantcastScript { DestroyDelay = SweepSeconds + 0.4f });
        // The laser and the spray form one group so that a swing moves both, while the source and
        // the sparks stay outside it.
        var swipe = new EffectBeamSwipe
        {
            Duration = SweepSeconds,
            DistanceToSide = SweepReach,
            EffectConLaser = laser,
            Beam = Together(laser, spray).With(new EffectSettings()),
            Target = Together(),
            Sphere = source,
            StartWavePS = OnDemand(Halo(hue, 4)),
            StartParticles = OnDemand(Sparks(hue)),
            StartParticlesCount = 16,
        };
        // The channel lasts 1.1 seconds, a tenth longer than the sweep, while the laser's own
        // DestroyDelay is 1.4.
        return Together(swipe.Beam, swipe.Target, source, swipe.StartWavePS, swipe.StartParticles, sparks, ChannelSound(voice))
            .With(new EffectController { SeparateAoeHits = true }, swipe).Channeled(SweepSeconds + 0.1f);
    }

    /// <summary>
    /// Overwrites speed and life outright, so a Set that comes after it wins and one before it is
    /// lost.
    /// </summary>
    private static Action<ParticleSystem> Forwards(float speed, float spread, float life) =>
        p => (p.Shape, p.Speed, p.Spread, p.Life) = (EmitterShape.Cone, speed, spread, life);

    /// <summary>
    /// Keeps the system from playing as soon as it wakes, so that the swarm or swipe holding it can
    /// start it at its own moment.
    /// </summary>
    private static ParticleSystem OnDemand(ParticleSystem particles) => particles.Set(p => p.PlayOnWake = false);

    /// <summary>
    /// The only link leads from rest to fire, on the flag that ChanneledEffect names. There is no
    /// link back, so once begun the 0.15 second throb keeps looping.
    /// </summary>
    private static AnimationGraph Throbbing()
    {
        var graph = new AnimationGraph().Flags(ChanneledEffect.FireFlag)
            .State(new Clip("rest", 1))
            .State(new Clip("fire", 0.15f, loops: true).Wave("", Channel.Scale, new Vector3(0.1f)));
        graph.Link("rest", "fire").When(ChanneledEffect.FireFlag);
        return graph;
    }
}
