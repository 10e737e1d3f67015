namespace Emberlane.Model.Definitions;

/// <summary>A card upgrade curve: entry i is the price of reaching level i.</summary>
[Serializable]
public sealed class CardUpgrades
{
    public string? Id;
    public List<CardLevels>? Levels;
}
