namespace Emberlane.Game.Combat.Net;

/// <summary>The steps on the way into a combat.</summary>
public enum MatchmakerStatus
{
    FindingGame,
    ConnectingToGame,
    Authenticating,
    LoadingPlayer,
    SearchingForOpponent,
    LoadingContent,
    NoGameFound,
}
