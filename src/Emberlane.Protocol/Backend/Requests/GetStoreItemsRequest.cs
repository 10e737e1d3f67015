/*
 * Pairs a store's id with a catalog version, and is answered with a GetStoreItemsResult.
 */
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads what one store sells.</summary>
public sealed class GetStoreItemsRequest : IRequest<GetStoreItemsResult>
{
    public string CatalogVersion = "";
    public string StoreId = "";
}
