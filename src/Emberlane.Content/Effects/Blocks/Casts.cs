using Emberlane.Content.Effects.Behaviours;
using Emberlane.Engine.Audio;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Effects.Components;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Blocks;

/// <summary>The roots of effects, one for each way in which hits are reported.</summary>
internal static class Casts
{
    private const float LongestSound = 2;

    /// <summary>Plays at the target point, and hits once after the delay.</summary>
    public static SceneObject Timed(float delay, params ISceneNode[] pieces) =>
        Together(pieces).With(new EffectController { CallbackByDelay = true, CallbackDelay = delay, StartAtTarget = true });

    /// <summary>The count must be that of the skill's first damage or heal effect in the title.</summary>
    public static SceneObject Hitting(this SceneObject effect, int count, float interval) =>
        effect.Controlled(controller => (controller.CallbackCount, controller.CallbackRepeatDelay) = (count, interval));

    /// <summary>The caster holds its pose for that long.</summary>
    public static SceneObject Channeled(this SceneObject effect, float seconds) =>
        effect.Controlled(controller => (controller.Channeled, controller.ChannelDuration) = (true, seconds));

    /// <summary>Leaves a timed effect at the caster, facing the target point.</summary>
    public static SceneObject FromCaster(this SceneObject effect) => effect.Controlled(controller => controller.StartAtTarget = false);

    /// <summary>A blow that lands at once, with the weapon.</summary>
    public static SceneObject Blow(AudioClip sound, Func<ISceneNode[]> pieces) => Timed(0, Sounding(sound), OnTargets(pieces));

    /// <summary>A spell that gathers at the caster and draws its circle under each target, where the pieces then play as it hits.</summary>
    public static SceneObject Spell(Hue hue, AudioClip sound, Func<ISceneNode[]> pieces, params ISceneNode[] besides)
    {
        const float windUp = 0.2f;
        return Timed(windUp, [Sounding(sound), AtCaster(Gather(hue)), OnTargets(() => [Sigil(hue), Later(windUp, pieces())]), .. besides]);
    }

    public static SceneObject Projectile(Hue hue, Voice voice, Func<ISceneNode> head, Func<ISceneNode> tail, Func<ISceneNode> impact)
    {
        var trail = new Template("Trail", () => Together(tail()).With(new WhileMoving()));
        var script = new EffectProjectileScript
        {
            muzzleParticle = new Template("Muzzle", () => Muzzle(hue)),
            projectileParticle = new Template("Missile", () => Together(head(), trail.Draft())),
            trailParticles = [trail],
            impactParticle = new Template("Impact", () => Together(impact())),
            CastAudioSource = Node(new AudioSource { Clip = voice.Cast }),
            FlyAudioSource = Node(new AudioSource { Clip = voice.Flight }),
            ImpactAudioSource = Node(new AudioSource { Clip = voice.Impact }),
        };
        return Together(script.CastAudioSource, script.FlyAudioSource, script.ImpactAudioSource).With(new EffectController(), script);
    }

    /// <summary>Stays at the caster, facing the target point, and hits when one of the pieces strikes something.</summary>
    public static SceneObject Colliding(Hue hue, Voice voice, params ISceneNode[] pieces) =>
        Together([Sounding(voice.Cast), Sounding(voice.Flight), Muzzle(hue), .. pieces]).With(new EffectController());

    /// <summary>Something that strikes once; its head goes at that moment, and its tail dies down.</summary>
    public static SceneObject Missile(CollisionSource motion, ISceneNode head, ISceneNode tail, Func<ISceneNode[]> impact)
    {
        motion.Head = head.Owner;
        motion.Impact = new Template("Impact", () => Together(impact()));
        return Together(head, tail).With(new EffectSettings(), motion);
    }

    /// <summary>A missile that swings out wide and then homes in on the target point.</summary>
    public static SceneObject Homing(ISceneNode head, ISceneNode tail, Func<ISceneNode[]> impact)
    {
        var marker = Together();
        var missile = Missile(new PhysicsMotion { LaunchVelocity = new Vector3(13, 13, 3) }, head, tail, impact).With(
            new RigidBody { Drag = 5, Radius = 0.4f },
            new HomingGameObject { target = marker, force = 60 },
            new MagicProjectileTarget { Target = marker });
        return Together(marker, missile).With(new EffectMissileHoming { Target = marker });
    }

    public static SceneObject Muzzle(Hue hue) => Together(Halo(hue, 2), Sparks(hue, 8, 7));

    /// <summary>A sound that a script creates when it needs it, and that then removes itself.</summary>
    public static Template Shot(AudioClip clip, float volume = 1) => new("Shot", () =>
        Sounding(clip, volume).Set(source => source.Owner.Require<EffectInstantcastScript>().DestroyDelay = LongestSound));

    /// <summary>A looping sound whose volume a script brings up.</summary>
    public static AudioSource Hum(AudioClip clip) => Sounding(clip, volume: 0).Set(source => source.Loop = true);

    public static EffectMetaAudioController ChannelSound(Voice voice)
    {
        var hum = Hum(voice.Flight);
        return hum.Owner.Add(
            new EffectMetaAudioController { loopingSFX = hum, waveSfxPrefabs = [Shot(voice.Cast)], globalProgressSpeed = 3 });
    }

    private static SceneObject Controlled(this SceneObject effect, Action<EffectController> change) =>
        effect.Set(_ => change(effect.Require<EffectController>()));
}
