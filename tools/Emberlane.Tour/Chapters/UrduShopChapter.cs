namespace Emberlane.Tour.Chapters;

/// <summary>The rewards and the shop in Urdu, after a season that kept the league.</summary>
internal sealed class UrduShopChapter() : RewardsChapter("Urdu", wins: 5);
