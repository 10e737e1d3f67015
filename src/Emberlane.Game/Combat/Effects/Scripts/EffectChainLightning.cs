using Emberlane.Game.Combat.Effects.Components;
using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Leaps from unit to unit, a bolt and a hit for each whose health or mana the cast changes.</summary>
public sealed class EffectChainLightning : Component, IEffectSetup
{
    private const float HeadStart = 1;
    private const float BoltSeconds = 5;

    public Template Prefab = null!;

    /// <summary>Stand in when the cast names no units.</summary>
    public SceneObject[] TestTargets = [];

    private SceneObject? _effectsContainer;
    private List<Vector3> _targetList = [];
    private int _counter = -1;
    private Action<int>? _callback;

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        _callback = onHitCallback;
        _effectsContainer = Scenes.Find(CombatNames.Effects);
        _counter = -1;
        var models = EffectTargets.ModelsOf(events.OfType<ParameterChange>().Select(change => change.Target)).ToList();
        _targetList = [.. models.Count > 0 ? models.Select(EffectTargets.BodyCenter) : TestTargets.Select(target => target.Position)];
        TriggerNextLink();
    }

    private void TriggerNextLink()
    {
        if (_counter + 1 >= _targetList.Count)
        {
            return;
        }

        var from = _counter < 0 ? Owner.Position : _targetList[_counter];
        var to = _targetList[++_counter];
        var bolt = Prefab.Instantiate(from, Quaternion.Identity, _effectsContainer);
        bolt.LookAt(to);
        bolt.Position += bolt.Forward * HeadStart;
        bolt.Destroy(BoltSeconds);
        var motion = bolt.GetInChildren<PhysicsMotion>(includeInactive: true)!;

        // Other targets may stand in the way; each has a link of its own.
        motion.Goal = to;
        motion.CollisionEnter += OnBoltCollision;
    }

    private void OnBoltCollision(SceneObject? struck)
    {
        _callback?.Invoke(EffectTargets.CombatIdOf(struck));
        TriggerNextLink();
    }
}
