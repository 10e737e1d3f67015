/*
 * Announces the stages of a match to whoever subscribes, and keeps no record of the stage itself.
 * Each Raise method passes its event's subscribers to Guard.RunEach, and nothing here enforces an
 * order, so the caller must raise the stages in sequence. A late subscriber does not learn of
 * stages already raised.
 */
using Emberlane.Game.Combat.Net;
using Emberlane.Model.Combat;
using Emberlane.Model.Definitions;

namespace Emberlane.Game.Combat.Flow;

/// <summary>The life of a match, from the search for a server to the rewards.</summary>
public static class Helper_Matchmaker
{
    public delegate void StartCombatWarmupHandler();
    public delegate void StartCombatHandler();
    /// <summary>
    /// The rewards may be null, so a handler has to check before listing them.
    /// </summary>
    public delegate void EndCombatHandler(
        bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map);
    public delegate void EndGameHandler();
    public delegate void VictoryHandler();
    public delegate void MatchmakerStatusHandler(MatchmakerStatus status);

    /// <summary>The battlefield is built and the units stand on it.</summary>
    public static event StartCombatWarmupHandler? OnStartCombatWarmup;

    /// <summary>
    /// Carries no data; handlers that need the units have to get them elsewhere, for instance from
    /// Helper_CombatClient.UnitsList.
    /// </summary>
    public static event StartCombatHandler? OnStartCombat;

    public static event EndCombatHandler? OnEndCombat;

    public static event EndGameHandler? OnEndGame;

    /// <summary>The combat is decided. It is raised for the winner and the loser alike.</summary>
    public static event VictoryHandler? OnVictory;

    public static event MatchmakerStatusHandler? OnMatchmakerStatus;

    public static void RaiseStartCombatWarmupEvent() => Guard.RunEach(OnStartCombatWarmup, static handler => handler());

    public static void RaiseStartCombatEvent() => Guard.RunEach(OnStartCombat, static handler => handler());

    /// <summary>
    /// The handlers all receive the same list objects, so one that changes a list changes it for
    /// those that run after it.
    /// </summary>
    public static void RaiseEndCombatEvent(
        bool isWinner, int myTeam, List<MapRewardItem>? rewards, List<UnitInstance> units, MapDefinition map) =>
        Guard.RunEach(
            OnEndCombat,
            (isWinner, myTeam, rewards, units, map),
            static (handler, args) => handler(args.isWinner, args.myTeam, args.rewards, args.units, args.map));

    public static void RaiseEndGameEvent() => Guard.RunEach(OnEndGame, static handler => handler());

    public static void RaiseVictoryEvent() => Guard.RunEach(OnVictory, static handler => handler());

    public static void RaiseMatchmakerStatusEvent(MatchmakerStatus status)
    {
        // Logged before the handlers run, so the status precedes in the log whatever they write.
        Log.Info($"<color=grey>MatchmakerStatus: {status}</color>");
        Guard.RunEach(OnMatchmakerStatus, status, static (handler, args) => handler(args));
    }
}
