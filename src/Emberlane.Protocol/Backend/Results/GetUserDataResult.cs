using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>Keys of the player's data.</summary>
public sealed class GetUserDataResult
{
    public Dictionary<string, UserDataRecord> Data = [];
}
