namespace Emberlane.Model.Definitions;

/// <summary>How the rewards of one kind of source grow with its level.</summary>
[Serializable]
public sealed class MapRewardFactors
{
    /// <summary>The id of the factors that the map formulas use.</summary>
    public const string MapId = "Map";

    public string? Id;
    public int GoldStart;
    public float GoldIncrease;
    public float GoldRange;
    public int XpStart;
    public float XpIncrease;
    public float GemsChance;
    public float GemsBase;
    public float GemsIncrease;
    public float[]? RarityWeights;
    public float CardAmountAdd;
}
