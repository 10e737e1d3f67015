using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;
using static Emberlane.Server.Tests.Combat.Arena;

namespace Emberlane.Server.Tests.Combat;

public sealed class EffectTests
{
    private readonly Arena _arena = new();

    [Theory]
    [InlineData(Target.Attack, TargetAoe.Single, TargetAoe.Single, "0 0 100 0 0")]
    [InlineData(Target.Attack, TargetAoe.SingleBack, TargetAoe.Single, "0 0 0 100 0")]
    [InlineData(Target.Attack, TargetAoe.All, TargetAoe.Single, "0 0 100 100 100")]
    [InlineData(Target.Attack, TargetAoe.Single, TargetAoe.All, "0 0 100 100 100")]
    [InlineData(Target.Attack, TargetAoe.Single, TargetAoe.SingleSelf, "0 100 0 0 0")]
    [InlineData(Target.Attack, TargetAoe.Single, TargetAoe.AllFriends, "100 100 0 0 0")]
    [InlineData(Target.Support, TargetAoe.Single, TargetAoe.Single, "100 0 0 0 0")]
    [InlineData(Target.Support, TargetAoe.SingleSelf, TargetAoe.Single, "0 100 0 0 0")]
    [InlineData(Target.Support, TargetAoe.All, TargetAoe.All, "100 100 0 0 0")]
    public void AreasReachTheirUnits(Target side, TargetAoe skillArea, TargetAoe effectArea, string wounds)
    {
        _arena.Cast(_arena.Friend, new SkillDefinition { Target = side, TargetAoe = skillArea, Effects = [Damage(100, effectArea)] });

        Assert.Equal(wounds, string.Join(' ', _arena.Wounds));
    }

    [Fact]
    public void ARandomEnemyIsAnyOneOfThem()
    {
        for (var cast = 0; cast < 30; cast++)
        {
            _arena.Cast(_arena.Hero, Attack(Damage(1, TargetAoe.SingleRandomEnemy)));
        }

        Assert.Equal(30, _arena.Wounds[2..].Sum());
        Assert.DoesNotContain(0, _arena.Wounds[2..]);
    }

    [Theory]
    [InlineData(Elements.Red, Elements.Green, 150)]
    [InlineData(Elements.Green, Elements.Blue, 150)]
    [InlineData(Elements.Blue, Elements.Red, 150)]
    [InlineData(Elements.Green, Elements.Red, 100)]
    [InlineData(Elements.Purple, Elements.Green, 100)]
    public void ElementsBeatEachOtherInARing(Elements skill, Elements defender, float damage)
    {
        var arena = new Arena(front => front.Element = defender);

        var hit = (ParameterChange)arena.Cast(arena.Hero, new SkillDefinition { Element = skill, Effects = [Damage(100)] }).During.Single();

        Assert.Equal((damage, damage > 100, skill), (hit.ValueChange, hit.ElementBonus, hit.Element));
    }

    [Theory]
    [InlineData(StatusEffectName.DamageBuff, TargetAoe.SingleSelf, 2, 150)]
    [InlineData(StatusEffectName.DamageBuff, TargetAoe.SingleSelf, 9, 225)]
    [InlineData(StatusEffectName.Enrage, TargetAoe.SingleSelf, 1, 125)]
    [InlineData(StatusEffectName.DamageDebuff, TargetAoe.SingleSelf, 1, 75)]
    [InlineData(StatusEffectName.CritBuff, TargetAoe.SingleSelf, 4, 150)]
    [InlineData(StatusEffectName.DefenseDebuff, TargetAoe.Single, 1, 125)]
    [InlineData(StatusEffectName.DefenseBuff, TargetAoe.Single, 1, 75)]
    [InlineData(StatusEffectName.DefenseBuff, TargetAoe.Single, 5, 25)]
    public void StatusEffectsScaleDamage(StatusEffectName status, TargetAoe carrier, int stacks, float damage)
    {
        _arena.Cast(_arena.Hero, Attack(Status(status, stacks: stacks, area: carrier)));
        _arena.Cast(_arena.Hero, Attack(Damage(100)));

        Assert.Equal(FullHealth - damage, _arena.Front.HealthCurrent);
    }

    [Fact]
    public void AOneRoundBuffServesOneMove()
    {
        _arena.Cast(_arena.Hero, Support(Status(StatusEffectName.DamageBuff, rounds: 1)));
        _arena.Cast(_arena.Hero, Attack(Damage(100)));
        _arena.Cast(_arena.Hero, Attack(Damage(100)));

        Assert.Equal(FullHealth - 125 - 100, _arena.Front.HealthCurrent);
    }

    [Fact]
    public void AStackBeyondTheLimitOnlyRenews()
    {
        _arena.Cast(_arena.Hero, Support(Status(StatusEffectName.DefenseBuff, stacks: 5)));
        var result = _arena.Cast(_arena.Hero, Support(Status(StatusEffectName.DefenseBuff, rounds: 4)));

        Assert.Equal(InfoType.MaxStacks, result.During.OfType<CombatInfo>().Single().InfoType);
        Assert.Equal((5, 5), (_arena.Hero.StatusEffects.Single().Count, _arena.Hero.StatusEffects.Single().LastTurn));
    }

    [Fact]
    public void OverTimeEffectsPayTheirWholeValueAndEnd()
    {
        _arena.Hero.HealthCurrent = 500;
        _arena.Hero.UnitDefinition.ManaRegeneration = 0;
        _arena.Cast(_arena.Hero, Attack(
            Effect(EffectType.DamageOverTime, 90, rounds: 3),
            Effect(EffectType.HealOverTime, 60, rounds: 3, TargetAoe.SingleSelf),
            Effect(EffectType.ManaOverTime, 2, rounds: 2, TargetAoe.SingleSelf)));

        _arena.PassTurns(12);

        Assert.Equal((910, 560, 7), (_arena.Front.HealthCurrent, _arena.Hero.HealthCurrent, _arena.Hero.ManaCurrent));
        Assert.All(_arena.Battle.Units, unit => Assert.Empty(unit.StatusEffects));
    }

    [Fact]
    public void ShieldsAddUpAndAbsorbUntilBroken()
    {
        _arena.Cast(_arena.Front, Support(Effect(EffectType.Shield, 100)));
        _arena.Cast(_arena.Front, Support(Effect(EffectType.Shield, 100)));
        _arena.Cast(_arena.Hero, Attack(Damage(150)));
        Assert.Equal((FullHealth, 50), (_arena.Front.HealthCurrent, _arena.Front.Strength(StatusEffectName.NeutralShield)));

        _arena.Cast(_arena.Hero, Attack(Damage(80), Effect(EffectType.ShieldBreaker), Status(StatusEffectName.Breaker)));
        var refused = _arena.Cast(_arena.Front, Support(Effect(EffectType.Shield, 100)));

        Assert.Equal((920, 0), (_arena.Front.HealthCurrent, _arena.Front.Strength(StatusEffectName.NeutralShield)));
        Assert.Equal(InfoType.Immune, ((CombatInfo)refused.During.Single()).InfoType);
    }

    [Theory]
    [InlineData(true, StatusEffectName.DamageDebuff)]
    [InlineData(false, StatusEffectName.Taunt)]
    public void ADispelTakesHelpFromAnEnemyAndHarmFromAFriend(bool byEnemy, StatusEffectName left)
    {
        _arena.Cast(_arena.Hero, Support(Status(StatusEffectName.Taunt), Status(StatusEffectName.DamageDebuff)));

        var dispel = Effect(EffectType.Dispel);
        _arena.Cast(byEnemy ? _arena.Front : _arena.Friend, byEnemy ? Attack(dispel) : Support(dispel));

        Assert.Equal(left, _arena.Hero.StatusEffects.Single().Id);
    }

    [Theory]
    [InlineData(StatusEffectName.Stun, Group.Normal, false)]
    [InlineData(StatusEffectName.Sleep, Group.Normal, true)]
    [InlineData(StatusEffectName.Stun, Group.Boss, true)]
    public void ABlowEndsSleepButNoStunAndBossesShrugOffBoth(StatusEffectName status, Group group, bool actsAfterABlow)
    {
        var arena = new Arena(front => front.Group = group);
        arena.Cast(arena.Hero, Attack(Damage(1), Status(status)));
        Assert.Equal(group == Group.Boss, arena.TryCast(arena.Front, Attack(Damage(1))) is not null);

        arena.Cast(arena.Hero, Attack(Damage(1)));

        Assert.Equal(actsAfterABlow, arena.TryCast(arena.Front, Attack(Damage(1))) is not null);
    }

    [Fact]
    public void ACastKeepsWhatPlaybackCannotShowForAfterwards()
    {
        _arena.Cast(_arena.Front, Support(Status(StatusEffectName.Counter)));
        var skill = Attack(Damage(60), Damage(40), Damage(5, TargetAoe.SingleSelf), Effect(EffectType.Heal, 5, area: TargetAoe.AllFriends));
        skill.Effects![0].Count = 3;
        skill.ManaCost = 2;

        var result = _arena.Cast(_arena.Hero, skill);

        Assert.Equal(["1 Mana -2 x1"], Changes(result.Before));
        Assert.Equal(["3 Health -100 x3", "1 Health -5 x3", "2 Health +5 x3"], Changes(result.During));
        Assert.Equal(["1 Health +5 x1", "1 Health -25 x1"], Changes(result.After));
    }

    private static IEnumerable<string> Changes(List<IEventContainer> events) =>
        events.OfType<ParameterChange>()
            .Select(change => $"{change.Target} {change.Type} {(change.Gained ? '+' : '-')}{change.ValueChange} x{change.ValueCount}");
}
