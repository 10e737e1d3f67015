/*
 * Holds one battle twice: _battle works out casts with the server's simulation, and Units is the
 * client's copy, spawned as figures in a loaded scene. The constructor builds both and leaves the
 * scene ready. A test then passes the events from Resolve to Play, or makes up its own, and waits
 * until IsPlaying is false. The copies list the units in the same order, which is how a client
 * unit is matched to its server one.
 */
using Emberlane.Game.Combat.Effects;
using Emberlane.Game.Combat.Flow;
using Emberlane.Game.Foundation.App;
using Emberlane.Game.Foundation.Model;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Game.Tests.Combat.Effects;

/// <summary>A real battlefield with three heroes and the given enemies, on which any unit can be made to cast any skill.</summary>
internal sealed class CastStage
{
    private const float Toughness = 40;

    private readonly Battle _battle;

    /// <summary>The game's services must be up. Everyone is far from both death and full health.</summary>
    public CastStage(GameHarness game, string scene, params (int Id, int Column, int Row)[] enemies)
    {
        var map = new MapDefinition { MapUnits = [.. enemies.Select(at => new MapUnit { Id = at.Id, Column = at.Column, Row = at.Row })] };
        _battle = Battle.OnMap(game.Server.Title.Tables, [new(1, 0, []), new(2, 0, []), new(3, 0, [])], map, seed: 1);
        foreach (var unit in _battle.Units)
        {
            // The bonus goes in before the maximum is read, so that half of the maximum is taken
            // from the raised value.
            unit.HealthBonus = Toughness;
            unit.HealthCurrent = MathF.Floor(unit.GetMaxHealth() / 2);
        }

        // Copied only after health is set, so both sides start from the same numbers.
        Units = Wire.Carry(_battle.Units);
        GameController.Instance.Owner.GetOrAdd<StagedUnits>().Units = Units;
        var loading = Scenes.Load(scene);
        game.RunUntil(() => loading.IsDone);
        Scenes.Find("TestCamera")?.Destroy();
        Array.ForEach(["Combat/MapSetup", "Combat/GameCamera", "Combat/CombatUI"], path => Templates.Instantiate(path));
        new MapSetup().Initialize(map.Columns, map.Rows, map.ColumnsHero);
        game.Step();
        Units.ForEach(unit => Helper_CombatClient.OnUnitSpawned(unit, Battle.HomeTeam, map));
        game.Step();
    }

    /// <summary>The client's copy: the heroes, then the enemies.</summary>
    public List<UnitInstance> Units { get; }

    public static bool IsPlaying => Scenes.FindComponent<SkillView>() is not null;

    /// <summary>What the server makes of the cast.</summary>
    public List<IEventContainer> Resolve(UnitInstance caster, SkillDefinition skill, int lane)
    {
        // Begins at least one turn, and goes on until the caster's side is to move. What happens
        // at the start of each turn is applied to the client as well, or the two copies would
        // drift apart.
        do
        {
            _battle.BeginTurn().ForEach(Helper_CombatClient.ProcessCombatEvent);
        }
        while (_battle.Team != caster.Team);

        var onServer = _battle.Units[Units.IndexOf(caster)];
        // The skill becomes the caster's only one and its mana exactly the cost, so the move can
        // be paid for whatever was cast before.
        onServer.Skills = [new SkillInstance(skill) { PowerValue = 20 }];
        onServer.ManaCurrent = skill.ManaCost;
        return Wire.Carry(_battle.Play(caster.Team, new Move(caster.CombatId, skill.Id, lane))!.During);
    }

    public static void Play(UnitInstance caster, SkillDefinition skill, int lane, List<IEventContainer> events) =>
        Scenes.Find("Effects")!.Add<SkillView>().Initialize(caster, lane, new SkillInstance(skill), events);
}
