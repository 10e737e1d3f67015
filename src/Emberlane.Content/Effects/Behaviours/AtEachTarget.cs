using Emberlane.Engine.Physics;
using Emberlane.Game.Combat.Effects;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Builds something at the feet of every unit that the cast reaches, larger for the large. Without any, on its own spot.</summary>
internal sealed class AtEachTarget(Func<SceneObject> build) : Component, IEffectSetup
{
    private const float UsualHeight = 2.4f;

    private List<SceneObject> _models = [];

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        // What an attack gives its own caster is no reason to strike there.
        var isAttack = skill.SkillDefinition.Target == Target.Attack;
        var reached = events.Select(UnitsOf).Where(units => !isAttack || units.Target != units.Caster);
        _models = [.. EffectTargets.ModelsOf(reached.Select(units => units.Target))];
    }

    protected override void OnStart()
    {
        foreach (var model in _models.Count > 0 ? _models : [Owner])
        {
            var copy = build();
            copy.SetParent(Owner);
            copy.Position = model.Position;
            copy.Rotation = Quaternion.Identity;
            copy.LocalScale *= Math.Max(1, (model.GetInChildren<Collider>()?.Size.Y ?? 0) / UsualHeight);
        }
    }

    private static (int Caster, int Target) UnitsOf(IEventContainer combatEvent) => combatEvent switch
    {
        ParameterChange change => (change.Caster, change.Target),
        StatusEffect { Gained: true } status => (status.Caster, status.Target),
        CombatInfo info => (0, info.CombatId),
        _ => default,
    };
}
