namespace Emberlane.Model.Definitions;

/// <summary>A card or a skill. The order of the fields is part of the combat payload format.</summary>
[Serializable]
public sealed class SkillDefinition
{
    /// <summary>The free attack that every hero has.</summary>
    public const int BaseAttackId = 500;

    public int Id = -1;
    public string? Name;
    public string? Prefab;
    public AnimationType AnimationType;
    public bool BaseSkill = true;
    public bool InvisibleSkill = true;
    public bool Melee = true;

    /// <summary>A collectable card, whose power follows from its level and mana cost.</summary>
    public bool OwnedByHero;
    public Elements Element;
    public Target Target;
    public int Rarity;
    public int Pack;
    public int HeroRestriction;
    public TargetAoe TargetAoe;
    public float ManaCost;
    public int MaxLevel;
    public string PowerCurve = CurveIds.CardPower;
    public string CardUpgradeCurve = CurveIds.CardUpgrade;
    public List<EffectDefinition>? Effects;
    public string? Icon = "";
    public string Description = "";

    public float GetManaCostScaled(float powerLevel) => ManaCost;
}
