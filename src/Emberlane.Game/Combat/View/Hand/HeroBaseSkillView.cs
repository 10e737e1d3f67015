using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.View.Hand;

/// <summary>The button of a hero's free attack, which goes for the first enemy alive.</summary>
public sealed class HeroBaseSkillView : BoundUnitView
{
    public void Use()
    {
        if (Unit is { } hero && Helper_CombatClient.UnitsList?.Find(unit => unit.Alive && !Helper_Combat.IsFriend(hero, unit)) is { } enemy)
        {
            Helper_CombatEvents.RaiseCardUsedEvent(SkillDefinition.BaseAttackId, CombatId, enemy.PositionColumn);
        }
    }
}
