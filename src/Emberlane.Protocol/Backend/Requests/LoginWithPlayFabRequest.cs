namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with a user name and a password.</summary>
public sealed class LoginWithPlayFabRequest : LoginRequest
{
    public string Username = "";
    public string Password = "";
}
