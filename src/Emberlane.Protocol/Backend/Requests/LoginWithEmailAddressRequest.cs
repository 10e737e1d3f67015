namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with an e-mail address and a password.</summary>
public sealed class LoginWithEmailAddressRequest : LoginRequest
{
    public string Email = "";
    public string Password = "";
}
