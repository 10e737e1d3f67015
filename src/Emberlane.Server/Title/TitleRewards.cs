/*
 * Works out rewards, pack contents and grind maps from a title's tables. RollMapRewards gathers
 * fixed experience, story currencies, pool draws and plain offers, then merges them. Packs and
 * pools share the same two steps: DrawRarity picks a rarity by weight, and DrawCard picks evenly
 * among the cards of that rarity. The caller's Random is handed down through all of it, so adding
 * or reordering a draw changes what a given seed yields.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Model.Rules;
using Emberlane.Protocol.Backend.Records;
using Newtonsoft.Json.Linq;

namespace Emberlane.Server.Title;

/// <summary>Draws what maps, packs and leagues pay. Granting it is the caller's business.</summary>
public static class TitleRewards
{
    /// <summary>
    /// Custom data of {"Cards": 3} makes a pack of three, while null is read as an empty object and
    /// gives 0.
    /// </summary>
    private const string PackSizeKey = "Cards";

    /// <summary>The number of cards in a pack; 0 for any other item.</summary>
    public static int PackSize(CatalogItem item) => JObject.Parse(item.CustomData ?? "{}").Value<int?>(PackSizeKey) ?? 0;

    extension(GameTitle title)
    {
        /// <summary>The rewards for winning the map. The Xp reward is for each hero who fought.</summary>
        public List<MapRewardItem> RollMapRewards(MapDefinition map, Func<int, bool> ownsHero, Random random)
        {
            var factors = title.Tables.GetRewardFactors(RewardSources.Map)!;
            var xp = factors.GetXp(map.MapLevel);
            List<MapRewardItem> rewards = [Reward(MapRewardType.Xp, xp), Reward(MapRewardType.PlayerXp, xp)];
            // Other maps, grind maps among them if they do not count, pay no rolled gold or gems
            // and take no draws for them.
            if (map.CountsForProgress)
            {
                rewards.AddRange(RollStoryCurrencies(factors, map.MapLevel, random));
            }

            foreach (var offer in map.MapRewards ?? [])
            {
                // A pool is replaced by its draws. A hero the player owns is left out with nothing
                // in its place.
                if (offer.MapRewardType == MapRewardType.ItemPool)
                {
                    rewards.AddRange(title.RollPool(offer, factors, map.MapLevel, random));
                }
                else if (offer.MapRewardType != MapRewardType.Hero || !ownsHero(offer.Id))
                {
                    rewards.Add(offer);
                }
            }

            // Two entries for card 12, of 2 and 3 copies, become one of 5. Currencies carry id 0
            // unless an offer says otherwise, so they merge by type. Each result is a new object,
            // which keeps the title's own offers out of the caller's hands.
            return [.. rewards
                .GroupBy(reward => (reward.MapRewardType, reward.Id))
                .Select(alike => Reward(alike.Key.MapRewardType, alike.Sum(reward => reward.Amount), alike.Key.Id))];
        }

        // The item's id doubles as the source name, so a pack needs reward factors with rarity
        // weights under its own id.
        public List<int> OpenPack(CatalogItem pack, Random random) => title.DrawCards(PackSize(pack), pack.ItemId, random);

        /// <summary>Draws card ids by the rarity weights of the source.</summary>
        public List<int> DrawCards(int count, string source, Random random)
        {
            var weights = title.Tables.GetRewardFactors(source)!.RarityWeights!;
            // Each card is drawn afresh, so the list may hold the same id more than once.
            return [.. Enumerable.Range(0, count).Select(_ => title.DrawCard(DrawRarity(weights, random), random))];
        }

        /// <summary>The player's repeatable maps: the latest story fights won, bosses apart, set in the region last won in.</summary>
        public List<MapDefinition> CreateGrindMaps(IReadOnlyCollection<MapProgress> progress)
        {
            var story = title.Tables.MapPool.FindAll(map => map.CountsForProgress);
            // The order of MapPool is kept and taken as the order of the story, so the last entry
            // is the latest win. Without a win the first story map stands in, which means the
            // title needs at least one.
            var won = story
                .Where(map => progress.Any(entry => entry.MapId == map.Id && entry.TimesCompleted > 0))
                .DefaultIfEmpty(story[0])
                .ToList();
            // Latest first. If maps 1, 2 and 3 are won and 3 has a boss, the fights are 2, 1;
            // three templates then get 2, 1, 2, all set in the region of map 3.
            var fights = won.Where(map => !title.HasBoss(map)).DefaultIfEmpty(story[0]).Reverse().ToList();
            return [.. title.Economy.GrindMaps.Select((template, index) =>
                CreateGrindMap(template, won[^1], fights[index % fights.Count]))];
        }

        public bool HasBoss(MapDefinition map) =>
            map.MapUnits?.Exists(unit => title.Tables.GetUnitDefinitionById(unit.Id)?.Group == Group.Boss) ?? false;

        /// <summary>Each draw of a pool gives copies of one card: the higher the level and the commoner the card, the more.</summary>
        private IEnumerable<MapRewardItem> RollPool(MapRewardItem pool, MapRewardFactors factors, int level, Random random)
        {
            var weights = factors.RarityWeights!;
            for (var draw = 0; draw < pool.Amount; draw++)
            {
                var rarity = DrawRarity(weights, random);
                // With CardAmountAdd 0.5, level 10 and weights 70, 25, 5, the commonest card gives
                // at most ceiling(3.5 + 1) = 5 copies and the rarest ceiling(0.25 + 1) = 2. Next
                // excludes its upper bound, hence most + 1.
                var most = (int)MathF.Ceiling(factors.CardAmountAdd * level * weights[rarity] / weights.Sum() + 1f);
                yield return Reward(MapRewardType.Card, random.Next(1, most + 1), title.DrawCard(rarity, random));
            }
        }

        private int DrawCard(int rarity, Random random)
        {
            // The index of a weight is the rarity itself, so every rarity that can be drawn needs
            // at least one card.
            var cards = title.Cards.Where(card => card.Rarity == rarity).ToList();
            return cards[random.Next(cards.Count)].Id;
        }
    }

    private static IEnumerable<MapRewardItem> RollStoryCurrencies(MapRewardFactors factors, int level, Random random)
    {
        // The random part runs from -1 to just under 1: a GoldRange of 0.2 turns 100 gold into 80
        // to 120.
        var spread = 1f + factors.GoldRange * (2f * random.NextSingle() - 1f);
        yield return Reward(MapRewardType.Gold, (int)MathF.Round(factors.GetGold(level) * spread));
        if (random.NextSingle() < factors.GemsChance)
        {
            yield return Reward(MapRewardType.Gems, factors.DrawGems(level, random));
        }
    }

    private static int DrawRarity(float[] weights, Random random)
    {
        // Weights need not add up to 1. With 70, 25, 5 a draw of 80 passes the first, leaving 10,
        // which falls within 25: rarity 1. The bound on the index keeps a rounding error from
        // running past the last weight.
        var draw = random.NextSingle() * weights.Sum();
        var rarity = 0;
        while (rarity < weights.Length - 1 && draw >= weights[rarity])
        {
            draw -= weights[rarity++];
        }

        return rarity;
    }

    /// <summary>
    /// Place supplies the look and the level, fight only the units. The amount per level is cut to
    /// a whole number before it is added: 10 plus 1.5 per level gives 14 at level 3.
    /// </summary>
    private static MapDefinition CreateGrindMap(GrindMapTemplate template, MapDefinition place, MapDefinition fight) => new()
    {
        Id = template.Id,
        BaseId = template.BaseId,
        MapType = MapType.Grind,
        EnergyCost = template.EnergyCost,
        MapRegion = place.MapRegion,
        Scene = place.Scene,
        Illustration = place.Illustration,
        MapLevel = place.MapLevel,
        MapUnits = [.. fight.MapUnits!],
        MapRewards = [Reward(template.Reward, template.Amount + (int)(template.AmountPerLevel * place.MapLevel))],
    };

    private static MapRewardItem Reward(MapRewardType type, int amount, int id = 0) =>
        new() { MapRewardType = type, Amount = amount, Id = id };
}
