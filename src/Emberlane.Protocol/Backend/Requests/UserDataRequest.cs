using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reads keys of the player's data.</summary>
public abstract class UserDataRequest : IRequest<GetUserDataResult>
{
    /// <summary>Null asks for every key.</summary>
    public List<string>? Keys;

    /// <summary>If given, it has to be the id of the signed-in player.</summary>
    public string? PlayFabId;
}
