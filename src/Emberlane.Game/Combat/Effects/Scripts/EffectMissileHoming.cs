using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects.Scripts;

/// <summary>Puts the marker that a missile homes in on at the target point.</summary>
public sealed class EffectMissileHoming : Component, IEffectSetup
{
    public SceneObject Target = null!;
    public bool TargetChangable = true;

    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        if (TargetChangable)
        {
            Target.Position = targetPosition;
        }
    }
}
