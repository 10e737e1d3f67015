/*
 * Binds one model in the scene to one unit of the combat and plays the combat's events on its
 * animator. Initialize stores the rest pose and SetCombatId the id by which the handlers pick out
 * their own events, so both belong before the first event. OnStart then finds or moves the
 * animator, reads the model's settings and subscribes; OnDestroy takes back the same
 * subscriptions. The other parts of the class hold the handlers for attacks, movement and
 * reactions, which share the animator, the id and the unit lookup found here.
 */
using Emberlane.Engine.Animation;
using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View;

/// <summary>Turns the combat's events into the animation of one unit's model.</summary>
public sealed partial class UnitView : Component, IUnitView, IAnimationListener
{
    /// <summary>
    /// Added to the ranges a model sets for itself, but not to the fallback range below.
    /// </summary>
    private const float AttackRangeAdd = 0.8f;
    private const float RangeWithoutSettings = 3;
    private const float RunSpeedWithoutSettings = 7.5f;
    private const float SlowestIdle = 0.8f;
    private const float FastestIdle = 1.2f;

    public SceneObject? AttackOriginProjectile;
    public SceneObject? AttackOriginSummon;
    public SceneObject? AttackOriginSlam;

    /// <summary>The ground shadow that stands in for a real one; it goes when the unit does.</summary>
    public SceneObject? DropShadow;
    /// <summary>
    /// Compared with the id in each event; until it is set it is 0, and events for other ids pass
    /// this view by.
    /// </summary>
    public int CombatId;

    /// <summary>
    /// Null before OnStart, and afterwards too if the model has no animator; the handlers then run
    /// without animation.
    /// </summary>
    private Animator? _anim;
    private AttackRangeSettings? _attackRangeSettings;

    /// <summary>
    /// Looked up anew on each access, so it follows the client's current state and is null when the
    /// id is not found. Take it into a local before using it more than once.
    /// </summary>
    private UnitInstance? Unit => Helper_CombatClient.FindUnit(CombatId);

    /// <summary>
    /// False also for a unit that is not found, which then gets the solo attack triggers and the
    /// roar.
    /// </summary>
    private bool IsHero => Unit?.UnitDefinition.Group == Group.Hero;

    /// <summary>Puts the model in the rest pose to which it returns after every attack.</summary>
    public void Initialize(Vector3 position, bool rotate180)
    {
        Owner.Position = _startPosition = position;
        if (rotate180)
        {
            Owner.Rotate(new Vector3(0, 180, 0));
        }

        // Read after the half turn, so that the way back ends facing as the unit was placed.
        _startRotationVector = Maths.Direction(Owner.Forward);
        // The origins are found by the names of these fields, so renaming a field breaks the link
        // to the model's objects.
        AttackOriginProjectile = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginProjectile));
        AttackOriginSummon = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginSummon));
        AttackOriginSlam = Helper_General.FindDescendentTransform(Owner, nameof(AttackOriginSlam));
    }

    public void SetCombatId(int combatId) => CombatId = combatId;

    /// <summary>Where effects of that kind start, if the model says.</summary>
    public SceneObject? GetAttackOrigin(AnimationType type) => type switch
    {
        AnimationType.Projectile => AttackOriginProjectile,
        AnimationType.Summon => AttackOriginSummon,
        _ => AttackOriginSlam,
    };

    /// <summary>
    /// The range depends on the trigger's name, and an unlisted trigger takes the default. With a
    /// default range of 2 the result is 2.8; a model without settings gets 3, with nothing added.
    /// </summary>
    public float GetAttackRange(string attackTrigger) => _attackRangeSettings is not { } settings
        ? RangeWithoutSettings
        : AttackRangeAdd + attackTrigger switch
        {
            "attack_projectile_execute" => settings.AttackProjectileRange,
            "attack_slam_execute" => settings.AttackSlamRange,
            "attack_summon_execute" => settings.AttackSummonRange,
            _ => settings.DefaultRange,
        };

    public float GetRunSpeed() => _attackRangeSettings?.RunSpeed ?? RunSpeedWithoutSettings;

    public bool AnimHasParameter(string name) => _anim?.HasParameter(name) == true;

    /// <summary>
    /// The clip's name is lowered but stateName is not, so pass it in lower case: "idle" matches a
    /// clip named "Hero_Idle_01", while "Idle" matches none. Without an animator or a current clip
    /// the answer is false.
    /// </summary>
    public bool AnimatorIsPlaying(string stateName) =>
        _anim?.CurrentClip?.Name.ToLowerInvariant() is { } clip && clip.Contains(stateName, StringComparison.Ordinal);

    public void SetColliders(bool enable) => Owner.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = enable);

    public void OnAnimationEvent(string name)
    {
        // The names in the clips must equal the method names, so renaming Hit or BeingHitFinished
        // here would cut off the clips' events. Other names are ignored.
        if (name == nameof(Hit))
        {
            Hit();
        }
        else if (name == nameof(BeingHitFinished))
        {
            BeingHitFinished();
        }
    }

    protected override void OnStart()
    {
        // Comes first, because the parameter calls below and the event handlers work on this
        // animator.
        _anim = Owner.Get<Animator>() ?? AdoptAnimator();
        _attackRangeSettings = Owner.GetInChildren<AttackRangeSettings>();
        AdoptSpeedScaler();
        _anim?.SetBool(AnimatorParameters.Move, false);
        _anim?.SetBool(AnimatorParameters.Menu, false);
        // A random idle speed between 0.8 and 1.2 keeps units with the same clip from moving in
        // step.
        _anim?.SetFloat(AnimatorParameters.IdleSpeed, Dice.Range(SlowestIdle, FastestIdle));
        foreach (var updater in Owner.GetAllInChildren<MeshEffectUpdater>())
        {
            // The effect is applied to the parent of the updater's object, or to this unit's root
            // if there is no parent.
            updater.UpdateMeshEffect(updater.Owner.Parent ?? Owner);
        }

        // These events are static and outlive the model, so each subscription here needs its
        // counterpart in OnDestroy; without it a destroyed view would still be called and kept in
        // memory.
        Helper_CombatEvents.OnUnitSelected += OnUnitSelected;
        Helper_CombatEvents.OnCardSelected += OnCardSelected;
        Helper_CombatEvents.OnCardUsed += OnCardUsed;
        Helper_CombatEvents.OnPlayerMove += OnPlayerMove;
        Helper_CombatEvents.OnUnitWalking += OnUnitWalking;
        Helper_CombatEvents.OnUnitRotating += OnUnitRotating;
        Helper_CombatEvents.OnUnitAttacking += OnUnitAttacking;
        Helper_CombatEvents.OnUnitChanneling += OnUnitChanneling;
        Helper_CombatEvents.OnUnitDamage += OnUnitDamage;
        Helper_CombatEvents.OnUnitHeal += OnUnitHeal;
        Helper_CombatEvents.OnUnitStatusEffect += OnUnitStatusEffect;
        Helper_CombatEvents.OnUnitDead += OnUnitDead;
        Helper_CombatEvents.OnCombatInfo += OnCombatInfo;
        Helper_Matchmaker.OnVictory += OnVictory;
        Helper_Matchmaker.OnStartCombatWarmup += OnStartCombatWarmup;
    }

    protected override void OnDestroy()
    {
        Helper_CombatEvents.OnUnitSelected -= OnUnitSelected;
        Helper_CombatEvents.OnCardSelected -= OnCardSelected;
        Helper_CombatEvents.OnCardUsed -= OnCardUsed;
        Helper_CombatEvents.OnPlayerMove -= OnPlayerMove;
        Helper_CombatEvents.OnUnitWalking -= OnUnitWalking;
        Helper_CombatEvents.OnUnitRotating -= OnUnitRotating;
        Helper_CombatEvents.OnUnitAttacking -= OnUnitAttacking;
        Helper_CombatEvents.OnUnitChanneling -= OnUnitChanneling;
        Helper_CombatEvents.OnUnitDamage -= OnUnitDamage;
        Helper_CombatEvents.OnUnitHeal -= OnUnitHeal;
        Helper_CombatEvents.OnUnitStatusEffect -= OnUnitStatusEffect;
        Helper_CombatEvents.OnUnitDead -= OnUnitDead;
        Helper_CombatEvents.OnCombatInfo -= OnCombatInfo;
        Helper_Matchmaker.OnVictory -= OnVictory;
        Helper_Matchmaker.OnStartCombatWarmup -= OnStartCombatWarmup;
    }

    /// <summary>Clip events reach only the components beside the animator, so a child's animator moves to the root.</summary>
    private Animator? AdoptAnimator()
    {
        if (Owner.GetInChildren<Animator>() is not { } nested)
        {
            Log.Error($"No Animator on this unit... {CombatId}");
            // The unit stays in the fight without an animator: attacks then report their impact at
            // once, because no trigger is found.
            return null;
        }

        // The graph must be taken before it is cleared on the old animator, since the new one is
        // built from it.
        var graph = nested.Graph;

        // Letting go of the graph puts the joints back at rest, which is what the new animator starts from.
        nested.Graph = null;
        nested.Destroy();
        return Owner.Add(new Animator { Graph = graph });
    }

    private void AdoptSpeedScaler()
    {
        // Nothing to move if the model has no scaler or has it on the root already; without the
        // second check the root's own scaler would be destroyed and rebuilt.
        if (Owner.GetInChildren<AnimationSpeedScaler>() is not { } nested || nested.Owner == Owner)
        {
            return;
        }

        nested.Destroy();
        Owner.Add(new AnimationSpeedScaler
        {
            SpeedAttackProjectile = nested.SpeedAttackProjectile,
            SpeedAttackSlam = nested.SpeedAttackSlam,
            SpeedAttackSummon = nested.SpeedAttackSummon,
        }).Apply();
    }

    /// <summary>
    /// Only logs; the caller must carry on without the clip, as the attack and hit handlers do by
    /// ending their step themselves.
    /// </summary>
    private void ReportMissingParameter(string name) => Log.Error($"Unit {CombatId} doesn't have anmiation parameter: {name}");
}
