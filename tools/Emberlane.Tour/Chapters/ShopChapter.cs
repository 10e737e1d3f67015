namespace Emberlane.Tour.Chapters;

/// <summary>The rewards and the shop, after a promotion.</summary>
internal sealed class ShopChapter() : RewardsChapter("English", wins: 8);
