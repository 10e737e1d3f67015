namespace Emberlane.Game.Platform.Purchasing;

/// <summary>Hears from the store, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <param name="purchased">The product with its receipt; null when the store does not know which it sold.</param>
    PurchaseProcessingResult ProcessPurchase(Product? purchased);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}
