using Emberlane.Model.Definitions;
using Emberlane.Model.Rules;
using Emberlane.Server.Combat.Simulation;

namespace Emberlane.Server.Tests.Title;

/// <summary>How one simulated combat went.</summary>
/// <param name="Map">Where it was fought.</param>
/// <param name="Won">Whether the heroes won.</param>
/// <param name="Moves">The moves of both sides.</param>
/// <param name="HealthLeft">The share of the heroes' health at its lowest.</param>
internal sealed record Fight(MapDefinition Map, bool Won, int Moves, float HealthLeft)
{
    private const int SecondsPerMove = 3;

    public int Seconds => Moves * SecondsPerMove;

    /// <summary>Plays a combat to its end; the heroes move sensibly unless another way to move is given.</summary>
    public static Fight Play(TitleTables tables, IReadOnlyList<HeroSetup> team, MapDefinition map, int seed, Action<Battle>? move = null)
    {
        var battle = Battle.OnMap(tables, team, map, seed);
        var heroes = battle.Units.FindAll(unit => unit.Team == Battle.HomeTeam);
        var fullHealth = heroes.Sum(hero => hero.HealthCurrent);
        var (moves, lowest) = (0, fullHealth);
        for (battle.BeginTurn(); battle.Winner is null; moves++)
        {
            if (move is not null && battle.Team == Battle.HomeTeam)
            {
                move(battle);
            }
            else
            {
                battle.PlayAutomatically();
            }

            if (battle.Winner is null)
            {
                battle.BeginTurn();
            }

            lowest = MathF.Min(lowest, heroes.Sum(hero => hero.HealthCurrent));
        }

        return new Fight(map, battle.Winner == Battle.HomeTeam, moves, lowest / fullHealth);
    }
}
