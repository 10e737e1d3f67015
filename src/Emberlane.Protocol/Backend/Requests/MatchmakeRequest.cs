using Emberlane.Protocol.Backend.Records;
using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Asks for a combat server and a ticket to it.</summary>
public sealed class MatchmakeRequest : IRequest<MatchmakeResult>
{
    public string? BuildVersion;
    public string GameMode = "";
    public Region Region;
    public bool StartNewIfNoneFound;
}
