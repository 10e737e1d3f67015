/*
 * Measures difficulty and pace by statistics over many simulated fights. Two groups of twenty
 * campaigns, one that upgrades and one that does not, are played once in static fields and shared
 * by the tests, which only read them. The two newcomer tests play their own fights on a single map
 * through FightAsNewcomer. Seeds are fixed, so results change only when the title's data, the
 * simulation or the scripted player does.
 */
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Server.Tests.Title;

/// <summary>Holds the title's numbers to the game's promises, by playing it against the real simulation.</summary>
public sealed class BalanceTests
{
    private const int Players = 20;
    private const int FirstMapId = 101;

    /// <summary>
    /// Static fields are initialized from top to bottom: Title has to stay first, since Story and
    /// both groups are made from it.
    /// </summary>
    private static readonly GameTitle Title = GameTitle.Load();
    private static readonly List<MapDefinition> Story = Title.Tables.MapPool.FindAll(map => map.CountsForProgress);
    private static readonly List<Campaign> Upgraders = PlayStory(upgrades: true);
    private static readonly List<Campaign> Idlers = PlayStory(upgrades: false);

    [Fact]
    public void AStoryFightLastsOneToThreeMinutes()
    {
        // At three seconds a move, the range below means 20 to 60 moves by both sides together. A
        // map that nobody won would make Average throw.
        var wins = Story.Select(map =>
            (map.Id, Seconds: FightsOn(map, Upgraders).Where(fight => fight.Won).Average(fight => fight.Seconds)));

        Assert.All(wins, win => Assert.InRange(win.Seconds, 60, 180));
    }

    [Fact]
    public void EnemiesThreatenAndBossesMost()
    {
        // The first region is left out because it is meant to be easy. Lost fights count in the
        // averages, and the last map of a region must have the lowest.
        foreach (var region in Story.GroupBy(map => map.MapRegion).Skip(1))
        {
            var healthLeft = region.Select(map => FightsOn(map, Upgraders).Average(fight => fight.HealthLeft)).ToList();

            Assert.All(healthLeft, share => Assert.InRange(share, 0.05f, 0.8f));
            Assert.Equal(healthLeft.Min(), healthLeft[^1]);
        }
    }

    [Fact]
    public void TheFirstRegionFallsWithoutGrindingUpgradesOrWaiting()
    {
        var firstRegion = Story[0].MapRegion;

        Assert.DoesNotContain(Idlers, player => player.StuckAt?.MapRegion == firstRegion || player.FirstWait?.MapRegion == firstRegion);
        // Each of the 20 players wins a map once and then leaves it, so only defeats lower the
        // rate: two in all give 20/22, or 0.91, and three give 20/23, or 0.87, which fails.
        Assert.All(Story.Where(map => map.MapRegion == firstRegion), map => Assert.InRange(WinRate(FightsOn(map, Idlers)), 0.9, 1));
    }

    [Fact]
    public void LaterBossesNeedUpgrades()
    {
        Assert.DoesNotContain(Idlers, player => player.StuckAt is null);
        Assert.InRange(Idlers.Count(player => Title.HasBoss(player.StuckAt!)), Players / 2, Players);
    }

    [Fact]
    public void TheStoryIsWonWithoutMoneyAndWithLittleGrinding()
    {
        Assert.All(Upgraders, player => Assert.Null(player.StuckAt));
        // Counts lost attempts and adventures too. A finished story needs at least one fight per
        // map, so the upper limit is the real test: 40 maps would allow 60 fights on average.
        Assert.InRange(Upgraders.Average(player => player.Fights.Count), Story.Count, Story.Count * 1.5);
    }

    [Fact]
    public void TheFirstMapIsWonByAnyoneWhoPlaysCards()
    {
        var random = new Random(1);

        // NextDouble stays below 1, so cards are tried in random order and the base attack comes
        // last.
        var fights = FightAsNewcomer(FirstMapId, move => move.SkillId == SkillDefinition.BaseAttackId ? 1 : random.NextDouble());

        Assert.Equal(1, WinRate(fights));
    }

    [Fact]
    public void TheBaseAttackAloneSoonStopsWinning()
    {
        var fights = FightAsNewcomer(FirstMapId + 2, move => move.SkillId == SkillDefinition.BaseAttackId ? 0 : 1);

        Assert.InRange(WinRate(fights), 0, 0.5);
    }

    private static List<Campaign> PlayStory(bool upgrades) =>
        [.. Enumerable.Range(0, Players).Select(seed => new Campaign(Title, seed, upgrades).PlayStory())];

    private static List<Fight> FightsOn(MapDefinition map, List<Campaign> players) =>
        [.. players.SelectMany(player => player.Fights).Where(fight => fight.Map == map)];

    private static double WinRate(List<Fight> fights) => fights.Average(fight => fight.Won ? 1 : 0);

    /// <summary>The starter hero makes whichever allowed move has the lowest rank.</summary>
    private static List<Fight> FightAsNewcomer(int mapId, Func<Move, double> rank)
    {
        const int Fights = 200;
        var map = Title.Tables.GetMapDefinitionById(mapId)!;
        HeroSetup[] team = [new(Title.Economy.StarterHero, 0, [.. Title.Economy.StarterCards.Select(id => new Card { SkillId = id })])];
        return [.. Enumerable.Range(0, Fights).Select(seed => Fight.Play(Title.Tables, team, map, seed, MakeMove))];

        void MakeMove(Battle battle)
        {
            var hero = battle.Units[0];
            var moves = from skill in hero.Skills
                        from lane in Enumerable.Range(0, map.Columns)
                        select new Move(hero.CombatId, skill.SkillDefinition.Id, lane);
            // The predicate itself plays the move: candidates are tried by rising rank until the
            // battle accepts one. If it refuses them all, the assertion fails.
            Assert.Contains(moves.OrderBy(rank), move => battle.Play(Battle.HomeTeam, move) is not null);
        }
    }
}
