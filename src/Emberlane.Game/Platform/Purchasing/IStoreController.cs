namespace Emberlane.Game.Platform.Purchasing;

/// <summary>A store that has started.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    /// <summary>Hands the player over to the store. The listener hears the outcome in a later frame.</summary>
    void InitiatePurchase(string productId);
}
