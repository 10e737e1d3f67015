using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads several parts of the player's state at once.</summary>
public sealed class GetPlayerCombinedInfoRequest : IRequest<GetPlayerCombinedInfoResult>
{
    public GetPlayerCombinedInfoRequestParams InfoRequestParameters = new();
}
