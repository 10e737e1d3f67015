/*
 * Carries new values by key, with one permission for the whole request.
 */
using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Writes keys of the player's data.</summary>
public sealed class UpdateUserDataRequest : IRequest<UpdateUserDataResult>
{
    public Dictionary<string, string> Data = [];
    /// <summary>
    /// Private unless set, since that is the enum's zero value.
    /// </summary>
    public UserDataPermission Permission;
}
