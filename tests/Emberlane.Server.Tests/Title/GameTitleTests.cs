/*
 * Checks the title's data from two sides: that loading rejects a faulty record with a message that
 * points to it, and that the shipped data keeps the rules which the game depends on. The fault
 * cases load a title of their own with one value changed, while the other tests share Shipped,
 * which is loaded once and only read. Random draws use a fixed seed, so a failure can be repeated.
 */
using Emberlane.Model.Definitions;
using Emberlane.Model.Progress;
using Emberlane.Server.Title;
using Newtonsoft.Json.Linq;

namespace Emberlane.Server.Tests.Title;

public sealed class GameTitleTests
{
    private static readonly GameTitle Shipped = GameTitle.Load();

    /// <summary>
    /// Each row changes one value and gives a part of the message expected. Units and cards share
    /// one range of ids, so a hero numbered 501 clashes with the card 501. Card 502 is a starter
    /// card already, so putting it first in StarterCards makes it appear twice.
    /// </summary>
    [Theory]
    [InlineData("Heroes", "[0].HeadIcon", "Tamsin", "Heroes 1, HeadIcon")]
    [InlineData("Heroes", "[0].Id", "501", "Units and Cards, Id: 501 is used 2 times")]
    [InlineData("Heroes", "[0].MaxLevel", "400", "MaxLevel (400) of unit 1")]
    [InlineData("Enemies", "[0].NormalSkill", "77", "Enemies 11, NormalSkill: no skill 77")]
    [InlineData("Cards", "[1].CardUpgradeCurve", "Steep", "Cards 501, CardUpgradeCurve: no curve Steep")]
    [InlineData("Cards", "[1].Effects[0].EffectType", "Dispel", "Cards 501, Effects.EffectType")]
    [InlineData("Maps", "[1].RequiresMap", "103", "Maps 102, RequiresMap")]
    [InlineData("Maps", "[0].MapUnits[0].Id", "1", "Maps 101, MapUnits.Id: no enemy 1")]
    [InlineData("Maps", "[0].MapUnits[0].Column", "3", "Maps 101, MapUnits.Column")]
    [InlineData("Maps", "[0].MapRewards[0].Id", "601", "Maps 101, MapRewards.Id: no card 601")]
    [InlineData("Maps", "[0].Id", "first", "\"Maps\" is not valid JSON")]
    [InlineData("Stores", "sc_store_default[0].ItemId", "rubies", "Stores sc_store_default rubies, ItemId")]
    [InlineData("Catalog", "[?(@.ItemId == 'pack_small')].CustomData", "{", "Catalog pack_small, CustomData")]
    [InlineData("Economy", "StarterCards[0]", "502", "Economy, StarterCards")]
    public void AFaultNamesItsRecordAndField(string file, string path, string value, string expected)
    {
        var edited = JToken.Parse(GameTitle.ReadShipped(file));
        // The value goes in as a JSON string even where the field is a number. "501" can still be
        // read as one, but "first" cannot, so that row expects the complaint about invalid JSON.
        edited.SelectToken(path)!.Replace(value);

        // Only the file under test is swapped; the rest load as shipped, so the fault can come
        // from nowhere else.
        var error = Assert.Throws<InvalidDataException>(
            () => GameTitle.Load(name => name == file ? edited.ToString() : GameTitle.ReadShipped(name)));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void TheTitleKeepsThePromisesThatTheClientMakes()
    {
        var story = Shipped.Tables.MapPool.FindAll(map => map.CountsForProgress);
        // Chapters are stored from zero, and 1 is added here, so the expected 1 and 3 are stored
        // as 0 and 2.
        var heroChapters = story.Where(map => map.MapRewards!.Exists(IsHero)).Select(map => map.Chapter + 1);

        Assert.Equal([1, 3], heroChapters.Take(2));
        Assert.Equal([101, 102, 103], story.Where(map => map.BaseId == story[0].BaseId).Select(map => map.Id));
        // Shifts the list by one against itself: each story map after the first must require the
        // one just before it.
        Assert.Equal(story.SkipLast(1).Select(map => map.Id), story.Skip(1).Select(map => map.RequiresMap));
        Assert.Contains(story[0].MapUnits!, unit => unit.Column == 2);
        Assert.Contains(502, Shipped.Economy.StarterCards);
        Assert.All(story.GroupBy(map => map.MapRegion), region => Assert.True(Shipped.HasBoss(region.Last())));
    }

    [Fact]
    public void AWinPaysWhatTheMapDialogShowsAndAHeroOnlyOnce()
    {
        var map = Shipped.Tables.GetMapDefinitionById(103)!;
        var factors = Shipped.Tables.GetRewardFactors(RewardSources.Map)!;
        var gold = factors.GoldStart + factors.GoldIncrease * map.MapLevel;
        var random = new Random(1);

        for (var win = 0; win < 100; win++)
        {
            // Only the first of the hundred wins is rolled for a player without the hero, so only
            // that one may pay it.
            var ownsHero = win > 0;
            var rewards = Shipped.RollMapRewards(map, _ => ownsHero, random);

            Assert.Equal(!ownsHero, rewards.Exists(IsHero));
            // The amount may stray by GoldRange as a share of the base, plus 1 for rounding: a
            // base of 100 and a range of 0.1 would allow 89 to 111.
            Assert.Equal(gold, rewards.Single(reward => reward.MapRewardType == MapRewardType.Gold).Amount, gold * factors.GoldRange + 1);
            // A pool must have been turned into concrete rewards by now, and none of them may be
            // empty.
            Assert.DoesNotContain(rewards, reward => reward.MapRewardType == MapRewardType.ItemPool || reward.Amount < 1);
        }
    }

    [Fact]
    public void DrawsFollowTheRarityWeightsAndReachEveryCard()
    {
        const int Draws = 10000;
        var weights = Shipped.Tables.GetRewardFactors(RewardSources.League)!.RarityWeights!;

        var cards = Shipped.DrawCards(Draws, RewardSources.League, new Random(1))
            .ConvertAll(id => Shipped.Tables.GetSkillDefinitionById(id)!);

        // Comparing sets demands that each card is drawn at least once. It also means that no
        // rarity can be missing from the count below.
        Assert.Equal(Shipped.Cards.ToHashSet(), cards.ToHashSet());
        // The rarity is the index into the weights. The tolerance is in shares, so a rarity due a
        // quarter of the draws may come up 2300 to 2700 times in 10000.
        Assert.All(
            cards.CountBy(card => card.Rarity),
            drawn => Assert.Equal(weights[drawn.Key] / weights.Sum(), drawn.Value / (float)Draws, 0.02f));
    }

    [Theory]
    [InlineData(0, MapRegion.Woods)]
    [InlineData(303, MapRegion.Woods)]
    [InlineData(701, MapRegion.Desert)]
    public void GrindMapsLieWhereThePlayerLastWonAndHoldNoBoss(int lastWin, MapRegion region)
    {
        // Every map gets an entry, those not won with zero completions, so the region has to
        // follow from the wins and not from the mere presence of a record. A last win of 0 stands
        // for a new player.
        var progress = Shipped.Tables.MapPool.ConvertAll(map =>
            new MapProgress { MapId = map.Id, TimesCompleted = map.Id <= lastWin ? 1 : 0 });

        var maps = Shipped.CreateGrindMaps(progress);

        // Recognizes the three adventures by their first reward, in this order.
        Assert.Equal(
            [MapRewardType.Gold, MapRewardType.Gems, MapRewardType.ItemPool],
            maps.Select(map => map.MapRewards![0].MapRewardType));
        Assert.All(maps, map => Assert.Equal((region, false), (map.MapRegion, Shipped.HasBoss(map))));
    }

    private static bool IsHero(MapRewardItem reward) => reward.MapRewardType == MapRewardType.Hero;
}
