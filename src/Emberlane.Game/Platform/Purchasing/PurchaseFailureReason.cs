namespace Emberlane.Game.Platform.Purchasing;

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    ProductUnavailable,
}
