using Newtonsoft.Json;

namespace Emberlane.Model.Definitions;

/// <summary>A hero or an enemy. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class UnitDefinition
{
    private const float ExtremeHealthShare = 0.65f;
    private const float ExtremeBonusPerTenth = 1.1f;

    public int Id = -1;
    public string Name = "";
    public string Prefab = "";
    public string HeadIcon = "";
    public float AttackRange = 2f;
    public bool CanWalk = true;
    public EnemyType EnemyType = EnemyType.Normal;
    public Group Group = Group.Normal;
    public Role Role = Role.DamageDealer;
    public int MaxLevel;
    public int ChargingStartCooldown;
    public int ChargingReuseCooldown;
    public int ChargingCooldown;
    public int NormalSkill;
    public int ChargeSkill;
    public int StartSkill;
    public string PowerCurve = CurveIds.UnitPower;
    public string XpCurve = CurveIds.HeroXp;

    /// <summary>The share of the power budget that goes to health; the rest goes to cards.</summary>
    public float HealthBudgetPercentage = 0.5f;
    public bool HasShield;
    public Elements Element;
    public float Damage;
    public float Health;
    public float Crit;
    public float CritDamage;
    public float Mana;
    public float ManaRegeneration;
    public float ManaStart;
    public Card[]? SkillSlots;
    public string? Icon;
    public string? Title;

    [JsonIgnore]
    public bool IsCharger => ChargeSkill > 0 && Group is Group.Boss or Group.Charger;

    /// <summary>The bonus on all budgets of a unit that puts most of its power into health.</summary>
    public float GetScaledExtremeValue(float healthShare) =>
        healthShare > ExtremeHealthShare ? MathF.Pow(ExtremeBonusPerTenth, (healthShare - ExtremeHealthShare) * 10f) : 1f;

    public float GetDamageScaled(float powerValue) => Damage;

    public float GetCritScaled(float powerValue) => Crit;

    public float GetCritDamageScaled(float powerValue) => CritDamage;

    public float GetManaScaled(float powerValue) => Mana;

    public float GetManaRegScaled(float powerValue) => ManaRegeneration;

    public float GetManaStartScaled(float powerValue) => ManaStart;
}
