/*
 * Runs one skill effect from cast to clean-up. Initialize finds the target point, places or turns
 * the effect, connects the hit sources, and only then calls the IEffectSetup scripts among its
 * children, since they need the finished origin and target point. Hits come from a timed series,
 * from collisions of child components or from the scripts, and they all end in ReportHit, which
 * passes them to the stored callback. In the two dev scenes OnEnable can start a series without
 * Initialize, so the callback may be null.
 */
using Emberlane.Engine.Particles;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects.Components;
using Emberlane.Game.Combat.Effects.Scripts;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Combat.View.Nameplates;
using Emberlane.Game.DevTools;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Effects;

/// <summary>The root of a skill's effect: aims it, hands the cast to its scripts, and reports its hits to the playback.</summary>
public sealed class EffectController : Component, IParticleCollisionListener
{
    public const float Lifetime = 10;
    public const string AoeTargetTag = "AoeTarget";

    /// <summary>
    /// Distance that a projectile is pushed forward when its caster has no AttackOriginProjectile.
    /// </summary>
    private const float LeadWithoutOrigin = 2;
    private const string TestText = "123";

    /// <summary>The hits are a timed series that starts at once; the effect's own hit sources are left unconnected.</summary>
    public bool CallbackByDelay;

    /// <summary>The timed series starts when the first particle collides.</summary>
    public bool CallbackAfterFirstCollision;
    public float CallbackDelay;
    public int CallbackCount = 1;
    public float CallbackRepeatDelay;

    /// <summary>The effect moves onto the target point; otherwise it stays where it is and faces it.</summary>
    public bool StartAtTarget;
    public bool Channeled;
    public float ChannelDuration;

    /// <summary>A hit counts only for the unit struck; otherwise for every target.</summary>
    public bool SeparateAoeHits;

    private Vector3 _targetPosition;
    private Action<int>? _callback;
    private bool _firstParticleHasCollided;
    private bool _testMode;
    private SceneObject? _testCanvas;
    /// <summary>
    /// Runs on across enables, so each number shown in test mode differs from the last.
    /// </summary>
    private int _testCounter;
    /// <summary>
    /// Holds the CallbackCount seen at the first enable in test mode; later enables restore it.
    /// </summary>
    private int? _testCallbackCounter;

    public void Initialize(
        int casterId,
        Action<int>? onHitCallback,
        SkillInstance skill,
        SceneObject caster,
        SceneObject target,
        List<IEventContainer> eventsList)
    {
        Log.Info("EffectController.Initialize");
        _callback = onHitCallback;
        _targetPosition = FindTargetPoint(skill.SkillDefinition, caster, target);
        var origin = Aim(skill.SkillDefinition, caster);
        ConnectHitSources();
        foreach (var script in Owner.GetAllInChildren<IEffectSetup>(includeInactive: true))
        {
            Log.Info("customCollision");
            // Scripts get no callback when the hits are timed, or their hits would be added to
            // those of the series.
            script.Setup(CallbackByDelay ? null : ReportHit, skill, origin, _targetPosition, eventsList);
        }

        if (Channeled)
        {
            Log.Info("<color=magenta>Start channel</color>");
            Helper_CombatEvents.RaiseUnitChannelingEvent(true, casterId);
            // Ends what the event above began, with the same caster id, so that each start raised
            // here is paired with its stop.
            After(ChannelDuration, () => StopChannel(casterId));
        }

        Owner.Destroy(Lifetime);
    }

    public Vector3 GetTargetPosition() => _targetPosition;

    public void OnParticleCollision(SceneObject other)
    {
        // The flag lets one collision start the series; later particles would otherwise each start
        // another. CallbackByDelay is not consulted here.
        if (CallbackAfterFirstCollision && !_firstParticleHasCollided)
        {
            _firstParticleHasCollided = true;
            StartRoutine(HitSeries(EffectTargets.Everyone));
        }
    }

    protected override void OnEnable()
    {
        if (Scenes.Active.Name is not (DevScenes.Tests or DevScenes.EffectsViewer))
        {
            return;
        }

        Log.Info("<color=magenta>Effect test mode</color>");
        // Lets the first collision count again when the effect is shown once more.
        _firstParticleHasCollided = false;
        _testMode = true;
        CallbackCount = _testCallbackCounter ??= CallbackCount;
        _testCanvas = Scenes.Find("Canvas");
        if (CallbackByDelay)
        {
            StartRoutine(HitSeries(EffectTargets.Everyone));
        }
    }

    private static Vector3 FindTargetPoint(SkillDefinition skill, SceneObject caster, SceneObject target)
    {
        // A skill for one target aims at that target: at the centre of its body for a projectile,
        // at its position otherwise. Skills for a whole side aim at a tagged marker instead.
        if (skill.TargetAoe is not (TargetAoe.All or TargetAoe.AllFriends))
        {
            return skill.AnimationType == AnimationType.Projectile ? EffectTargets.BodyCenter(target) : target.Position;
        }

        var markers = Scenes.FindAllByTag(AoeTargetTag);
        var isOwnSide = skill.TargetAoe == TargetAoe.AllFriends || skill.Target == Target.Support;
        // Distance from the caster tells the sides apart. With markers 2 and 9 units away, a
        // support or AllFriends skill takes the one at 2, and another skill for all takes the one
        // at 9. Without markers the result is null and the target's own position is used.
        var marker = isOwnSide ? markers.MinBy(DistanceFromCaster) : markers.MaxBy(DistanceFromCaster);
        return (marker ?? target).Position;

        float DistanceFromCaster(SceneObject other) => Vector3.Distance(other.Position, caster.Position);
    }

    /// <returns>Where the effect comes from.</returns>
    private Vector3 Aim(SkillDefinition skill, SceneObject caster)
    {
        // Read before the effect moves, so that with StartAtTarget the scripts still learn where
        // it was created and not where it lands.
        var origin = Owner.Position;
        if (StartAtTarget)
        {
            Log.Info("StartAtTarget");
            Owner.Position = _targetPosition;
        }
        else
        {
            Owner.LookAt(_targetPosition);
        }

        // Relies on the turn made above: an effect at (0, 0, 0) that faces a target at (0, 0, 10)
        // moves to (0, 0, 2), and that point becomes the origin. A caster without a UnitView is
        // treated the same way.
        if (skill.AnimationType == AnimationType.Projectile && caster.Get<UnitView>()?.AttackOriginProjectile is null)
        {
            // It was made inside the caster's body.
            origin = Owner.Position += Owner.Forward * LeadWithoutOrigin;
        }

        return origin;
    }

    private void ConnectHitSources()
    {
        if (CallbackByDelay)
        {
            StartRoutine(HitSeries(EffectTargets.Everyone));
            return;
        }

        // A collision source does not say which unit it struck, so its hits count for everyone,
        // even with SeparateAoeHits.
        ForEach<CollisionSource>(source => source.CollisionEnter += _ => ReportHit(EffectTargets.Everyone));
        ForEach<EffectConLaser>(laser => laser.CollisionEnter += OnLaserHit);
    }

    private void OnLaserHit(object? sender, RayHit hit)
    {
        // The UnitView is looked for on the direct parent of the collider's object; a hit on
        // anything else becomes Everyone.
        var combatId = hit.Collider.Owner.Parent?.Get<UnitView>()?.CombatId ?? EffectTargets.Everyone;
        // With a count above 1 each laser hit starts its own series, which waits for CallbackDelay
        // first; a single hit is reported at once.
        if (CallbackCount > 1)
        {
            StartRoutine(HitSeries(combatId));
        }
        else
        {
            ReportHit(combatId);
        }
    }

    private IEnumerable<Wait> HitSeries(int combatId)
    {
        // A delay of 0.5, a count of 3 and a repeat delay of 0.2 give hits at about 0.5, 0.7 and
        // 0.9 seconds. A count of 0 gives none.
        yield return Wait.Seconds(CallbackDelay);
        for (var i = 0; i < CallbackCount; i++)
        {
            ReportHit(combatId);
            yield return Wait.Seconds(CallbackRepeatDelay);
        }
    }

    private void ReportHit(int combatId)
    {
        if (_testMode)
        {
            ShowTestHit();
        }

        // A strike on unit 7 is passed on as 7 with SeparateAoeHits, and as -1 without it.
        _callback?.Invoke(SeparateAoeHits ? combatId : EffectTargets.Everyone);
    }

    private void ShowTestHit()
    {
        _testCounter++;
        if (_testCanvas.Exists())
        {
            var number = Templates.Instantiate("Combat/SCTDamageView", _testCanvas);
            number.Require<ISct>().Initialize(TestText, _testCounter, 0);
            number.Destroy(Lifetime);
        }

        Log.Info("OnHitCallback");
    }

    private void StopChannel(int casterId)
    {
        // Lasers are only told to stop holding full strength and fade by themselves, while swarms
        // and beams are stopped through ChanneledEffect.
        ForEach<EffectLaserControlV3D>(laser => laser.always = false);
        ForEach<EffectMissileSineVfx>(swarm => swarm.Stop());
        ForEach<EffectBeamSwipe>(beam => beam.Stop());
        Log.Info("<color=magenta>Stop channel</color>");
        Helper_CombatEvents.RaiseUnitChannelingEvent(false, casterId);
    }

    /// <summary>
    /// Inactive children are included, so parts that are switched on later in the effect are
    /// connected and stopped too.
    /// </summary>
    private void ForEach<T>(Action<T> action)
        where T : class => Owner.GetAllInChildren<T>(includeInactive: true).ForEach(action);
}
