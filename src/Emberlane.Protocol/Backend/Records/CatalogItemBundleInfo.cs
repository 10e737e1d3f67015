namespace Emberlane.Protocol.Backend.Records;

/// <summary>What a bundle holds.</summary>
public sealed class CatalogItemBundleInfo
{
    public Dictionary<string, uint> BundledVirtualCurrencies = [];
}
