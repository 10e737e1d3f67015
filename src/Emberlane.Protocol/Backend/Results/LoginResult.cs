/*
 * Adds the player's state, and whether the account is new, to the session's id and ticket.
 */
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>The answer to a sign-in.</summary>
public sealed class LoginResult : SessionResult
{
    public bool NewlyCreated;
    public GetPlayerCombinedInfoResultPayload InfoResultPayload = new();
}
