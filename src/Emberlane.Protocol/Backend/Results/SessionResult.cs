namespace Emberlane.Protocol.Backend.Results;

/// <summary>An answer that opens a session, which the client keeps for later calls.</summary>
public abstract class SessionResult
{
    public string PlayFabId = "";
    public string SessionTicket = "";
}
