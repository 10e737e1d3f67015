using Emberlane.Game.Combat.Effects;
using Emberlane.Model.Combat;

namespace Emberlane.Content.Effects.Behaviours;

/// <summary>Puts its object at one end of the cast, facing up or down the field the way that the cast goes.</summary>
internal sealed class CastAnchor(bool atCaster) : Component, IEffectSetup
{
    public void Setup(
        Action<int>? onHitCallback, SkillInstance skill, Vector3 casterPosition, Vector3 targetPosition, List<IEventContainer> events)
    {
        Owner.Position = atCaster ? casterPosition : targetPosition;
        Owner.Angles = new Vector3(0, targetPosition.Z < casterPosition.Z ? 180 : 0, 0);
    }
}
