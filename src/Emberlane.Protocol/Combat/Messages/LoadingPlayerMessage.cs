namespace Emberlane.Protocol.Combat.Messages;

/// <summary>The server is setting up the player's heroes.</summary>
public sealed class LoadingPlayerMessage : MessageBase;
