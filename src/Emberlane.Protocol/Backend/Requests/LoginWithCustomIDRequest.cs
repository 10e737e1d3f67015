namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with an identifier that the game made up and keeps.</summary>
public sealed class LoginWithCustomIDRequest : LoginRequest
{
    public string CustomId = "";
}
