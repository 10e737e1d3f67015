using Emberlane.Engine.Core;
using Emberlane.Game.Combat.Flow;
using Emberlane.Model.Combat;

namespace Emberlane.Game.Combat.Effects;

// PENDING
public sealed class SkillView : Component
{
    public void Initialize(UnitInstance caster, int laneNumber, SkillInstance skill, List<IEventContainer> eventList)
    {
        eventList.ForEach(Helper_CombatClient.ProcessCombatEvent);
        Helper_CombatEvents.RaiseMoveFinishedEvent(outOfMana: false);
        Destroy();
    }
}
