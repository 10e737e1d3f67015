/*
 * Gives the shared rules one spelling for each constant's key, either fixed or built from an enemy
 * type. Required runs HealthModifier and CardModifier over the declared enemy types, so a new
 * EnemyType member adds two required keys by itself.
 */
using Emberlane.Model.Definitions;

namespace Emberlane.Model.Rules;

/// <summary>The keys of the title's "Constants" table that the shared rules read.</summary>
public static class ConstantKeys
{
    public const string PvpLeagueMaxMatches = "PvpLeagueMaxMatches";
    public const string PvpLeagueRemain = "PvpLeagueRemain";
    public const string PvpLeaguePromote = "PvpLeaguePromote";
    public const string PvpLeagueMastery = "PvpLeagueMastery";
    public const string PvpLeagueUnlockLevel = "PvpLeagueUnlockLevel";
    public const string GrindMapsUnlockLevel = "GrindMapsUnlockLevel";

    /// <summary>
    /// The keys from here to ManaCostExp are repeated by hand in Required, so a new one without a
    /// default must be added there too.
    /// </summary>
    public const string HealthPerPower = "HealthPerPower";
    public const string EnemyHealthModifierHasShield = "EnemyHealthModifierHasShield";
    public const string EnemyShieldValue = "EnemyShieldValue";
    public const string EnemyShieldIncrease = "EnemyShieldIncrease";
    public const string ShieldPerPower = "ShieldPerPower";
    public const string CardBudgetModifierCharger = "CardBudgetModifierCharger";
    public const string CardBudgetModifierStartCd = "CardBudgetModifierStartCd";
    public const string CardBudgetModifierPause = "CardBudgetModifierPause";
    public const string CardBudgetModifierCd = "CardBudgetModifierCd";
    public const string ManaCostAdd = "ManaCostAdd";
    public const string ManaCostExp = "ManaCostExp";

    /// <summary>The keys that have no default.</summary>
    public static IEnumerable<string> Required =>
    [
        HealthPerPower, EnemyHealthModifierHasShield, EnemyShieldValue, EnemyShieldIncrease, ShieldPerPower,
        CardBudgetModifierCharger, CardBudgetModifierStartCd, CardBudgetModifierPause, CardBudgetModifierCd, ManaCostAdd, ManaCostExp,
        .. Enum.GetValues<EnemyType>().Select(HealthModifier),
        .. Enum.GetValues<EnemyType>().Select(CardModifier),
    ];

    /// <summary>
    /// EnemyType.Normal gives "EnemyHealthModifierNormal"; renaming a member therefore changes the
    /// key that the table must hold.
    /// </summary>
    public static string HealthModifier(EnemyType type) => $"EnemyHealthModifier{Known(type)}";

    public static string CardModifier(EnemyType type) => $"EnemyCardModifier{Known(type)}";

    /// <summary>
    /// An undeclared number would print as digits and form a key that Required does not list, so it
    /// shares Normal's key.
    /// </summary>
    private static EnemyType Known(EnemyType type) => Enum.IsDefined(type) ? type : EnemyType.Normal;
}
