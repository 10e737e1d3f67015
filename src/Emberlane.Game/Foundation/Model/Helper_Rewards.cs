/*
 * Previews what a map pays: gold, experience and gems come from the reward factors in the title
 * tables and the map's level, while the item is drawn from a list that the caller supplies.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Game.Foundation.Model;

/// <summary>The preview of what a map pays. Without the map factors every answer is 0.</summary>
public static class Helper_Rewards
{
    public static MapRewardFactors? GetMapRewardsData() => Helper_TitleData.Tables.GetRewardFactors(MapRewardFactors.MapId);

    public static int GetMapGoldReward(MapDefinition map) => GetMapRewardsData()?.GetGold(map.MapLevel) ?? 0;

    public static float GetMapGoldRange(MapDefinition map) => GetMapRewardsData()?.GoldRange ?? 0f;

    public static int GetMapXpReward(MapDefinition map) => GetMapRewardsData()?.GetXp(map.MapLevel) ?? 0;

    public static int GetMapGemReward(MapDefinition map, bool guaranteedDrop)
    {
        // Rolled and logged even for a guaranteed drop. Otherwise a roll equal to the chance still
        // pays: with a chance of 0.25, 0.25 yields gems and 0.26 yields 0.
        var roll = Dice.Value;
        Log.Info($"GetMapGemReward roll:{roll}");
        return GetMapRewardsData() is { } factors && (guaranteedDrop || roll <= factors.GemsChance)
            ? factors.DrawGems(map.MapLevel, Dice.Source)
            : 0;
    }

    public static MapRewardItem? GetMapRewardItem(List<MapRewardItem>? items)
    {
        if (items is null)
        {
            Log.Info("GetMapRewardItem(null)");
            return null;
        }

        return RewardFormulas.DrawItem(items, Dice.Source);
    }
}
