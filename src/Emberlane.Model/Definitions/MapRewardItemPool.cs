namespace Emberlane.Model.Definitions;

/// <summary>A numbered set of rewards to draw from.</summary>
[Serializable]
public sealed class MapRewardItemPool
{
    public int Id;
    public List<MapRewardItem>? Items;
}
