/*
 * Builds the effects that travel to a target, by several routes. Simple bolts give Projectile
 * functions for head, tail and impact, while the vine and the two hexes give Colliding a missile
 * with its own way of moving or striking. ForkedStorm leaves its bolts to a chain component, which
 * gets a template to make them from. Those impacts are passed as functions, so a burst is built
 * only when it is called for; Longshot instead builds its burst at once and keeps it hidden until
 * the arrow is due.
 */
using Emberlane.Content.Effects.Behaviours;
using Emberlane.Content.Effects.Blocks;
using Emberlane.Content.Sound;
using Emberlane.Engine.Particles;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Effects.Components;
using Emberlane.Game.Combat.Effects.Scripts;
using static Emberlane.Content.Effects.Blocks.Casts;
using static Emberlane.Content.Effects.Blocks.Pieces;
using static Emberlane.Content.Effects.Blocks.Staging;

namespace Emberlane.Content.Effects.Skills;

/// <summary>The effects of attacks that fly from the caster to one target.</summary>
internal static class Missiles
{
    public static SceneObject EmberBolt() =>
        Projectile(Hue.Fire, Voice.Fire, () => Orb(Hue.Fire, 1), () => FireTail(Hue.Fire, 1.1f), () => Explosion(Hue.Fire, 3));

    public static SceneObject CinderSpit() =>
        Projectile(Hue.Fire, Voice.Fire, () => Orb(Hue.Fire, 0.6f), () => FireTail(Hue.Fire, 0.65f), () => Explosion(Hue.Fire, 2));

    public static SceneObject WispLight() => Projectile(
        Hue.Ice,
        Voice.Ice,
        head: () => Orb(Hue.Water, 0.75f),
        tail: () => FireTail(Hue.Ice, 0.8f),
        impact: () => Together(Explosion(Hue.Water, 2.2f), Twinkles(Hue.Ice)));

    public static SceneObject FrostShard() => Projectile(
        Hue.Ice,
        Voice.Ice,
        head: () => Prop(Props.Icicles).Enlarged(1.3f),
        tail: () => Together(Streak(Hue.Ice, 1), Stream(SoftShapes.Star, Hue.Ice.Cooling, 40, 0.7f).Set(p => p.Radius = 0.5f)),
        impact: () => Together(Impact(Hue.Ice, 2.8f), Halo(Hue.Ice, 3.8f), Debris(SoftShapes.Shard, Hue.Ice.Cooling, 16, 0.8f).InFront()));

    public static SceneObject ThornDart() => Projectile(
        Hue.Venom,
        Voice.Nature,
        head: () => Prop(Props.Thorn).Enlarged(1.2f),
        tail: () => Together(Streak(Hue.Venom, 0.8f), Drips(Hue.Venom)),
        impact: () => Together(PoisonSplash(), Leaves(6)));

    public static SceneObject VenomSpit() => Projectile(
        Hue.Venom, Voice.Nature, () => Orb(Hue.Venom, 0.8f), () => Together(Streak(Hue.Venom, 1, 0.2f), Drips(Hue.Venom)), PoisonSplash);

    public static SceneObject Longshot()
    {
        // The flight and the delay of the burst share this number, because the burst waits for the
        // clock and not for a collision.
        const float flightTime = 0.7f;
        var arrow = Prop(Props.Arrow);
        var flight = new EffectMoveCurve { TravelTime = flightTime, CurveVertical = 2.6f, CurveHorizontal = 1.5f };
        // Anchored at the target point, this object holds the burst and is also the goal given to
        // the launcher.
        var goal = AtGoal(Later(flightTime, Sounding(Sounds.ArrowImpact), Impact(Hue.Nature, 2.8f), Halo(Hue.Nature, 3.6f), Leaves(8)));
        var missile = Together(arrow, Streak(Hue.Nature, 0.8f, 0.45f), Stream(SoftShapes.Star, Hue.Nature.Cooling, 30, 0.55f)).With(flight);
        // The launcher has to get the very flight, arrow and goal that are in the tree, since
        // other instances would not be the ones on show.
        return Timed(flightTime, Sounding(Sounds.Arrow), Muzzle(Hue.Nature), goal, missile, OnTargets(() => [Sigil(Hue.Nature, 2.8f, 1)]))
            .FromCaster().With(new CurveLauncher(flight, arrow, goal));
    }

    /// <summary>
    /// The heal sound and the hearts come 0.7 seconds after the start by delay alone, not as part
    /// of the impact.
    /// </summary>
    public static SceneObject LeechVine() => Colliding(Hue.Nature, Voice.Nature, Missile(
        new TransformMotion(),
        head: Prop(Props.Seed),
        tail: Together(Streak(Hue.Nature, 0.8f, 0.9f), Stream(SoftShapes.Leaf, Hue.Nature.Cooling, 35, 0.7f).Solid().Tumbling()),
        impact: () => [Sounding(Sounds.NatureImpact), Impact(Hue.Nature), Splash(Hue.Rage), Emblem(525, Hue.Nature, 1.9f, 1).Aside()]),
        Later(0.7f, Sounding(Sounds.Heal, 0.6f), Tokens("icons/heart", 0.5f).Moved(0, -1, -1)));

    public static SceneObject FrailtyHex() => Colliding(Hue.Shadow, Voice.Shadow, Homing(
        head: Orb(Hue.Shadow, 0.85f),
        tail: FireTail(Hue.Shadow, 0.8f),
        impact: () => [Sounding(Sounds.ShadowImpact), Explosion(Hue.Shadow, 2.6f), Emblem(519, Hue.Shadow, 1.9f, 1).Aside()]));

    public static SceneObject WitheringHex()
    {
        // Holds back the raycast and the arc by the same time, while the gathering plays, so that
        // no arc shows before the hex can strike.
        const float windUp = 0.3f;
        // An empty object with three uses: the raycast gets it as its Tip, the arc runs to it, and
        // Colliding takes it as a piece so that it is part of the effect.
        var tip = Together();
        return Colliding(Hue.Shadow, Voice.Shadow, tip, Gather(Hue.Shadow, windUp), Missile(
            new RaycastCollision { Delay = windUp, Tip = tip },
            head: Orb(Hue.Shadow, 0.7f),
            tail: Later(windUp, Arc(Hue.Shadow, tip, 0.45f)),
            impact: () => [Sounding(Sounds.ShadowImpact), Sounding(Sounds.Debuff), Explosion(Hue.Shadow, 2.6f)]));
    }

    public static SceneObject ForkedStorm()
    {
        // The template calls Bolt anew for each instance, so no two bolts share a tip or an arc.
        var chain = new EffectChainLightning { Prefab = new Template("Bolt", Bolt) };
        return Together(Sounding(Sounds.LightningCast), Muzzle(Hue.Storm), Flash(Hue.Storm, 2))
            .With(new EffectController { SeparateAoeHits = true }, chain);

        static SceneObject Bolt()
        {
            // Launched straight ahead at 45 units a second; the rigid body added below gives that
            // velocity something to act on.
            var tip = Missile(
                new PhysicsMotion { LaunchVelocity = new Vector3(0, 0, 45) },
                head: Shining(SoftShapes.Star, Hue.Storm.Core, 1.8f),
                tail: Sounding(Sounds.LightningFlight),
                impact: () => [Sounding(Sounds.LightningImpact, 0.6f), Impact(Hue.Storm, 2.8f), Lamp(Hue.Storm, 4, 0.4f)]);
            // The arc is the tip's sibling and not its child, so it is not carried along but can
            // stretch after the tip as it flies.
            return Together(tip.With(new RigidBody()), Arc(Hue.Storm, tip, 0.7f, setBack: 1));
        }
    }

    private static ParticleSystem Drips(Hue hue) => Stream(SoftShapes.Dot, hue.Cooling, 32, 0.4f).Solid().Set(p => p.Gravity = 9);

    /// <summary>
    /// ThornDart calls this inside its impact and VenomSpit passes the method itself; either way
    /// each call builds a new set of pieces.
    /// </summary>
    private static SceneObject PoisonSplash() => Together(
        Impact(Hue.Venom), Splash(Hue.Venom).InFront(), Stream(Glyphs.Bubble, Hue.Venom.Main, 16, 0.7f, 0.6f).Rising(0.8f, 2.5f).InFront());
}
