namespace Emberlane.Protocol.Backend.Records;

/// <summary>How a search for a combat server ended.</summary>
public enum MatchmakeStatus
{
    Complete,
    GameNotFound,
}
