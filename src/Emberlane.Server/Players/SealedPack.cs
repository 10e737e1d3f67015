namespace Emberlane.Server.Players;

/// <summary>A card pack that has been paid for and not yet opened.</summary>
public sealed record SealedPack(string InstanceId, string ItemId);
