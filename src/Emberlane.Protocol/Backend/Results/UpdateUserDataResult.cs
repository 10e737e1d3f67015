namespace Emberlane.Protocol.Backend.Results;

/// <summary>Confirms that the player's data was written.</summary>
public sealed class UpdateUserDataResult;
