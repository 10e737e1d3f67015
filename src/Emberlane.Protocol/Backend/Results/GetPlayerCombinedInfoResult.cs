using Emberlane.Protocol.Backend.Records;

namespace Emberlane.Protocol.Backend.Results;

/// <summary>The parts of the player's state that were asked for.</summary>
public sealed class GetPlayerCombinedInfoResult
{
    public string PlayFabId = "";
    public GetPlayerCombinedInfoResultPayload InfoResultPayload = new();
}
