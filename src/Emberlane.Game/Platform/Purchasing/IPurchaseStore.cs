namespace Emberlane.Game.Platform.Purchasing;

/// <summary>The store that takes real money.</summary>
public interface IPurchaseStore
{
    /// <summary>Starts the store for these consumable products. The listener hears the outcome, and of every purchase.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);
}
