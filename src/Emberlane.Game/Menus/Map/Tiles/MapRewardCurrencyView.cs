using Emberlane.Game.Foundation.Tween;

namespace Emberlane.Game.Menus.Map.Tiles;

/// <summary>An amount of some currency that was won, popping in at its turn.</summary>
public abstract class MapRewardCurrencyView : Component
{
    public Label Amount = null!;
    public MoxelMapReward MoxelMapReward = null!;

    public void Initialize(int counter, int amount)
    {
        Amount.Text = $"{amount}";
        MoxelMapReward.StartSequence(counter, 0);
    }
}
