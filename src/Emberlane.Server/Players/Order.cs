namespace Emberlane.Server.Players;

/// <summary>A purchase in three steps that has not been confirmed. It has a currency once the player has chosen one.</summary>
public sealed record Order(string Id, string StoreId, string ItemId, string? Currency = null);
