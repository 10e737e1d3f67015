/*
 * Checks which units a skill reaches on a small fixed board, and whether a unit may use a skill at
 * all. Reach runs the two steps of targeting: it finds the main target from the lane, then widens
 * it to the units of the area, through GetTargets for attacks and GetFriends for support. The
 * board is built anew for every test case, so statuses and mana set in one do not leak into
 * another.
 */
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Model.Tests;

public sealed class TargetingTests
{
    private const int Hero = 1;
    private const int Ally = 2;
    private const int Back = 3;
    private const int Front = 4;
    private const int Dead = 5;
    private const int Flank = 6;

    private readonly Random _random = new(1);

    /// <summary>
    /// A higher row stands further forward. The dead unit has the highest row of its lane, so a
    /// search that forgot to skip the dead would pick it. The list is in order of id, as are the
    /// expected results.
    /// </summary>
    private readonly List<UnitInstance> _units =
    [
        Unit(Hero, team: 0, lane: 0, row: 0),
        Unit(Ally, team: 0, lane: 1, row: 0),
        Unit(Back, team: 1, lane: 1, row: 2),
        Unit(Front, team: 1, lane: 1, row: 4),
        Unit(Dead, team: 1, lane: 1, row: 5),
        Unit(Flank, team: 1, lane: 2, row: 0),
    ];

    /// <summary>
    /// Lane 1 holds the enemies at rows 2 and 4: Single takes row 4 and SingleBack row 2. No enemy
    /// stands in lane 0, so Single reaches nobody there while All ignores the lane. SingleSelf and
    /// AllFriends stay on the caster's side even for an attack.
    /// </summary>
    [Theory]
    [InlineData(Target.Attack, TargetAoe.Single, 1, Front)]
    [InlineData(Target.Attack, TargetAoe.SingleBack, 1, Back)]
    [InlineData(Target.Attack, TargetAoe.Single, 0)]
    [InlineData(Target.Attack, TargetAoe.All, 0, Back, Front, Flank)]
    [InlineData(Target.Attack, TargetAoe.SingleSelf, 1, Hero)]
    [InlineData(Target.Attack, TargetAoe.AllFriends, 1, Hero, Ally)]
    [InlineData(Target.Support, TargetAoe.Single, 1, Ally)]
    [InlineData(Target.Support, TargetAoe.Single, 2)]
    [InlineData(Target.Support, TargetAoe.SingleSelf, 1, Hero)]
    [InlineData(Target.Support, TargetAoe.All, 2, Hero, Ally)]
    public void ASkillPlayedOnALaneReachesTheLivingUnitsOfItsArea(Target side, TargetAoe area, int lane, params int[] reached) =>
        Assert.Equal(reached, Reach(side, area, lane));

    [Fact]
    public void AnAreaSkillFindsAMainTargetFromAnEmptyLane() =>
        Assert.Same(ById(Front), Targeting.GetTargetByLaneAndType(_units, ById(Hero), new() { TargetAoe = TargetAoe.All }, 0));

    [Fact]
    public void ALivingEnemysTauntDrawsSingleAttacksOnly()
    {
        // Neither of these taunts may count: one belongs to a dead enemy, the other to the
        // caster's own side.
        Give(Dead, StatusEffectName.Taunt);
        Give(Ally, StatusEffectName.Taunt);
        Assert.Equal([Front], Reach(Target.Attack, TargetAoe.Single, 1));

        Give(Flank, StatusEffectName.Taunt);

        // With a living taunter in lane 2, a single attack on lane 1 reaches nobody instead of
        // being redirected.
        Assert.Empty(Reach(Target.Attack, TargetAoe.Single, 1));
        Assert.Equal([Flank], Reach(Target.Attack, TargetAoe.Single, 2));
        Assert.Equal([Back, Front, Flank], Reach(Target.Attack, TargetAoe.All, 1));
    }

    [Fact]
    public void ARandomAttackPicksAmongAllLivingEnemies()
    {
        // The random source has a fixed seed, so the fifty picks repeat from run to run. Lane 0
        // has no enemies, which shows that the lane does not limit the choice.
        var picks = Enumerable.Range(0, 50).Select(_ => Assert.Single(Reach(Target.Attack, TargetAoe.SingleRandomEnemy, 0)));

        Assert.Equal([Back, Front, Flank], picks.Distinct().Order());
    }

    /// <summary>
    /// Mana equal to the cost is enough, and 9.99 against 10 is not. The cases with None still add
    /// a status entry, which must not block the skill.
    /// </summary>
    [Theory]
    [InlineData(10f, StatusEffectName.None, Front, true)]
    [InlineData(9.99f, StatusEffectName.None, Front, false)]
    [InlineData(10f, StatusEffectName.Stun, Front, false)]
    [InlineData(10f, StatusEffectName.Sleep, Front, false)]
    [InlineData(10f, StatusEffectName.None, Dead, false)]
    public void AHeroNeedsManaItsWitsAndALivingTarget(float mana, StatusEffectName status, int target, bool allowed)
    {
        ById(Hero).ManaCurrent = mana;
        Give(Hero, status);

        Assert.Equal(allowed, Targeting.CheckIfUnitCanUseSkill(ById(Hero), ById(target), new(new SkillDefinition { ManaCost = 10 })));
    }

    /// <summary>
    /// The caster is dead and both other arguments are null, so the answer for a unit that is no
    /// hero must come before these are looked at.
    /// </summary>
    [Fact]
    public void AnEnemyIsHeldToNothing() => Assert.True(Targeting.CheckIfUnitCanUseSkill(ById(Dead), null, null));

    private static UnitInstance Unit(int id, int team, int lane, int row) =>
        new(new UnitDefinition { Group = team == 0 ? Group.Hero : Group.Normal })
        {
            CombatId = id,
            Team = team,
            PositionColumn = lane,
            PositionRow = row,
            Alive = id != Dead,
        };

    /// <summary>
    /// Throws if an id is missing or used twice on the board.
    /// </summary>
    private UnitInstance ById(int id) => _units.Single(unit => unit.CombatId == id);

    private void Give(int id, StatusEffectName status) => ById(id).StatusEffects.Add(new StatusEffect { Id = status });

    private IEnumerable<int> Reach(Target side, TargetAoe area, int lane)
    {
        var caster = ById(Hero);
        var target = Targeting.GetTargetByLaneAndType(_units, caster, new SkillDefinition { Target = side, TargetAoe = area }, lane);
        var reached = side == Target.Attack
            ? Targeting.GetTargets(_units, caster, target, area, _random)
            : Targeting.GetFriends(_units, caster, target, area);
        return reached.Select(unit => unit.CombatId);
    }
}
