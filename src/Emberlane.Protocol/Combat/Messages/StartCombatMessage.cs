namespace Emberlane.Protocol.Combat.Messages;

/// <summary>Every client is ready, and the first turn follows.</summary>
public sealed class StartCombatMessage : MessageBase;
