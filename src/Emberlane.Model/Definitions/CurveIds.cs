namespace Emberlane.Model.Definitions;

/// <summary>The ids of the curves that the code names itself.</summary>
public static class CurveIds
{
    public const string UnitPower = "UnitStandard";
    public const string CardPower = "CardStandard";
    public const string HeroXp = "HeroStandard";
    public const string PlayerXp = "PlayerStandard";
    public const string CardUpgrade = "UpgradeStandard";
}
