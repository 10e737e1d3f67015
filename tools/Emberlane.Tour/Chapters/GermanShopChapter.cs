namespace Emberlane.Tour.Chapters;

/// <summary>The rewards and the shop in German, after a relegation.</summary>
internal sealed class GermanShopChapter() : RewardsChapter("German", wins: 0);
