namespace Emberlane.Protocol.Backend.Requests;

/// <summary>Signs in with a Play Games authorisation code.</summary>
public sealed class LoginWithGoogleAccountRequest : LoginRequest
{
    public string ServerAuthCode = "";
}
