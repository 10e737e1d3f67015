using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Server.Tests.Combat;

/// <summary>
/// A battle with round numbers, in which every unit has 1000 health and nobody crits: two heroes against three enemies,
/// two in lane 0 and one in lane 1. A skill is made up as it is played.
/// </summary>
internal sealed class Arena
{
    public const float FullHealth = 1000;

    private readonly TitleTables _tables = new(_ => { })
    {
        PowerCurves = [new() { Id = CurveIds.UnitPower, PowerLevels = [0] }],
        Constants = { [ConstantKeys.HealthPerPower] = 10 },
    };

    /// <param name="shapeFront">Changes the enemy at the front of lane 0.</param>
    /// <param name="skills">Skills that the enemies' definitions may name.</param>
    public Arena(Action<UnitDefinition>? shapeFront = null, params SkillDefinition[] skills)
    {
        var front = new UnitDefinition { Id = 2 };
        shapeFront?.Invoke(front);
        var hero = new UnitDefinition { Id = 1, Group = Group.Hero, Mana = 8, ManaStart = 4, ManaRegeneration = 1 };
        _tables.UnitPool.AddRange([hero, front, new() { Id = 3 }]);
        _tables.CardPool.AddRange([new() { Id = SkillDefinition.BaseAttackId, Effects = [Damage(10)] }, .. skills]);
        var map = new MapDefinition { MapUnits = [new() { Id = 2, Row = 2 }, new() { Id = 3 }, new() { Id = 3, Column = 1 }] };
        Battle = Battle.OnMap(_tables, [new(1, 0, []), new(1, 0, [])], map, seed: 1);
        Battle.BeginTurn();
    }

    public Battle Battle { get; }

    public UnitInstance Hero => Battle.Units[0];

    public UnitInstance Friend => Battle.Units[1];

    public UnitInstance Front => Battle.Units[2];

    public UnitInstance Back => Battle.Units[3];

    public UnitInstance Flank => Battle.Units[4];

    /// <summary>The health that each unit has lost, in the order hero, friend, front, back, flank.</summary>
    public float[] Wounds => [.. Battle.Units.Select(unit => FullHealth - unit.HealthCurrent)];

    public static EffectDefinition Effect(EffectType type, float value = 0, int rounds = 0, TargetAoe area = TargetAoe.Single) =>
        new() { EffectType = type, Value = value, Duration = rounds, TargetAoe = area };

    public static EffectDefinition Damage(float value, TargetAoe area = TargetAoe.Single) => Effect(EffectType.Damage, value, area: area);

    public static EffectDefinition Status(StatusEffectName name, int rounds = 2, int stacks = 1, TargetAoe area = TargetAoe.Single) =>
        new() { EffectType = EffectType.StatusEffect, SeName = name, Duration = rounds, Count = stacks, TargetAoe = area };

    public static SkillDefinition Attack(params EffectDefinition[] effects) => new() { Effects = [.. effects] };

    public static SkillDefinition Support(params EffectDefinition[] effects) => new() { Target = Target.Support, Effects = [.. effects] };

    /// <summary>Passes until it is the caster's turn, then plays the skill. Null when the move is refused.</summary>
    public MoveResult? TryCast(UnitInstance caster, SkillDefinition skill, int lane = 0)
    {
        if (Battle.Team != caster.Team)
        {
            Battle.BeginTurn();
        }

        skill.Id = 900 + caster.Skills.Count;
        caster.Skills.Add(new SkillInstance(skill));
        return Battle.Play(caster.Team, new Move(caster.CombatId, skill.Id, lane));
    }

    /// <summary>Plays the skill and begins the other side's turn.</summary>
    public MoveResult Cast(UnitInstance caster, SkillDefinition skill, int lane = 0)
    {
        var result = TryCast(caster, skill, lane);
        Assert.NotNull(result);
        Battle.BeginTurn();
        return result;
    }

    public void PassTurns(int turns)
    {
        for (var turn = 0; turn < turns; turn++)
        {
            Battle.BeginTurn();
        }
    }
}
