namespace Emberlane.Game.Platform.Purchasing;

/// <summary>Something that the store sells. Once bought, it carries the transaction and the receipt.</summary>
public sealed record Product(string Id, string StoreSpecificId, string IsoCurrencyCode, decimal LocalizedPrice)
{
    public string? TransactionId { get; init; }

    public string? Receipt { get; init; }
}
