namespace Emberlane.Game.Platform.Purchasing;

/// <summary>Why the store did not start.</summary>
public enum InitializationFailureReason
{
    NoProductsAvailable,
}
