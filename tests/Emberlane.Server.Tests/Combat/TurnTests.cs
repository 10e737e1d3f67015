/*
 * Checks the turn rules of the battle simulation: which moves are refused, who moves next, how
 * enemies choose, and when a fight is cut off. Each test builds its own Arena, acts through it or
 * directly on its Battle, and compares the outcome. A turn has to be opened with BeginTurn before
 * PlayAutomatically can make its move. LoneCharger and EnemyMove serve the two charge tests, which
 * read a run of enemy moves as short texts.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;
using Newtonsoft.Json;
using static Emberlane.Server.Tests.Combat.Arena;

namespace Emberlane.Server.Tests.Combat;

public sealed class TurnTests
{
    private const int Jab = 601;
    private const int Opening = 602;
    private const int Charge = 603;
    private const int Balm = 604;

    /// <summary>
    /// Builds new definitions on each read, so no two arenas share them.
    /// </summary>
    private static SkillDefinition[] EnemySkills =>
    [
        new() { Id = Jab, Effects = [Damage(50)] },
        new() { Id = Opening, Effects = [Damage(1)] },
        new() { Id = Charge, Effects = [Damage(100)] },
        new() { Id = Balm, Target = Target.Support, Effects = [Effect(EffectType.Heal, 200)] },
    ];

    [Fact]
    public void ForbiddenMovesChangeNothingAndLeaveTheMove()
    {
        var arena = new Arena();
        arena.Cast(arena.Flank, Support(Status(StatusEffectName.Taunt)), lane: 1);
        // Skill 1 is there to be too dear, while skill 2 costs nothing, so that only its lane can
        // be the reason for a refusal.
        arena.Hero.Skills.AddRange([new(new() { Id = 1, ManaCost = 9 }), new(new() { Id = 2, Effects = [Damage(1)] })]);
        // The units as JSON serve as a snapshot, so a change to any serialized value shows up in
        // the comparison below.
        var before = JsonConvert.SerializeObject(arena.Battle.Units);
        var (hero, flank) = (arena.Hero.CombatId, arena.Flank.CombatId);
        var taunt = arena.Flank.Skills.Single().SkillDefinition.Id;
        (string Fault, int Team, Move Move)[] forbidden =
        [
            ("out of turn", Battle.AwayTeam, new(flank, taunt, 1)),
            ("another's unit", Battle.HomeTeam, new(flank, taunt, 1)),
            ("no such unit", Battle.HomeTeam, new(99, 2, 1)),
            ("no such skill", Battle.HomeTeam, new(hero, 3, 1)),
            ("no mana", Battle.HomeTeam, new(hero, 1, 1)),
            ("against a taunt", Battle.HomeTeam, new(hero, 2, 0)),
            ("no such lane", Battle.HomeTeam, new(hero, 2, -7)),
        ];

        Assert.All(forbidden, attempt => Assert.Null(arena.Battle.Play(attempt.Team, attempt.Move)));
        Assert.Equal(before, JsonConvert.SerializeObject(arena.Battle.Units));

        // Still allowed after seven refusals, which shows that the turn was not used up. It is
        // aimed at lane 0 but lands on lane 1, where the taunt is; the repeat then fails because
        // the move has been spent.
        var baseAttack = new Move(hero, SkillDefinition.BaseAttackId, Lane: 0);
        Assert.Equal(1, arena.Battle.Play(Battle.HomeTeam, baseAttack)?.Cast?.Lane);
        Assert.Null(arena.Battle.Play(Battle.HomeTeam, baseAttack));
        Assert.Equal([0, 0, 0, 0, 10], arena.Wounds);
    }

    [Fact]
    public void EnemiesMoveInRotationAndTheDeadAreSkipped()
    {
        var arena = new Arena();
        List<int> movers = [];
        for (var round = 0; round < 5; round++)
        {
            // The hit in round 2 kills unit 3, and the others do no damage and only pass the turn
            // on. Rounds 0 to 2 therefore name 3, 4 and 5, and round 3 goes to 4 where it would
            // have gone back to 3.
            arena.Cast(arena.Hero, Attack(Damage(round == 2 ? FullHealth : 0)));
            movers.Add(arena.Battle.NextUnit.CombatId);
        }

        Assert.Equal([3, 4, 5, 4, 5], movers);
    }

    [Fact]
    public void AChargerOpensThenAnnouncesEachChargeATurnAhead()
    {
        var arena = LoneCharger();

        // A lazy query that plays a move for each element, so it may be enumerated only once;
        // string.Join does so below.
        var moves = Enumerable.Range(0, 8).Select(_ => EnemyMove(arena));

        Assert.Equal($"{Opening} {Jab} Charging {Charge} {Jab} Charging {Charge} {Jab}", string.Join(' ', moves));
    }

    [Fact]
    public void AStunBreaksACharge()
    {
        var arena = LoneCharger();
        Assert.Equal("Charging", Enumerable.Range(0, 3).Select(_ => EnemyMove(arena)).ToList()[^1]);

        // Comes between the announcement and the charge. The stunned turn is a pass, and the one
        // after it is a Jab, not the Charge that was announced.
        arena.TryCast(arena.Hero, Attack(Status(StatusEffectName.Stun, rounds: 1)));

        Assert.Equal(["Pass", $"{Jab}"], [EnemyMove(arena), EnemyMove(arena)]);
    }

    /// <summary>
    /// A null lane means that any lane will do. A hero at 40 health can be finished by the 50
    /// damage of Jab, so lane 1 is expected; an ally at 500 draws Balm to its own lane.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, Jab, null)]
    [InlineData(1000, 40, Jab, 1)]
    [InlineData(500, 1000, Balm, 1)]
    public void AnEnemyHealsOnlyTheWoundedAndFinishesTheWeak(float allyHealth, float heroHealth, int skill, int? lane)
    {
        var arena = new Arena(front => front.SkillSlots = [new() { SkillId = Jab }, new() { SkillId = Balm }], EnemySkills);
        arena.Flank.HealthCurrent = allyHealth;
        arena.Friend.HealthCurrent = heroHealth;
        arena.Battle.BeginTurn();

        var cast = arena.Battle.PlayAutomatically().Cast!;

        Assert.Equal((skill, lane ?? cast.Lane), (cast.SkillId, cast.Lane));
    }

    [Fact]
    public void AFightThatNobodyFinishesGoesToTheHealthierSide()
    {
        var arena = new Arena();
        arena.Cast(arena.Hero, Attack(Damage(1)));

        // The hero's attack was the first turn, so these passes bring the count to one short of
        // RoundLimit turns for each side. The single pass after them completes the last round, and
        // the one point of damage decides the winner.
        arena.PassTurns(2 * CombatRules.RoundLimit - 2);
        Assert.Null(arena.Battle.Winner);
        arena.PassTurns(1);

        Assert.Equal(Battle.HomeTeam, arena.Battle.Winner);
        Assert.Equal(arena.Hero.UnitDefinition.Mana, arena.Hero.ManaCurrent);
    }

    private static Arena LoneCharger()
    {
        var arena = new Arena(
            front =>
            {
                front.Group = Group.Charger;
                (front.NormalSkill, front.StartSkill, front.ChargeSkill) = (Jab, Opening, Charge);
                (front.ChargingStartCooldown, front.ChargingReuseCooldown) = (2, 1);
            },
            EnemySkills);
        // With the other two dead, each enemy turn falls to the charger.
        arena.Back.Alive = arena.Flank.Alive = false;
        return arena;
    }

    /// <summary>
    /// Plays one enemy turn and then opens the heroes' turn, which the next call skips unless the
    /// test acts in between. The result is the id of the skill cast, else the type of the one
    /// CombatInfo shown before the move, else "Pass".
    /// </summary>
    private static string EnemyMove(Arena arena)
    {
        arena.Battle.BeginTurn();
        var result = arena.Battle.PlayAutomatically();
        arena.Battle.BeginTurn();
        return result.Cast?.SkillId.ToString() ?? result.Before.OfType<CombatInfo>().SingleOrDefault()?.InfoType.ToString() ?? "Pass";
    }
}
