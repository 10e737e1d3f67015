using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>An announcement about a unit. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class CombatInfo(int combatId, InfoType type, StatusEffectName statusEffectName) : IEventContainer
{
    public int CombatId = combatId;
    public InfoType InfoType = type;
    public StatusEffectName StatusEffect = statusEffectName;
}
