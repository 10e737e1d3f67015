/*
 * Answers GetStoreItemsRequest with the store's id and its priced items.
 */
using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>What one store sells.</summary>
public sealed class GetStoreItemsResult
{
    public string StoreId = "";
    public List<StoreItem> Store = [];
}
