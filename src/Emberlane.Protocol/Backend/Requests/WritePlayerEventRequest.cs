using Emberlane.Protocol.Backend.Results;

namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Reports something that the player did.</summary>
public sealed class WritePlayerEventRequest : IRequest<EmptyResult>
{
    public string EventName = "";
    public Dictionary<string, object>? Body;
}
