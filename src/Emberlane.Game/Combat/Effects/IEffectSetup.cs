using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects;

/// <summary>A script of an effect that needs to know about the cast.</summary>
public interface IEffectSetup
{
    /// <summary>The callback reports a hit on a combat id; there is none when the effect's hits are timed.</summary>
    void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events);
}
