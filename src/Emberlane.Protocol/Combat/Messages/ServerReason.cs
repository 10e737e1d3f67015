namespace Emberlane.Protocol.Combat.Messages;

/// <summary>
/// Why the server closed a connection of its own accord, sent as the one byte of the close. The game shows it as the term
/// <c>reasons/</c> and the name; a close without one is a lost connection.
/// </summary>
public enum ServerReason : byte
{
    /// <summary>The server was full and gave the place to a newcomer. A match under way cost the player nothing.</summary>
    ServerFull = 1,

    /// <summary>The server was stopped. A match under way cost the player nothing.</summary>
    ServerStopped = 2,
}
