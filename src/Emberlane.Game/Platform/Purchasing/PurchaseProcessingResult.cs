namespace Emberlane.Game.Platform.Purchasing;

/// <summary>What the store should do with a purchase that it has reported.</summary>
public enum PurchaseProcessingResult
{
    /// <summary>Consume it: the game has taken over.</summary>
    Complete,

    /// <summary>Keep it, and report it again later.</summary>
    Pending,
}
