using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;

namespace Emberlane.Server.Combat.Simulation;

/// <summary>
/// One combat, decided by its seed and its moves alone. Until there is a <see cref="Winner"/>, each turn is
/// <see cref="BeginTurn"/> and then at most one move; a pass is the next turn begun without one.
/// </summary>
public sealed class Battle
{
    public const int HomeTeam = 0;
    public const int AwayTeam = 1;

    private readonly TitleTables _tables;
    private readonly Random _random;
    private readonly Ledger _ledger;
    private readonly Tactician _tactician;
    private readonly EnemyRotation? _rotation;
    private readonly int _firstTeam;
    private int _turn = -1;
    private bool _hasMoved = true;

    private Battle(TitleTables tables, List<UnitInstance> units, int seed, bool isDuel)
    {
        _tables = tables;
        _random = new Random(seed);
        _ledger = new Ledger(tables);
        _tactician = new Tactician(tables, _random);
        _rotation = isDuel ? null : new EnemyRotation(units.FindAll(unit => unit.Team == AwayTeam));
        _firstTeam = isDuel && _random.Next(2) == 0 ? AwayTeam : HomeTeam;
        Units = units;
        NextUnit = units[0];
    }

    public List<UnitInstance> Units { get; }

    /// <summary>The side whose turn it is.</summary>
    public int Team => _turn % 2 == 0 ? _firstTeam : Opponent(_firstTeam);

    /// <summary>Counts from 0; in each round both sides have a turn.</summary>
    public int Round => _turn / 2;

    /// <summary>The enemy that moves on this turn, or a hero of the side that does.</summary>
    public UnitInstance NextUnit { get; private set; }

    public int? Winner
    {
        get
        {
            var (home, away) = (HealthShare(HomeTeam), HealthShare(AwayTeam));
            var isOver = home == 0 || away == 0 || Round >= CombatRules.RoundLimit;
            var leader = home > away ? HomeTeam : AwayTeam;
            return isOver ? leader : null;
        }
    }

    /// <summary>Heroes, who move first, against the enemies of a map.</summary>
    public static Battle OnMap(TitleTables tables, IReadOnlyList<HeroSetup> heroes, MapDefinition map, int seed)
    {
        var roster = new Roster(tables);
        roster.AddHeroes(HomeTeam, heroes);
        roster.AddEnemies(AwayTeam, map);
        return new Battle(tables, roster.Units, seed, isDuel: false);
    }

    /// <summary>Heroes against heroes; the seed decides who moves first.</summary>
    public static Battle Duel(TitleTables tables, IReadOnlyList<HeroSetup> home, IReadOnlyList<HeroSetup> away, int seed)
    {
        var roster = new Roster(tables);
        roster.AddHeroes(HomeTeam, home);
        roster.AddHeroes(AwayTeam, away);
        return new Battle(tables, roster.Units, seed, isDuel: true);
    }

    public static int Opponent(int team) => team == HomeTeam ? AwayTeam : HomeTeam;

    /// <summary>Gives the turn to the other side. Its opening events can end the combat.</summary>
    public List<IEventContainer> BeginTurn()
    {
        _turn++;
        _hasMoved = false;
        DropExpiredEffects();
        var side = Units.FindAll(unit => unit.Team == Team && unit.Alive);
        side.ForEach(Upkeep);

        var rotation = RotationOnTurn;
        if (Round > 0)
        {
            rotation?.CountDown();
        }

        NextUnit = rotation?.Next() ?? side.Find(Targeting.UnitIsAllowedTurn) ?? side.Find(unit => unit.Alive) ?? NextUnit;
        return _ledger.Take();
    }

    /// <summary>Makes a player's move. One that the rules forbid changes nothing and answers null.</summary>
    public MoveResult? Play(int team, Move move)
    {
        var caster = Units.Find(unit => unit.CombatId == move.CasterId && unit.Team == team);
        var skill = caster?.Skills.Find(skill => skill.SkillDefinition.Id == move.SkillId);
        if (team != Team || _hasMoved || caster is null || skill is null)
        {
            return null;
        }

        return Aim.Take(Units, caster, skill, move.Lane, _random) is { } aim ? Cast(aim) : null;
    }

    /// <summary>Makes a sensible move for the side whose turn it is, or passes if it has none.</summary>
    public MoveResult PlayAutomatically()
    {
        var rotation = RotationOnTurn;
        IEnumerable<(UnitInstance, SkillInstance)> options = [];
        if (rotation is null)
        {
            options = Units.Where(unit => unit.Team == Team).SelectMany(unit => unit.Skills.Select(skill => (unit, skill)));
        }
        else if (Targeting.UnitIsAllowedTurn(NextUnit))
        {
            if (rotation.TryStartCharge(NextUnit))
            {
                _ledger.Announce(NextUnit, InfoType.Charging);
            }
            else
            {
                options = rotation.Offer(NextUnit).Select(skill => (NextUnit, skill));
            }
        }

        _hasMoved = true;
        return _tactician.Choose(Units, options) is { } aim ? Cast(aim) : new MoveResult(null, _ledger.Take(), [], []);
    }

    private EnemyRotation? RotationOnTurn => Team == AwayTeam ? _rotation : null;

    private MoveResult Cast(Aim aim)
    {
        _hasMoved = true;
        return new Casting(aim, _tables, _ledger, _random, Round).Resolve();
    }

    private void DropExpiredEffects()
    {
        foreach (var unit in Units)
        {
            unit.StatusEffects.FindAll(held => held.CasterTeam == Team && held.LastTurn <= Round)
                .ForEach(held => _ledger.Remove(unit, held.Id));
        }
    }

    private void Upkeep(UnitInstance unit)
    {
        var regeneration = unit.UnitDefinition.ManaRegeneration * unit.ManaRegBonus;
        _ledger.ChangeMana(unit, regeneration, new Cause(unit.CombatId, SkillId: -1) { Hidden = true });
        Tick(unit, StatusEffectName.ManaOverTime, _ledger.ChangeMana);
        Tick(unit, StatusEffectName.HealOverTime, _ledger.Heal);
        Tick(unit, StatusEffectName.DamageOverTime, _ledger.Hurt);
    }

    private static void Tick(UnitInstance unit, StatusEffectName name, Action<UnitInstance, float, Cause> apply)
    {
        if (unit.Status(name) is { } held)
        {
            apply(unit, held.Value, new Cause(held.Caster, held.SkillId));
        }
    }

    private float HealthShare(int team)
    {
        var side = Units.FindAll(unit => unit.Team == team);
        return side.Count == 0 ? 0 : side.Sum(unit => unit.HealthCurrent) / side.Sum(unit => _tables.GetMaxHealth(unit));
    }
}
