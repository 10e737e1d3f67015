/*
 * Leads one cast from its setup to the impact. Initialize subscribes to the unit events, stores
 * the cast and calls Approach, which chooses between turning, walking and attacking at once. A
 * step is requested by raising an event with false as its first argument; the next one follows
 * from the callback handed along or from the same event raised with true, until OnUnitAttacking
 * calls Impact. Impact creates the effect, splits the events and starts EndSkill, which destroys
 * the view.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Combat.View;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Effects;

/// <summary>
/// Plays back one cast that the server has already resolved: the approach, the attack and the effect. It decides only when, and in
/// how many pieces, the units receive the server's values.
/// </summary>
public sealed partial class SkillView : Component
{
    private const float StepForward = 1;

    private List<UnitInstance> _unitsList = [];
    private UnitView? _casterUnitView;
    /// <summary>
    /// Set at the impact from the effect's controller and afterwards by OnUnitChanneling; EndSkill
    /// does not report the move while it is true.
    /// </summary>
    private bool _isChanneling;

    public int SkillId { get; private set; } = -1;

    /// <summary>The cast's events. From the impact on, the changes of health and mana are no longer among them.</summary>
    public List<IEventContainer> EventsList { get; private set; } = [];

    public UnitInstance Caster { get; private set; } = null!;

    public SkillInstance Skill { get; private set; } = null!;

    public UnitInstance? Target { get; private set; }

    private SkillDefinition Definition => Skill.SkillDefinition;

    private bool IsSupport => Definition.Target == Model.Definitions.Target.Support;

    private SceneObject CasterModel => ModelOf(Caster) ?? Owner;

    /// <summary>A cast without a target plays out on the spot.</summary>
    private SceneObject TargetModel => ModelOf(Target) ?? CasterModel;

    /// <summary>
    /// Has to be called right after the component is added, since Caster and Skill are null until
    /// then. Approach comes last because it reads the stored cast and, for a caster without a view,
    /// goes straight on to Impact.
    /// </summary>
    public void Initialize(UnitInstance caster, int laneNumber, SkillInstance skill, List<IEventContainer> eventList)
    {
        Log.Info($"Skill {skill.SkillDefinition.Name} initialized");
        Helper_CombatEvents.OnUnitWalking += OnUnitWalking;
        Helper_CombatEvents.OnUnitAttacking += OnUnitAttacking;
        Helper_CombatEvents.OnUnitChanneling += OnUnitChanneling;
        _unitsList = Helper_CombatClient.UnitsList ?? [];
        (EventsList, Caster, Skill, SkillId) = (eventList, caster, skill, skill.SkillDefinition.Id);
        Target = Helper_CombatClient.FindTarget(caster, skill, laneNumber);
        _casterUnitView = ModelOf(caster)?.Get<UnitView>();
        Approach();
    }

    protected override void OnDestroy()
    {
        // The view can go while a slow motion still holds the time scale at 0.25.
        SetTimeScale(1);
        // The events are static and would go on calling a destroyed view. After an impact these
        // handlers are already gone, and removing them again has no effect.
        StopHearingTheCaster();
        Helper_CombatEvents.OnUnitChanneling -= OnUnitChanneling;
    }

    private static SceneObject? ModelOf(UnitInstance? unit) => unit?.SceneObject.OrNull();

    private void Approach()
    {
        if (_casterUnitView is null)
        {
            // Nobody would ever report the impact.
            Impact();
        }
        else if (Definition.Melee)
        {
            // The range depends on the attack animation, and the walk is given it so that the
            // caster need not reach the target's own position.
            var range = _casterUnitView.GetAttackRange(AnimatorParameters.AttackExecute(Definition.AnimationType));
            RequestTurn(() => RequestWalk(TargetModel.Position, range, UnitView.WalkModes.Attacking, RequestAttack));
        }
        else if (Caster.UnitDefinition is { CanWalk: true, Group: not (Group.Hero or Group.Boss) })
        {
            var stepPoint = CasterModel.Position + Maths.Direction(CasterModel.Forward) * StepForward;
            RequestWalk(stepPoint, 0, UnitView.WalkModes.AttackStepForward, AimAndAttack);
        }
        else
        {
            AimAndAttack();
        }
    }

    private void AimAndAttack()
    {
        // A support skill goes ahead without turning the caster.
        if (IsSupport)
        {
            RequestAttack();
        }
        else
        {
            RequestTurn(RequestAttack);
        }
    }

    private void RequestTurn(Action then) => Helper_CombatEvents.RaiseUnitRotatingEvent(false, Caster.CombatId, TargetModel.Position, then);

    private void RequestWalk(Vector3 point, float range, UnitView.WalkModes mode, Action? then) =>
        Helper_CombatEvents.RaiseUnitWalkingEvent(false, Caster.CombatId, range, point, mode, then);

    private void RequestAttack() => Helper_CombatEvents.RaiseUnitAttackingEvent(false, Caster.CombatId, TargetModel, SkillId);

    private void OnUnitWalking(bool done, int combatId, float attackRange, Vector3 location, UnitView.WalkModes walkMode, Action? callback)
    {
        // The requests raised by this class pass through the same event with done set to false,
        // and other units report here too; neither may start an attack.
        if (done && combatId == Caster.CombatId)
        {
            RequestAttack();
        }
    }

    private void OnUnitAttacking(bool done, int combatId, SceneObject? target, int skillId)
    {
        if (done && combatId == Caster.CombatId)
        {
            Impact();
        }
    }

    private void OnUnitChanneling(bool channeling, int combatId)
    {
        if (combatId == Caster.CombatId)
        {
            _isChanneling = channeling;
        }
    }

    /// <summary>
    /// Called at the impact, so that later walks and attacks of the caster do not start this cast
    /// again. Channeling stays subscribed, because EndSkill waits for its end.
    /// </summary>
    private void StopHearingTheCaster()
    {
        Helper_CombatEvents.OnUnitWalking -= OnUnitWalking;
        Helper_CombatEvents.OnUnitAttacking -= OnUnitAttacking;
    }

    private void Impact()
    {
        StopHearingTheCaster();
        Log.Info("SkillSequence started");
        // Without a view or an attack origin the effect starts one unit above the position of the
        // caster's model.
        var origin = _casterUnitView?.GetAttackOrigin(Definition.AnimationType)?.Position ?? CasterModel.Position + Vector3.UnitY;
        var effect = FindEffect().Instantiate(origin, Quaternion.Identity, Owner);
        if (effect.Get<EffectController>() is { } controller)
        {
            // Set before Initialize, so that a channeling report raised during that call is not
            // overwritten.
            _isChanneling = controller.Channeled;

            // Before the split, so that the effect's scripts see every event.
            controller.Initialize(Caster.CombatId, OnHit, Skill, CasterModel, TargetModel, EventsList);
        }
        else
        {
            Log.Error($"Effect {effect.Name} has no EffectController.");
            effect.Destroy(EffectController.Lifetime);
            // Nobody will call OnHit here. Counting the impact as done lets EndSkill finish after
            // about 1.25 seconds instead of 10.
            _firstImpact = true;
        }

        SplitEvents();
        // Needs the targets that SplitEvents has just collected.
        LeaveOnlyTargetsSolid();
        StartRoutine(EndSkill());
    }

    private Template FindEffect()
    {
        // A missing name becomes an empty one and takes the same way as an unknown one: it is
        // logged, sent to analytics and replaced by a placeholder chosen by animation type, so
        // that the cast still plays.
        var name = Definition.Prefab ?? "";
        if (Helper_CombatClient.FindEffect(name) is { } template)
        {
            return template;
        }

        Log.Error($"Effect object {name} not found!");
        AnalyticsController.Instance.SendEvent(
            GlobalStrings.ANALYTICS_SKILLVIEW_LOAD_ERROR, new() { ["SkillId"] = SkillId, ["Prefab"] = name, ["Device"] = Device.Model });
        return Templates.Get(Definition.AnimationType switch
        {
            AnimationType.Projectile => "Effects/PlaceholderProjectile",
            AnimationType.Summon => "Effects/PlaceholderSummon",
            _ => "Effects/PlaceholderSlam",
        });
    }

    private void LeaveOnlyTargetsSolid()
    {
        foreach (var unit in _unitsList)
        {
            ModelOf(unit)?.Get<UnitView>()?.SetColliders(_targets.Contains(unit.CombatId));
        }

        // After the loop, so that a caster who is among the targets loses its colliders as well.
        _casterUnitView?.SetColliders(false);
    }
}
