/*
 * Feeds single server events to Helper_CombatClient and checks both the unit's new state and what
 * is announced. Apply processes one event and returns the announcements it caused as one line of
 * text, in order. The unit is found because the constructor adds it to the staged units. The test
 * framework creates the class anew for each case, so each starts from the values in the field
 * below.
 */
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Tests.Combat;

public sealed class EventApplicationTests : IDisposable
{
    private const int Id = 7;

    private readonly StagedUnits _client = StagedUnits.Create();
    private readonly HubRecorder _hub = new(typeof(Helper_CombatEvents));
    /// <summary>
    /// The expected values in the tests are reckoned from this 100 health and 3 mana.
    /// </summary>
    private readonly UnitInstance _unit =
        new(StagedUnits.Title.Heroes[0]) { CombatId = Id, Team = 0, HealthCurrent = 100, ManaCurrent = 3 };

    public EventApplicationTests()
    {
        _client.Units.Add(_unit);
    }

    public void Dispose()
    {
        _hub.Dispose();
        _client.Dispose();
    }

    /// <summary>
    /// Halves are rounded to the even number: 12.5 takes 12 and leaves 88, 13.5 takes 14 and leaves
    /// 86. Health at 0 also announces the death. Mana may fall below zero, 3 - 5 = -2. A type that
    /// isn't known changes and announces nothing.
    /// </summary>
    [Theory]
    [InlineData(ParameterType.Health, false, 12.5f, 88, 3, "UnitDamage(7 12 None False False False) UnitHealth(7)")]
    [InlineData(ParameterType.Health, false, 13.5f, 86, 3, "UnitDamage(7 14 None False False False) UnitHealth(7)")]
    [InlineData(ParameterType.Health, false, 100, 0, 0, "UnitDamage(7 100 None False False False) UnitHealth(7) UnitDead(7)")]
    [InlineData(ParameterType.Mana, false, 5, 100, -2, "UnitManaLose(7 5 False False) UnitMana(7)")]
    [InlineData(ParameterType.Mana, true, 50, 100, 53, "UnitManaGain(7 50 False False) UnitMana(7)")]
    [InlineData((ParameterType)9, true, 5, 100, 3, "")]
    public void ChangesAreRoundedAppliedAndAnnounced(ParameterType type, bool gained, float amount, float health, float mana, string raised)
    {
        Assert.Equal(raised, Apply(new ParameterChange(type, 0, 0, Id) { Gained = gained, ValueChange = amount }));
        Assert.Equal((health, mana, health > 0), (_unit.HealthCurrent, _unit.ManaCurrent, _unit.Alive));
    }

    [Fact]
    public void AnOverhealFillsUpAndIsReportedInFull()
    {
        // Gained is left at its default, which counts as a gain. The announcement carries the full
        // amount, while health stops at the maximum.
        var raised = Apply(new ParameterChange(ParameterType.Health, 0, 0, Id) { ValueChange = 99999 });

        Assert.Equal("UnitHeal(7 99999 False False) UnitHealth(7)", raised);
        Assert.Equal(_unit.GetMaxHealth(), _unit.HealthCurrent);
    }

    [Fact]
    public void AGainAtTheStackLimitOnlyRenews()
    {
        const StatusEffectName Buff = StatusEffectName.DamageBuff;
        const string Announced = "UnitStatusEffect(7) CombatInfo(StatusEffectGain 7 DamageBuff)";
        Apply(Status(Buff, lastTurn: 3, count: 1, value: 1));

        Assert.Equal($"UnitStatusEffectGain(7 False) {Announced}", Apply(Status(Buff, lastTurn: 2, count: 5, value: 5)));
        // The buff already holds five stacks, so this gain only moves its last turn to 4. Its
        // value of 9 is dropped, and no gain is announced.
        Assert.Equal(Announced, Apply(Status(Buff, lastTurn: 4, count: 1, value: 9)));
        Assert.Equal([(4, 5, 5f)], _unit.StatusEffects.Select(held => (held.LastTurn, held.Count, held.Value)));
    }

    [Fact]
    public void AShieldReportsItsChangesUntilItIsUsedUp()
    {
        const StatusEffectName Shield = StatusEffectName.NeutralShield;
        const string Lost = "UnitStatusEffectLose(7 False) UnitStatusEffect(7)";

        Assert.EndsWith("7 NeutralShield) UnitShield(7 0 False False False)", Apply(Status(Shield, lastTurn: 99, count: 1, value: 50)));
        // A second gain announces the difference between the two values, 80 - 50 = 30, and not the
        // new total.
        Assert.Equal("UnitStatusEffect(7) UnitShield(7 30 False False False)", Apply(Status(Shield, lastTurn: 99, count: 1, value: 80)));
        Assert.Equal($"UnitShield(7 30 False False False) {Lost}", Apply(Status(Shield, lastTurn: 99, count: 0, value: 20, gained: false)));
        // Together with the 20 lost before, this uses the shield up, and the status is removed.
        Apply(Status(Shield, lastTurn: 99, count: 0, value: 30, gained: false));
        Assert.Empty(_unit.StatusEffects);
        // The shield is no longer held, so no change in its strength is announced, but the loss
        // itself still is.
        Assert.Equal(Lost, Apply(Status(Shield, lastTurn: -1, count: 1, value: 0, gained: false)));
    }

    /// <summary>
    /// The unit holds three stacks. Losing one leaves two and losing three leaves none, while a
    /// last turn of -1 takes them all, whatever the count says.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 2)]
    [InlineData(5, 3, 0)]
    [InlineData(-1, 1, 0)]
    public void ALossTakesStacksOrEverything(int lastTurn, int lost, int left)
    {
        Apply(Status(StatusEffectName.Counter, lastTurn: 5, count: 3, value: 0));
        Apply(Status(StatusEffectName.Counter, lastTurn, lost, value: 0, gained: false));

        // When nothing is left, the status must be gone from the list, not kept with a count of 0.
        Assert.Equal(left == 0 ? [] : [left], _unit.StatusEffects.Select(held => held.Count));
    }

    [Fact]
    public void EventsAboutUnknownUnitsAreIgnored()
    {
        // Two events name unit 99, one status names no unit that exists, and one event is null.
        // None of them may throw or announce anything.
        IEventContainer?[] strays = [new ParameterChange(0, 0, 0, 99), new StatusEffect(), new CombatInfo(99, InfoType.Charging, 0), null];

        Assert.All(strays, stray => Assert.Equal("", Apply(stray)));
    }

    [Fact]
    public void ATeamCanMoveOnlyWithACardThatItCanPayFor()
    {
        // The base skill alone doesn't let the team move, and the card costs 4 with only 3 mana at
        // hand.
        _unit.Skills = [new(new() { BaseSkill = true }), new(new() { BaseSkill = false, ManaCost = 4 })];
        Assert.False(Helper_CombatClient.PlayerCanMove(0));

        _unit.ManaCurrent = 4;
        // Mana equal to the cost is enough. Team 1 has no unit here, so it can't move.
        Assert.Equal((true, false), (Helper_CombatClient.PlayerCanMove(0), Helper_CombatClient.PlayerCanMove(1)));

        // The mana is still there, so it is the sleep alone that now holds the team back.
        Apply(Status(StatusEffectName.Sleep, lastTurn: 1, count: 1, value: 0));
        Assert.False(Helper_CombatClient.PlayerCanMove(0));
    }

    private static StatusEffect Status(StatusEffectName name, int lastTurn, int count, float value, bool gained = true) =>
        new(name, 0, lastTurn, 0, 0, Id) { Count = count, Value = value, Gained = gained };

    private string Apply(IEventContainer? combatEvent)
    {
        Helper_CombatClient.ProcessCombatEvent(combatEvent);
        // Taking the announcements also clears them, so a call whose result is ignored doesn't
        // show up in the next one.
        return string.Join(' ', _hub.Take());
    }
}
