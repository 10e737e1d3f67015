/*
 * Answers GetCatalogItemsRequest with a list that starts empty, not null.
 */
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>Every item that exists.</summary>
public sealed class GetCatalogItemsResult
{
    public List<CatalogItem> Catalog = [];
}
