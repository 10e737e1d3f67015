using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads every item that exists.</summary>
public sealed class GetCatalogItemsRequest : IRequest<GetCatalogItemsResult>
{
    public string CatalogVersion = "";
}
