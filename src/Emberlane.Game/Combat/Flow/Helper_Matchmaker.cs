using Emberlane.Game.Combat.Net;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

/// <summary>The life of a match, from the search for a server to the rewards.</summary>
public static class Helper_Matchmaker
{
    public delegate void StartCombatWarmupHandler();
    public delegate void StartCombatHandler();
    public delegate void EndCombatHandler(
        bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map);
    public delegate void EndGameHandler();
    public delegate void VictoryHandler();
    public delegate void MatchmakerStatusHandler(MatchmakerStatus status);

    /// <summary>The battlefield is built and the units stand on it.</summary>
    public static event StartCombatWarmupHandler? OnStartCombatWarmup;

    public static event StartCombatHandler? OnStartCombat;

    public static event EndCombatHandler? OnEndCombat;

    public static event EndGameHandler? OnEndGame;

    /// <summary>The combat is decided. It is raised for the winner and the loser alike.</summary>
    public static event VictoryHandler? OnVictory;

    public static event MatchmakerStatusHandler? OnMatchmakerStatus;

    public static void RaiseStartCombatWarmupEvent() => OnStartCombatWarmup?.Invoke();

    public static void RaiseStartCombatEvent() => OnStartCombat?.Invoke();

    public static void RaiseEndCombatEvent(
        bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map) =>
        OnEndCombat?.Invoke(isWinner, myTeam, rewards, units, map);

    public static void RaiseEndGameEvent() => OnEndGame?.Invoke();

    public static void RaiseVictoryEvent() => OnVictory?.Invoke();

    public static void RaiseMatchmakerStatusEvent(MatchmakerStatus status)
    {
        Log.Info($"<color=grey>MatchmakerStatus: {status}</color>");
        OnMatchmakerStatus?.Invoke(status);
    }
}
