using Emberlane.Model.Definitions;

namespace Emberlane.Model.Combat;

/// <summary>A hero or an enemy in a combat. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class UnitInstance(UnitDefinition definition)
{
    public int CombatId;
    public int Level;

    /// <summary>The lane.</summary>
    public int PositionColumn;
    public int PositionRow;

    /// <summary>How often the unit was selected; the automatic selection prefers the fewest.</summary>
    public int Selects;
    public bool Alive = true;
    public float HealthCurrent = 100f;
    public float ManaCurrent;
    public float HealthBonus = 1f;
    public float ManaRegBonus = 1f;
    public int RoundCooldown;
    public int ChargingCooldown;
    public int ChargingReuseCooldown;
    public bool ChargeReady;
    public int Team = -1;
    public List<SkillInstance> Skills = [];
    public List<StatusEffect> StatusEffects = [];
    public readonly UnitDefinition UnitDefinition = definition;
}
