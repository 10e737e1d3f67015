namespace Emberlane.Model.Definitions;

/// <summary>One reward, offered by a map or won in a combat.</summary>
[Serializable]
public sealed class MapRewardItem
{
    public int Id;
    public int Amount;
    public float Weight;
    public MapRewardType MapRewardType = MapRewardType.Empty;
}
