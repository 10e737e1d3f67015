/*
 * Plays whole battles on the server's simulation and replays their events on client units held by
 * StagedUnits. Mirror copies the starting units across once, then applies each turn's events and
 * compares both sides. PlayBack handles the events of a cast, splitting health changes over the
 * hits of the skill. The skills cast and the rounds needed are gathered over all battles and
 * checked once at the end.
 */
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;
using Emberlane.Server.Title;

namespace Emberlane.Game.Tests.Combat;

/// <summary>The client's units, changed only by the events that it decodes, stay equal to the server's.</summary>
public sealed class MirrorTests : IDisposable
{
    private const int SeedsPerMap = 4;
    private const int Duels = 60;

    private readonly StagedUnits _client = StagedUnits.Create();
    /// <summary>
    /// Filled by PlayBack across all battles. The final check subtracts it from the card pool, so a
    /// pool skill that was never cast fails the test.
    /// </summary>
    private readonly HashSet<int> _castSkills = [];
    /// <summary>
    /// One entry for each finished battle. The tolerance uses integer division: of 120 battles, 120
    /// / 50 = 2 may reach the round limit, and below 50 battles none may.
    /// </summary>
    private readonly List<int> _rounds = [];

    private static GameTitle Title => StagedUnits.Title;

    public void Dispose() => _client.Dispose();

    [Fact]
    public void OnEveryMapAndInDuels()
    {
        // One seeded generator feeds all battles, so runs repeat exactly. An extra draw anywhere
        // shifts the teams and moves of everything after it.
        var random = new Random(1);
        foreach (var map in Title.Tables.MapPool.Where(map => map.MapUnits is { Count: > 0 }))
        {
            for (var seed = 0; seed < SeedsPerMap; seed++)
            {
                var heroes = RandomTeam(random, level: map.MapUnits!.Max(unit => unit.Level));
                Mirror(Battle.OnMap(Title.Tables, heroes, map, seed), random);
            }
        }

        for (var seed = 0; seed < Duels; seed++)
        {
            Mirror(Battle.Duel(Title.Tables, RandomTeam(random, level: 5), RandomTeam(random, level: 5), seed), random);
        }

        Assert.Empty(Title.Tables.CardPool.Select(skill => skill.Id).Except(_castSkills));

        // Two teams of healers may need the round limit; it must not be how fights usually end.
        Assert.InRange(_rounds.Count(rounds => rounds == CombatRules.RoundLimit), 0, _rounds.Count / 50);
    }

    /// <summary>
    /// Sorting by random keys shuffles the heroes, and taking from the front avoids picking the
    /// same entry twice.
    /// </summary>
    private static List<HeroSetup> RandomTeam(Random random, int level) =>
    [
        .. Title.Heroes.OrderBy(_ => random.Next()).Take(3).Select(hero => new HeroSetup(hero.Id, level, RandomHand(random))),
    ];

    private static List<Card> RandomHand(Random random) =>
        [.. Title.Cards.OrderBy(_ => random.Next()).Take(4).Select(card => new Card { SkillId = card.Id })];

    private static void Apply(List<IEventContainer> events) => Wire.Carry(events).ForEach(Helper_CombatClient.ProcessCombatEvent);

    // Heroes try something at random first, which reaches the cards and targets that sense would never pick.
    private static MoveResult MakeMove(Battle battle, Random random)
    {
        // The random try may be refused: Play then gives null and the automatic move is used
        // instead. A unit without mana skips the try altogether. The lane is 0, 1 or 2.
        var unit = battle.Units[random.Next(battle.Units.Count)];
        var move = new Move(unit.CombatId, unit.Skills[random.Next(unit.Skills.Count)].SkillDefinition.Id, random.Next(3));
        return (unit.UsesMana ? battle.Play(unit.Team, move) : null) ?? battle.PlayAutomatically();
    }

    private void Mirror(Battle battle, Random random)
    {
        _client.Units = Wire.Carry(battle.Units);
        while (battle.Winner is null)
        {
            Apply(battle.BeginTurn());
            // The start of a turn can already decide the battle. No move is made then, but the
            // comparison below still runs.
            if (battle.Winner is null)
            {
                var result = MakeMove(battle, random);
                Apply(result.Before);
                if (result.Cast is { } cast)
                {
                    PlayBack(cast, Wire.Carry(result.During));
                }

                Apply(result.After);
            }

            // Comparing after every turn makes a difference fail in the turn that caused it.
            Assert.Equal(MirrorWatch.Describe(battle.Units), MirrorWatch.Describe(_client.Units));
        }

        _rounds.Add(battle.Round);
    }

    /// <summary>Each hit deals one piece of all damage, then of all healing; everything else comes with the first hit.</summary>
    private void PlayBack(Move cast, List<IEventContainer> events)
    {
        _castSkills.Add(cast.SkillId);
        var caster = Helper_CombatClient.FindUnit(cast.CasterId)!;
        var skill = Helper_Combat.GetSkillInstanceById(cast.SkillId, caster.Skills)!;
        Assert.NotNull(Helper_Combat.GetTargetByLaneAndType(_client.Units, caster, skill, cast.Lane));

        // The sort is stable, so the reversed order survives within each group: damage A, healing
        // B, damage C becomes C, A, B.
        var changes = events.OfType<ParameterChange>().Reverse().OrderBy(change => change.Gained).ToList();
        var hits = CombatRules.HitsOf(skill.SkillDefinition);
        // With two changes for one target, the first one's ValueCurrent would not be the final
        // health, and the last check of this method would be wrong.
        Assert.Distinct(changes.Select(change => change.Target));
        Assert.All(changes, change => Assert.Equal((hits, ParameterType.Health), (change.ValueCount, change.Type)));
        var pieces = new HitPieces("changes");
        changes.ForEach(pieces.Add);
        for (var hit = 0; hit < hits; hit++)
        {
            pieces.TakeHit(combatId: -1).ForEach(Helper_CombatClient.ProcessCombatEvent);
            // For three hits the order is: first pieces, all other events, second pieces, third
            // pieces.
            events.Where(other => hit == 0 && other is not ParameterChange).ToList().ForEach(Helper_CombatClient.ProcessCombatEvent);
        }

        Assert.All(changes, change => Assert.Equal(change.ValueCurrent, Helper_CombatClient.FindUnit(change.Target)!.HealthCurrent));
    }
}
