using Emberlane.Model.Definitions;

namespace Emberlane.Model.Rules;

/// <summary>What a map of a given level pays.</summary>
public static class RewardFormulas
{
    extension(MapRewardFactors factors)
    {
        public int GetGold(int level) => factors.GoldStart + (int)MathF.Ceiling(factors.GoldIncrease * level);

        public int GetXp(int level) => factors.XpStart + (int)MathF.Ceiling(factors.XpIncrease * level);

        /// <summary>The size of a gem drop; whether there is one is the caller's roll against the gem chance.</summary>
        public int DrawGems(int level, Random random) =>
            (int)MathF.Round(factors.GemsBase + random.NextSingle() * factors.GemsIncrease * level);
    }

    /// <summary>Picks an item by weight. The draw is rounded to a whole number, so weights should be large ones.</summary>
    public static MapRewardItem? DrawItem(IReadOnlyCollection<MapRewardItem> items, Random random)
    {
        var draw = MathF.Round(random.NextSingle() * items.Sum(item => item.Weight));
        var total = 0f;
        foreach (var item in items)
        {
            total += item.Weight;
            if (draw <= total)
            {
                return item;
            }
        }

        return null;
    }
}
