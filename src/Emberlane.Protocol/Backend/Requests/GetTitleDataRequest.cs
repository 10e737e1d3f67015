using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads content tables.</summary>
public sealed class GetTitleDataRequest : IRequest<GetTitleDataResult>
{
    /// <summary>Null asks for every table.</summary>
    public List<string>? Keys;
}
