using Emberlane.Model.Definitions;

namespace Emberlane.Server.Title;

/// <summary>The ids of the reward factors. A card pack has factors of its own, under its item id.</summary>
public static class RewardSources
{
    public const string Map = MapRewardFactors.MapId;
    public const string League = "League";
}
